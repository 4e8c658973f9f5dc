/*
 * Builds the patrol boat, the submarine, the troop transport and the oil platform, and holds
 * FitOut, the last step that the first three share with the frigate and the battleship. Each
 * builder hangs drawings, hit places and effects on a root node and returns the component that
 * governs them. Looks that depend on the ship's state run as Animate callbacks that hold that
 * component. The patrol boat and the transport break into Wreck pieces, while the submarine has
 * none and gets its blasts from BlowUp. The platform skips FitOut.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Enemies.Land;
using Brantovar.Content.Objects;
using static Brantovar.Content.Enemies.Sea.ShipFittings;

namespace Brantovar.Content.Enemies.Sea;

/// <summary>Everything that floats. None of it is pooled: a ship is never made new again once it has fought.</summary>
public static partial class SeaTemplates
{
    /// <summary>
    /// The depth of the pivot beyond which bubbles are given off. They start 8 above it, and the
    /// fastest and longest-lived climb another 22 × 1.2 = 26.4, about 34 in all, so they fade out
    /// near the surface and not in the air. Change it together with the speed, lifetime or starting
    /// height.
    /// </summary>
    private const float BubbleRise = 34;

    private static readonly SvgSheet PatrolBoatArt = SvgSheet.World("patrol-boat");
    private static readonly SvgSheet SubmarineArt = SvgSheet.World("submarine");
    private static readonly SvgSheet TransportArt = SvgSheet.World("troop-transport");
    private static readonly SvgSheet OilPlatformArt = SvgSheet.World("oil-platform");

    /// <summary>What gives a dived submarine away.</summary>
    private static readonly ParticleStyle Bubbles = new()
    {
        Sprite = Specks.Dot,
        Loop = true,
        Duration = 1,
        Rate = 30,
        Area = new Vector2(100, 4),
        Direction = Vector3.UnitY,
        Spread = 12,
        Speed = (14, 22),
        Lifetime = (0.7f, 1.2f),
        Size = (1.4f, 3.2f),
        ColorOverLife = [Color.Hex(0xcdeefc, 0.2f), Color.Hex(0xcdeefc, 0.7f), Color.Hex(0xcdeefc, 0)],
    };

    public static ITemplate<PatrolBoat> PatrolBoat { get; } = Template.Of("Patrol boat", BuildPatrolBoat);

    public static ITemplate<Submarine> Submarine { get; } = Template.Of("Submarine", BuildSubmarine);

    public static ITemplate<TroopTransport> TroopTransport { get; } = Template.Of("Troop transport", BuildTransport);

    /// <summary>Scenery: nothing hits it and it pays nothing.</summary>
    public static ITemplate<AceObject> OilPlatform { get; } = Template.Of("Oil platform", BuildOilPlatform);

    private static PatrolBoat BuildPatrolBoat(Node root)
    {
        const float waterline = -16;
        var gun = root.AddChild("Gun", -23, 5);
        // The gun is drawn pointing left, so half a turn to the right would leave it on its head.
        // This copy, flipped top to bottom, is upright then; it starts switched off, and the boat
        // holds both drawings.
        var gunUpsideDown = gun.AddSprite(PatrolBoatArt["gun"], InFront, active: false).Node;
        gunUpsideDown.LocalScale = new Vector3(1, -1, 1);
        // Fires and pivot are given as in the unmirrored drawing, because Wreck mirrors the
        // picture and its fires together. The fire at (-18, -4) lies (-4, 10) from the pivot,
        // which mirroring turns into (4, 10) before scaling.
        var bow = new Wreck(PatrolBoatArt["bow"], new(-14, -14), FireSize: 14, [new(-18, -4)])
        {
            Scale = Gameplay.Enemies.Sea.PatrolBoat.WreckScale,
            Mirrored = true,
            TargetRot = 70,
            RotationSpeed = 26,
        };
        // Scale, mirroring, fire size and speed are the bow's. The target angles have opposite
        // signs, 70 and -45, so the halves tilt opposite ways.
        var stern = bow with { Drawing = PatrolBoatArt["stern"], Pivot = new(-6, -14), Fires = [new(12, 4)], TargetRot = -45 };

        // The wakes are handed to the boat's own rules, so this ship gets no AddWash, which would
        // draw a second set of foam.
        var boat = root.Add(new PatrolBoat
        {
            Gun = gun,
            GunSpriteLeft = gun.AddSprite(PatrolBoatArt["gun"], InFront).Node,
            GunSpriteRight = gunUpsideDown,
            FirePos = gun.AddMuzzle(-18, 0, -Vector3.UnitX, flashSize: 7, Sounds.EnemyMgFire),
            ShotPrefab = ShotTemplates.Shell,
            Wake = root.AddBowWave(-33, waterline, size: 0.9f),
            SternWakes = root.AddSternWakes(40, waterline),
            WreckParts = [bow.AddTo(root), stern.AddTo(root)],
            CollisionPoints = [.. root.AddHitRow(-30, 30, y: -7), .. root.AddHitPoints((5, 2))],
            BossStar = root.AddBossStar(y: 42),
        });
        root.AddScanner(12, 23, size: 0.5f);
        root.AddEnsign(44, 4, size: 0.6f);
        root.AddWounds(boat, size: 14, smokeAt: new(14, 4), fireAt: new(28, -5));
        return boat.FitOut(PatrolBoatArt, stars: 5, weaponChance: 0.2f);
    }

    private static Submarine BuildSubmarine(Node root)
    {
        var submarine = root.Add(new Submarine
        {
            Hatch = root.AddSprite(SubmarineArt["hatch"], Behind, 10, 10, active: false).Node,
            FirePos = root.AddChild("Silo", 10, 20),
            Missile = ShotTemplates.Missile,
            CollisionPoints = [.. root.AddHitRow(-110, 110, y: -4), .. root.AddHitPoints((-47, 16))],
            BossStar = root.AddBossStar(x: -46, y: 60),
        });
        root.AddWash(submarine, bow: -122, stern: 104, size: 1);
        root.AddWounds(submarine, size: 16, smokeAt: new(52, 4), fireAt: new(-46, 16));
        ShowWhenDived(submarine);
        // Makes the blasts happen once, on the first frame that finds the submarine Dead. The
        // state is checked every frame, so without the flag they would repeat for as long as it
        // stays so.
        bool hasBlownUp = false;
        root.Animate(_ =>
        {
            if (submarine.State == ObjectState.Dead && !hasBlownUp)
            {
                hasBlownUp = true;
                BlowUp(submarine);
            }
        });
        // BlowUp reads this property when the submarine dies, so it may be set after the callback
        // is registered.
        submarine.ExplosionSound = root.AddSound(Sounds.FrigateExplosionSound);
        return submarine.FitOut(SubmarineArt, stars: 6, weaponChance: 0.3f);
    }

    // Deep water hides a dark hull completely, and the player has to know where to wait for it.
    private static void ShowWhenDived(Submarine submarine)
    {
        // Bubbles and glimmer lie above the water's own layer, or the water would cover them.
        var bubbles = submarine.Node.AddEffect(Bubbles, DrawOrder.Water + 2, y: 8);
        var glimmer = submarine.Node.AddSprite(SubmarineArt["hull"], DrawOrder.Water + 1);
        glimmer.Additive = true;
        glimmer.Node.Animate(_ =>
        {
            // Positive when the pivot is under water, negative when it is above.
            float depth = submarine.CollisionChecker.WaterLevel - submarine.Position.Y;
            bool lurks = submarine.State != ObjectState.Dead;
            // Depends on depth alone, so a dead submarine still bubbles as it sinks; only the
            // glimmer goes out at death.
            bubbles.Rate = depth > BubbleRise ? Bubbles.Rate : 0;
            // The glimmer is invisible down to a depth of 20, then grows evenly: 0.25 at 40 and
            // its full 0.5 from 60 on.
            glimmer.Color = Color.Hex(0x5cc8ff, lurks ? 0.5f * Math.Clamp((depth - 20) / 40, 0, 1) : 0);
        });
    }

    /// <summary>
    /// Sets off a big blast amidships between two normal ones. ToWorld carries the places along
    /// with the hull, however it lies at that moment.
    /// </summary>
    private static void BlowUp(Submarine submarine)
    {
        submarine.ExplosionSound?.PlayEffect();
        foreach (float x in (float[])[-70, 0, 60])
        {
            var place = submarine.Node.ToWorld(new Vector3(x, 4, 0));
            var blast = x == 0 ? ExplosionType.Big : ExplosionType.Normal;
            submarine.ObjectManager.ShowExplosion(blast, place);
        }
    }

    private static TroopTransport BuildTransport(Node root)
    {
        // Soldiers start down the ramp 70 ahead of the pivot, on a slope of 22 degrees.
        const float hullShift = -12, deck = 9, waterline = -7;
        var door = root.AddChild("Ramp hinge", -70, deck - 1);
        door.TurnTo(Gameplay.Enemies.Sea.TroopTransport.RampUp);
        // The ramp's drawing is turned 12 degrees against its hinge, so the hinge can keep to the
        // angles of the rules.
        door.AddSprite(TransportArt["ramp"].Scaled(1.25f), InFront).Node.TurnTo(12);
        var squad = root.AddChild("Deck", 0, deck);
        // What hangs on this node is measured from the shifted hull: the ensign at 48 stands 36
        // from the ship's pivot. The door, the soldiers and the hit points hang on the root and
        // are not shifted.
        var hull = root.AddChild("Hull", hullShift);
        var wreck = new Wreck(TransportArt["damaged-0"], Vector2.Zero, FireSize: 16, new(-30, 8), new(42, 18))
        {
            Scale = Gameplay.Enemies.Sea.TroopTransport.WreckScale,
            RotationSpeed = 12,
        };

        var transport = root.Add(new TroopTransport
        {
            Door = door,
            Soldiers = [.. ((float[])[-52, -34, -16, 2]).Select(x => LandTemplates.Soldier.Instantiate(squad, new Vector3(x, 0, 0)))],
            SternWakes = root.AddSternWakes(48, waterline),
            WreckPart = wreck.AddTo(hull),
            CollisionPoints = [.. root.AddHitRow(-58, 42, y: -3), .. root.AddHitPoints((32, 16))],
            BossStar = root.AddBossStar(y: 48),
        });
        hull.AddEnsign(48, 41, size: 0.6f);
        hull.AddFunnelSmoke(58, 27, size: 5);
        hull.AddWounds(transport, size: 12, smokeAt: new(44, 22), fireAt: new(48, 6));
        // Has to be set before FitOut, which would otherwise add a second hull to the root,
        // without the shift.
        transport.MainBody = hull.AddSprite(TransportArt["hull"], Hull);
        return transport.FitOut(TransportArt, stars: 5, weaponChance: 0.2f);
    }

    private static AceObject BuildOilPlatform(Node root)
    {
        root.AddSprite(OilPlatformArt.Whole, DrawOrder.Buildings);
        // This fire is switched on at once, whereas a ship's fire waits for damage.
        root.AddBurning(size: 9, x: 126, y: 142, order: DrawOrder.Buildings + 1).SetActive(true);
        root.AddBeacon(1, 208, DrawOrder.Buildings + 1);
        root.AddBeacon(-120, 110, DrawOrder.Buildings + 1);
        return root.Add(new AceObject());
    }

    /// <summary>Gives a ship its hull, the hull's damaged looks, and what it drops.</summary>
    private static T FitOut<T>(this T ship, SvgSheet art, int stars, float weaponChance)
        where T : AceObject
    {
        // Adds a hull only when the builder has set none, as the transport does. The sheet needs a
        // drawing called "hull" and frames called "damaged".
        ship.MainBody ??= ship.Node.AddSprite(art["hull"], Hull);
        ship.DamagedSprites = art.Frames("damaged");
        ship.HitSounds = ship.Node.AddHitSounds();
        ship.NumPowerUps = stars;
        ship.PowerupWeaponChance = weaponChance;
        ship.ShowCompliment = true;
        return ship;
    }
}
