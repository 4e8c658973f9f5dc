using Brantovar.Content.Audio;
using Brantovar.Content.Enemies.Air;
using Brantovar.Content.Objects;
using static Brantovar.Content.Enemies.Sea.ShipFittings;

namespace Brantovar.Content.Enemies.Sea;

public static partial class SeaTemplates
{
    /// <summary>Less than the 550 that a carrier looks ahead for water, or its own deck would stop it.</summary>
    private const float HalfDeck = 500;
    private const float Deck = 60;

    private static readonly SvgSheet CarrierArt = SvgSheet.World("carrier");

    // Places on the ship that heads left. Each fighter takes ten seconds to launch, and all must be shot down.
    private static readonly float[] ParkingSpots = [270, 350, 430];

    // All three fire parallel to a line from the ship's pivot, so a gun far from it would always miss.
    private static readonly Vector2[] CarrierGuns = [new(-48, Deck + 14), new(0, Deck + 14), new(48, Deck + 14)];

    public static ITemplate<ACC> EnemyCarrier { get; } = Template.Of("Enemy carrier", root => BuildCarrier(root, friendly: false));

    /// <summary>The carrier of an airfield, which chooses its facing and sets it going.</summary>
    public static ITemplate<ACC> FriendlyCarrier { get; } = Template.Of("Friendly carrier", root => BuildCarrier(root, friendly: true));

    private static ACC BuildCarrier(Node root, bool friendly)
    {
        var carrier = root.Add(new ACC
        {
            Friendly = friendly,
            Activated = !friendly,
            FaceLeft = BuildFacing(root.AddChild("Heading left"), side: 1, friendly),
            FaceRight = BuildFacing(root.AddChild("Heading right", active: false), side: -1, friendly),
            ShotPrefab = friendly ? ShotTemplates.FriendlyTracer : ShotTemplates.Tracer,
            FighterPrefab = AirTemplates.EnemyFighter,
            ShouldDeactivateOffScreen = false,
            ReceivePlayerFire = !friendly,
            NumPowerUps = 12,
            PowerupWeaponChance = 0.45f,
            BossStar = root.AddBossStar(y: 150),
        });
        if (!friendly)
        {
            foreach (var ship in (Node[])[carrier.FaceLeft.MainBody.Node, carrier.FaceRight.MainBody.Node])
            {
                ship.AddWash(carrier, bow: -448, stern: 466, size: 2);
                ship.AddWounds(carrier, size: 32, smokeAt: new(176, 86), fireAt: new(-130, 50));
            }
        }

        return carrier;
    }

    /// <param name="side">1 for the ship as it is drawn, -1 for its mirror image.</param>
    private static AccController BuildFacing(Node node, int side, bool friendly)
    {
        var hull = node.AddSprite(CarrierArt[friendly ? "friend" : "hull"], Hull);
        var ship = hull.Node;
        ship.LocalEulerAngles = new Vector3(0, side < 0 ? 180 : 0, 0);
        ship.AddScanner(196, 130, size: 1.4f);
        ship.AddScanner(140, 149, size: 0.9f);
        ship.AddEnsign(140, 185, size: 1.4f, friendly);
        ship.AddFunnelSmoke(171, 123, size: 12);
        ship.AddBeacon(140, 187, InFront);
        Node[] barrels = [.. CarrierGuns.Select(place => AddCarrierGun(node, place.X * side, place.Y))];
        Vector2[] fires = [new(130, 100), new(-130, 58), new(300, 58), new(-380, 58)];
        var wreck = new Wreck(CarrierArt["damaged-0"], Vector2.Zero, FireSize: 44, fires) { Mirrored = side < 0 };

        return node.Add(new AccController
        {
            MainBody = hull,
            DamagedSprites = friendly ? [] : CarrierArt.Frames("damaged"),
            Cannons = barrels,
            FirePositions = [.. barrels.Select(barrel => barrel.AddMuzzle(22, 0, Vector3.UnitX, flashSize: 8, Sounds.EnemyMgFire))],
            DeckLeft = node.AddChild("Deck left", -HalfDeck, Deck),
            DeckRight = node.AddChild("Deck right", HalfDeck, Deck),
            TakeoffPos = ship.AddChild("Catapult", -180, Deck + 8),
            WaitingAircraft = friendly ? [] : [.. ParkingSpots.Select(x => ship.AddParkedFighter(x, Deck))],
            Collider = friendly ? null : ship.AddOutline((96, Deck), (98, 122), (182, 122), (210, 98), (210, Deck)),
            WreckPart = wreck.AddTo(node),
        });
    }

    // The rules aim a barrel as seen from the far side of the ship, whichever way it heads.
    private static Node AddCarrierGun(Node facing, float x, float y)
    {
        var mount = facing.AddSprite(CarrierArt["mount"], InFront, x, y).Node.AddMirror();
        var barrel = mount.AddSprite(CarrierArt["barrel"], Hull).Node;
        barrel.TurnTo(x > 0 ? 125 : 55);
        return barrel;
    }
}
