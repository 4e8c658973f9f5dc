/*
 * Builds preset Level objects that hand-made levels start from, grouped by terrain. Some presets
 * stand alone, while others copy one through a with expression and override a few settings: Peaks
 * and HomePort descend from Hills, and Waterfront from OpenSea. A change to a base therefore
 * reaches its descendants, except where they set the same property themselves. Each call builds a
 * new Level, so two callers do not get the same one.
 */
namespace Brantovar.Gameplay.LevelData;

/// <summary>The ground that hand-made levels share; each level adds its own enemies, objective and story.</summary>
internal static class Theatres
{
    /// <summary>Open water east of the home island.</summary>
    public static Level HomeWaters() => new()
    {
        LevelType = LevelType.IslandWater,
        Mode = LevelMode.EliminateEverything,
        GroundStartY = -100,
        Trees = true,
        HasIcebergs = true,
    };

    public static Level Hills(LevelType kind) => new()
    {
        LevelType = kind,
        Mode = LevelMode.EliminateEverything,
        RequiresLanding = true,
        HeightVariation = 10,
        LocalHeightVariation = 5,
        MinHeight = 50,
        AddHeight = 120,
        GroundStartY = 153,
        FadeInLength = 200,
        Trees = true,
    };

    /// <summary>
    /// Only the three heights named here differ from Hills: MinHeight stays 50, GroundStartY stays
    /// 153, and a landing is still required.
    /// </summary>
    public static Level Peaks() => Hills(LevelType.LargeMountains) with { HeightVariation = 14, LocalHeightVariation = 8, AddHeight = 200 };

    /// <summary>
    /// The kind set here replaces the LargeMountains that Peaks passes to Hills, while the relief
    /// of 14, 8 and 200 is kept.
    /// </summary>
    public static Level HomePort() => Peaks() with
    {
        LevelType = LevelType.Port,
        Length = 13,
        PixelLength = 13012,
        GoingLeft = true,
        StartPosition = StartPosition.SetFaceLeft(),
        HasIcebergs = true,
    };

    /// <summary>Low ground along the canal, entered in the air.</summary>
    public static Level Lowlands(LevelType kind) => new()
    {
        LevelType = kind,
        Mode = LevelMode.EliminateEverything,
        StartPosition = StartPosition.InAir(550),
        HeightVariation = 10,
        LocalHeightVariation = 5,
        MinHeight = 30,
        AddHeight = 50,
        GroundStartY = 153,
        FadeInLength = 200,
        Trees = true,
        IsCanal = true,
        HasFuel = true,
    };

    /// <summary>
    /// Shares the canal, fuel and trees of Lowlands but sets no StartPosition, so the start is
    /// whatever Level defaults to or the caller adds.
    /// </summary>
    public static Level Highway() => new()
    {
        LevelType = LevelType.MountainsHighway,
        Length = 11,
        Mode = LevelMode.EliminateEverything,
        HeightVariation = 5,
        LocalHeightVariation = 1,
        MinHeight = 30,
        AddHeight = 100,
        GroundStartY = 127,
        FadeInLength = 200,
        Trees = true,
        IsCanal = true,
        HasFuel = true,
    };

    /// <summary>The sea around the captured carrier.</summary>
    public static Level OpenSea() => new()
    {
        LevelType = LevelType.OpenWater,
        Length = 10,
        Mode = LevelMode.EliminateEverything,
        RequiresLanding = true,
        ProbModifier = 2,
        GroundStartY = 127,
        FadeInLength = 200,
        HasAirfield = true,
        HasIcebergs = true,
    };

    /// <summary>A town west of the carrier.</summary>
    public static Level Waterfront(LevelType kind) => OpenSea() with
    {
        LevelType = kind,
        Length = 12,
        GoingLeft = true,
        HeightVariation = 4,
        LocalHeightVariation = 3,
        MinHeight = 30,
        AddHeight = 30,
        HasIcebergs = false,
    };
}
