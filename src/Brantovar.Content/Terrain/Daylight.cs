using Brantovar.Content.Enemies.Air;
using Brantovar.Content.LevelData.Scenery;

namespace Brantovar.Content.Terrain;

/// <summary>The tint that a terrain kind's hour gives to the playfield, all of which is drawn as at noon.</summary>
internal static class Daylight
{
    private static readonly Dictionary<LevelType, Color> Tints = Enum.GetValues<LevelType>()
        .ToDictionary(kind => kind, kind => Color.Lerp(Place.Of(kind).Hour.Lit, Color.White, 0.15f));

    private static readonly HashSet<LevelType> Dark = [.. Enum.GetValues<LevelType>().Where(kind => Place.Of(kind).Hour.IsDark)];

    /// <summary>Bright enough to turn the inky edge of an aircraft into a pale rim, for heights with only dark sky behind.</summary>
    private static readonly Color Moonlit = new(8, 6.8f, 5.8f);

    /// <summary>In the level that is being built or flown.</summary>
    public static Color Now => GameCore.Level is { } level ? Of(level.LevelType) : Color.White;

    private static bool IsDark => GameCore.Level is { } level && Dark.Contains(level.LevelType);

    public static Color Of(LevelType kind) => Tints[kind];

    /// <summary>For what is built or driven, by its sorting order. Fire, shots and pick-ups keep their own colours.</summary>
    public static Color On(int order) => order switch
    {
        >= DrawOrder.Buildings and < DrawOrder.Trees => Now,
        >= DrawOrder.Ships and < DrawOrder.Canal or >= DrawOrder.RescueShips and < DrawOrder.RescueShips + 10 => Hue(0.7f),
        >= DrawOrder.Units and < DrawOrder.People + 5 or > -DrawOrder.FakeGroundDrop and < DrawOrder.BackClouds => Hue(0.7f),
        AirTemplates.Order or DrawOrder.Player => Hue(0.45f),
        AirTemplates.Order - 1 or DrawOrder.Player - 1 when IsDark =>
            Color.Lerp(Color.White, Moonlit, Raster.Ramp(470, 590, Camera.Main.Position.Y)),
        DrawOrder.Runway => Now,
        _ => Color.White,
    };

    /// <summary>Some of the hour's colour but none of its darkness, in which a unit would be lost.</summary>
    private static Color Hue(float strength)
    {
        var faint = Color.Lerp(Color.White, Now, strength);
        float gain = 1 / MathF.Max(faint.R, MathF.Max(faint.G, faint.B));
        return faint * new Color(gain, gain, gain);
    }
}
