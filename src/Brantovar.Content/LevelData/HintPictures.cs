/*
 * Draws the three stages that HintPanels passes to its panels as callbacks, on top of the backdrop
 * that AddRunway puts in the panel. Each stage adds its props, then courses of running lights,
 * then the aircraft, all in coordinates relative to that backdrop. The x positions are chosen
 * against the numbered columns of HintPanels, so moving an aircraft may part it from its step.
 */
using Brantovar.Content.Flight;
using Brantovar.Content.Hud;
using Brantovar.Content.LevelData.Scenery;
using Brantovar.Content.Menu;

namespace Brantovar.Content.LevelData;

/// <summary>The pictures on the hint panels: one aircraft at three moments, over the same runway.</summary>
internal static class HintPictures
{
    /// <summary>
    /// Equals half the backdrop's height below its middle plus its Foreground, -170 + 58, so a
    /// change to either of those has to be carried over here.
    /// </summary>
    private const float RunwayY = -112;
    private const float TaxiY = RunwayY + 30;
    private const float JetLength = 230;

    // At night, for the pale aircraft and the amber course to stand out.
    private static readonly Sprite Airfield = new Postcard(Place.Of(LevelType.IslandWater) with { Hour = Hour.Night }, 1280, 340)
    {
        Footing = Footing.Runway,
        Foreground = 58,
        Zoom = 0.9f,
    }.ToSprite();

    public static Node AddRunway(this Node panel, float y) => panel.AddStage(Airfield, 0, y);

    public static void TakeOff(Node stage)
    {
        stage.AddProp("airfield", "windsock", 590, RunwayY, 1.6f);
        AddCourse(stage, new(-290, TaxiY + 50), new(-130, TaxiY + 50));
        AddCourse(stage, new(140, TaxiY + 36), new(280, 0));
        AddFlame(AddJet(stage, AircraftPose.Parked, leftwards: false).Place(new Vector2(-430, RunwayY)), y: 28);
        AddFlame(AddJet(stage, AircraftPose.Parked, leftwards: false).Place(new Vector2(0, RunwayY + 4), 7), y: 28);
        AddFlame(AddJet(stage, AircraftPose.Cruising, leftwards: false).Place(new Vector2(450, 74), 24), y: -10);
    }

    public static void Landing(Node stage)
    {
        stage.AddProp("airfield", "tower", -590, RunwayY, 1.3f);
        stage.AddProp("airfield", "windsock", 590, RunwayY, 1.6f);
        AddCourse(stage, new(290, 44), new(140, 4));
        AddCourse(stage, new(-140, -50), new(-280, TaxiY));
        AddJet(stage, AircraftPose.Cruising, leftwards: true).Place(new Vector2(430, 84), 14);
        AddJet(stage, AircraftPose.Parked, leftwards: true).Place(new Vector2(0, -62), 6);
        AddJet(stage, AircraftPose.Parked, leftwards: true).Place(new Vector2(-430, RunwayY));
    }

    public static void Refuel(Node stage)
    {
        stage.AddProp("airfield", "fuel-station", -470, RunwayY, 1.9f);
        AddCourse(stage, new(280, TaxiY), new(-50, TaxiY));
        // The same aircraft is shown arriving at 430 with a fifth of its fuel and standing at -200
        // with a full tank; the second value scales the bar's width, so 0.2 leaves about 30 of
        // 148.
        foreach (var (x, fuel) in new[] { (430, 0.2f), (-200, 1) })
        {
            AddJet(stage, AircraftPose.Parked, leftwards: true).Place(new Vector2(x, RunwayY));
            var gauge = stage.AddImage(Frames.Glass, x, 20, 220, 52).Node;
            gauge.AddIcon(HudLayout.Signs["fuel"], -82, 0, 32);
            StatusPanel.AddBar(gauge, -56, 0, 148, Palette.Amber).Node.LocalScale = new Vector3(fuel, 1, 1);
        }
    }

    private static Node AddJet(Node stage, AircraftPose pose, bool leftwards) =>
        stage.AddFlier(AircraftType.F16, JetLength, yaw: leftwards ? 180 : 0, tilt: 6, pose);

    private static void AddFlame(Node jet, float y)
    {
        // Being children of the jet, the flames take on its place and tilt. They trail the middle
        // by 138 and 129, and the caller picks y to suit the pose.
        jet.AddImage(Specks.Glow, -JetLength * 0.6f, y, 110, 30, Color.Hex(0xff7a22));
        jet.AddImage(Specks.Spark, -JetLength * 0.56f, y, 54, 12, Color.Hex(0xfff0b8));
    }

    /// <summary>A row of arrowheads, along which a light runs.</summary>
    private static void AddCourse(Node stage, Vector2 from, Vector2 to)
    {
        var way = to - from;
        // Arrowheads stand at least 36 apart and at both ends: a course of 160 gives a count of 4,
        // so five of them 40 apart. The ends must be 36 or more apart, because share divides by
        // the count.
        int count = (int)(way.Length() / 36);
        for (int i = 0; i <= count; i++)
        {
            float share = (float)i / count;
            var light = stage.AddIcon(Icons.Play, 0, 0, 30, Palette.Amber);
            // Atan2 yields radians, and dividing by the factor turns them into degrees.
            light.Node.Place(from + (way * share), MathF.Atan2(way.Y, way.X) / Angles.ToRadians);
            // Subtracting share delays each arrowhead, so the last one brightens a second after
            // the first. Cutting the sine off at 0 keeps an arrowhead plain amber for half of each
            // cycle.
            light.Node.Animate(seconds =>
                light.Color = Color.Lerp(Palette.Amber, Color.White, MathF.Max(0, MathF.Sin((seconds - share) * 4))));
        }
    }
}
