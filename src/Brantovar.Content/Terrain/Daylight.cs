using Brantovar.Content.LevelData.Scenery;

namespace Brantovar.Content.Terrain;

/// <summary>The tint that a terrain kind's hour gives to snow, ice, trees and clouds, which are all drawn as at noon.</summary>
internal static class Daylight
{
    private static readonly Dictionary<LevelType, Color> Tints = Enum.GetValues<LevelType>()
        .ToDictionary(kind => kind, kind => Color.Lerp(Place.Of(kind).Hour.Lit, Color.White, 0.15f));

    /// <summary>In the level that is being built or flown.</summary>
    public static Color Now => GameCore.Level is { } level ? Of(level.LevelType) : Color.White;

    public static Color Of(LevelType kind) => Tints[kind];
}
