/*
 * Turns an AirfieldSite into a tree of nodes and returns one Airfield component that refers to its
 * parts. Build paints the scenery first and then adds the markers, while the helpers below it
 * dress the refuelling, repair and carrier spots. Optional parts that the site leaves null are
 * skipped or passed on as null, so users of the Airfield must expect gaps. The whole tree is built
 * switched off.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Enemies.Sea;
using Brantovar.Content.LevelData.Scenery;
using Brantovar.Content.Objects;

namespace Brantovar.Content.LevelData;

/// <summary>The working parts of an airfield: its markers, its fuel and repair services, and its radar tower or carrier.</summary>
internal static class Airfields
{
    private const int RepairLamps = 9;
    private const float LampSpacing = 20;
    private const float CarrierDraught = 10;

    private static readonly SvgSheet Signals = SvgSheet.World("service-signals");

    public static Airfield Build(Node parent, AirfieldSite site, GameCore core)
    {
        // The landing arrows point at the airfield's own node; its parts are placed in world units under a node at the origin.
        var node = parent.AddChild($"{site.Kind} airfield", site.Middle, active: false);
        // Shifting back by the middle cancels the parent's offset: for a runway from 200 to 1000
        // the node is at 600 and the grounds at -600, so a child at 200 lands at 200 again.
        var grounds = node.AddChild("Grounds", -site.Middle);
        AirfieldScenery.Paint(grounds, site);
        var refuel = grounds.OptionalMarker("Refuelling area", site.Refuel, site.Height);
        refuel?.Add(new RefuellingController { GameCore = core });
        if (grounds.OptionalMarker("Repair spot", site.Repair, site.Height) is { } repair)
        {
            repair.Add(new RepairController { GameCore = core, WrenchSound = Wrench(repair), RepairLights = Lamps(repair) });
        }

        return node.Add(new Airfield
        {
            Start = grounds.AddChild("Start", site.Start.X, site.Height),
            Left = grounds.AddChild("Left", site.Runway.Left, site.Height),
            Right = grounds.AddChild("Right", site.Runway.Right, site.Height),
            IslandLeft = grounds.AddChild("Island left", site.Island.Left),
            IslandRight = grounds.AddChild("Island right", site.Island.Right),
            CivEscapePos = grounds.OptionalMarker("Tent", site.Tent, site.Height),
            EnemyTurnAroundRight = grounds.OptionalMarker("Enemy turn-around", site.EnemyTurnAround),
            RefuellingArea = refuel,
            RefuellingAnimation = refuel is null ? null : FillingDrop(refuel),
            RadarTower = site.RadarTower is { } x ? RadarTemplates.RadarTower.Instantiate(grounds, new Vector3(x, site.Height, 0)) : null,
            Acc = site.Carrier is { } heading ? Carrier(grounds, site.Middle, heading) : null,
        });
    }

    private static AudioSource Wrench(Node spot) => spot.Add(new AudioSource(Sounds.WrenchSound) { Loop = true });

    private static AnimationController FillingDrop(Node spot) =>
        spot.AddFrames(Signals.Frames("filling"), 0.3f, AnimationType.Loop, DrawOrder.Markers, y: 104, active: false);

    /// <summary>
    /// The indices run from -4 to 4, as -9 / 2 rounds toward zero, which puts the lamps from -80 to
    /// 80 around the spot. An even count would leave the row off centre.
    /// </summary>
    private static RepairLights Lamps(Node spot) => spot.Add(new RepairLights
    {
        Lights = [.. Enumerable.Range(-RepairLamps / 2, RepairLamps).Select(i => Lamp(spot.AddChild("Lamp", i * LampSpacing, -7)))],
    });

    private static RepairLight Lamp(Node lamp)
    {
        var lit = lamp.AddSprite(Signals["lamp-on"], DrawOrder.Runway + 8, active: false).Node;
        // The glow hangs under the lit sprite's node, so switching that node switches both.
        lit.AddGlow(Palette.Green, 30, DrawOrder.Runway + 9, 0, 3);
        return lamp.Add(new RepairLight { Light = lit, Off = lamp.AddSprite(Signals["lamp-off"], DrawOrder.Runway + 8).Node });
    }

    private static ACC Carrier(Node grounds, float x, Heading heading)
    {
        // The height comes from the sea level and not from the site, so the site's own height has
        // to match the deck for the markers to lie on it.
        var model = SeaTemplates.FriendlyCarrier.Instantiate(grounds, new Vector3(x, Sites.SeaLevel - CarrierDraught, 0), active: false);
        model.FaceLeft.SetActive(heading == Heading.Left);
        model.FaceRight.SetActive(heading == Heading.Right);
        return model;
    }
}
