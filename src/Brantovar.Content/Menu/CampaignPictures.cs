/*
 * Composes the small animated scenes on the campaign cards. Each public method puts a still
 * postcard on a stage, then adds props, fires, tanks and a hovering aircraft in order from back to
 * front. The heights are counted from the centre of the picture, with GroundY as the common ground
 * line. The backdrops are static and shared, while the nodes on a stage are made anew for each
 * call.
 */
using Brantovar.Content.LevelData.Scenery;

namespace Brantovar.Content.Menu;

/// <summary>The living pictures on the campaign cards, one for each way to play.</summary>
internal static class CampaignPictures
{
    /// <summary>
    /// Must stay above the backdrops: static fields are initialized in textual order, and View
    /// reads Size, which would still be zero if it came later.
    /// </summary>
    public static readonly Vector2 Size = new(400, 440);

    private const float GroundY = -160;

    /// <summary>
    /// Stride picks the pair of running sprites and Coat the tint of the coat; the order of the
    /// entries is the order from left to right.
    /// </summary>
    private static readonly (int Stride, uint Coat)[] Runners = [(1, 0xe0402f), (4, 0xffc53d), (3, 0x4f9ad8), (0, 0x5fd38a)];
    private static readonly Sprite Peaks = (View(LevelType.LargeOnlyMountains) with { Zoom = 0.8f, Along = 60 }).ToSprite();
    private static readonly Sprite Harbor = (View(LevelType.PortWithAcc) with { Zoom = 0.9f, Along = 230 }).ToSprite();
    private static readonly Sprite City = (View(LevelType.CityForeground) with { Footing = Footing.Snow, Along = 260 }).ToSprite();
    private static readonly Sprite Outpost =
        (View(LevelType.LargeMountains) with
        {
            Place = Place.Of(LevelType.LargeMountains) with { Hour = Hour.Aurora },
            Zoom = 0.7f,
        }).ToSprite();

    public static void AddArcade(Node frame)
    {
        var stage = frame.AddStage(Peaks, 0, 0);
        stage.AddProp("trees", "spruce", -172, GroundY, 1.9f);
        stage.AddProp("tank", "hull-burnt", -62, GroundY, 2.6f);
        stage.AddFire(-62, GroundY + 22, 20, 2);
        stage.AddBlast(ExplosionType.TankExplo, -62, GroundY + 36, 2.1f).KeepRunning(headStart: 0.2f);
        stage.AddTank(112, GroundY - 14, 3.1f);
        Sway(stage.AddFlier(AircraftType.F14, 310, yaw: 22, tilt: 26), new Vector2(14, 108), heading: 8);
    }

    public static void AddStory(Node frame)
    {
        var stage = frame.AddStage(Harbor, 0, 0);
        stage.AddFire(84, GroundY + 20, 26, 1.5f);
        stage.AddProp("frigate", "damaged-1", 0, GroundY - 22, 1.22f);
        // A strip 24 high across the whole picture, added after the frigate so that it covers the
        // foot of the hull. The fire that follows burns in front of it.
        stage.AddImage(MenuArt.Shade(Color.Hex(0x2c3654), 1, 0.95f, 0.8f), 0, GroundY - 36, Size.X, 24);
        stage.AddFire(-64, GroundY + 4, 14, 1.6f);
        Sway(stage.AddFlier(AircraftType.F18, 110, yaw: 16), new Vector2(-122, 170), heading: -4);
        Sway(stage.AddFlier(AircraftType.F18, 300, yaw: 26, tilt: 24), new Vector2(24, 96), heading: -5);
    }

    public static void AddDefense(Node frame)
    {
        var stage = frame.AddStage(Outpost, 0, 0);
        stage.AddProp("radar", "tower", -140, GroundY - 6, 1.7f);
        stage.AddGlow(Palette.Red, 36, 0, -104, GroundY + 201);
        stage.AddTank(150, GroundY + 2, 1.7f);
        stage.AddFire(150, GroundY + 18, 16, 1.7f);
        // Lower and larger than the tank before it, which makes it look nearer; it is added later
        // so that it overlaps the far one and its fire.
        stage.AddTank(84, GroundY - 24, 2.6f);
        Sway(stage.AddFlier(AircraftType.A10, 280, yaw: 18, tilt: 26), new Vector2(44, 104), heading: -12);
    }

    public static void AddRescue(Node frame)
    {
        var stage = frame.AddStage(City, 0, 0);
        stage.AddFire(150, GroundY + 50, 22, 1.3f);
        stage.AddProp("airfield", "tent", -118, GroundY - 6, 1.6f);
        foreach (var (i, (stride, coat)) in Runners.Index())
        {
            // Runners stand 48 apart, and odd ones 16 lower: x = -6, 42, 90, 138 with y = -178,
            // -194, -178, -194. The negative x scale below mirrors them, coat included, because
            // both sprites are children of this node.
            var runner = stage.AddChild("Runner", -6 + (i * 48), GroundY - 18 - (i % 2 * 16));
            runner.LocalScale = new Vector3(-1, 1, 1);
            runner.AddProp("civilian", $"run-{stride}", 0, 0, 3.8f);
            runner.AddProp("civilian", $"run-coat-{stride}", 0, 0, 3.8f).Color = Color.Hex(coat);
        }

        Sway(stage.AddFlier(AircraftType.Bell, 350, yaw: 24, tilt: 12), new Vector2(0, 70), heading: -4);
    }

    /// <summary>
    /// Foreground is measured from the bottom edge, GroundY from the centre, hence the added half
    /// height: -160 + 220 = 60.
    /// </summary>
    private static Postcard View(LevelType kind) => Postcard.Of(kind, Size.X, Size.Y) with { Foreground = GroundY + (Size.Y / 2) };

    /// <summary>
    /// Bobs the aircraft 6 up and down about once in 6.3 seconds. The position is worked out from
    /// the station each time, so it cannot drift, and the station's x shifts the phase so that two
    /// aircraft in one picture do not move in step.
    /// </summary>
    private static void Sway(Node flier, Vector2 station, float heading) =>
        flier.Animate(seconds => flier.Place(station + new Vector2(0, 6 * MathF.Sin(seconds + station.X)), heading));
}
