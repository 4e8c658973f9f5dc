/*
 * Builds the terrain settings that a generated level starts from, one method for each kind of
 * ground. Each call runs an object initializer, so the caller owns a new Level and may change it
 * without touching later levels. Callers adapt a template through a with-expression, as GetLevel
 * does for DefendBase and CreateDailyRescue for the city. Properties that a template leaves out
 * keep Level's own defaults, so leaving out Mode or HasFuel is also a setting.
 */
namespace Brantovar.Gameplay.LevelData;

// The terrain that generated levels are cut from.
public static partial class LevelManager
{
    /// <summary>
    /// Shared by CreateOnlyMountainsLevel and CreateCanalLevel, which set HasFuel and no
    /// HasAirfield, and so begin in flight. The refinery and city canals inherit it through
    /// CreateCanalLevel.
    /// </summary>
    private const int AirStartX = 550;

    public static Level CreateWaterLevel() => new()
    {
        LevelType = LevelType.IslandWater,
        Length = 12,
        Mode = LevelMode.EliminateEverything,
        GroundStartY = -100,
        Trees = true,
        HasIcebergs = true,
        HasAirfield = true,
    };

    /// <summary>
    /// GetLevel reuses this ground for GameMode.DefendBase with Length cut from 15 to 9 and Mode
    /// replaced. Changes to heights, bases or the airfield therefore reach that mode too.
    /// </summary>
    public static Level CreateMountainsLevel() => new()
    {
        LevelType = LevelType.LargeMountains,
        Length = 15,
        ProbModifier = 2,
        HeightVariation = 8,
        LocalHeightVariation = 5,
        MinHeight = 100,
        AddHeight = 100,
        GroundStartY = 153,
        FadeInLength = 200,
        SlowHeightVariationAltitude = 150,
        SlowHeightVariationFrequency = 1000,
        Trees = true,
        HasBases = true,
        HasAirfield = true,
    };

    /// <summary>
    /// Without an airfield to take off from, the level pairs an airborne start with HasFuel. Change
    /// the three settings together.
    /// </summary>
    public static Level CreateOnlyMountainsLevel() => new()
    {
        LevelType = LevelType.LargeOnlyMountains,
        Length = 12,
        ProbModifier = 2,
        StartPosition = StartPosition.InAir(AirStartX),
        HeightVariation = 12,
        LocalHeightVariation = 3,
        MinHeight = 50,
        AddHeight = 210,
        GroundStartY = 153,
        FadeInLength = 200,
        SlowHeightVariationAltitude = 150,
        SlowHeightVariationFrequency = 1000,
        Trees = true,
        HasBases = true,
        HasFuel = true,
    };

    public static Level CreateIslandLevel() => new()
    {
        LevelType = LevelType.Island,
        Length = 12,
        HeightVariation = 10,
        LocalHeightVariation = 5,
        MinHeight = 50,
        AddHeight = 120,
        GroundStartY = 153,
        FadeInLength = 200,
        Trees = true,
        HasBases = true,
        HasIcebergs = true,
        HasAirfield = true,
    };

    /// <summary>
    /// GoingLeft and SetFaceLeft() are separate settings that must agree, or the aircraft would
    /// face away from the direction of play. PixelLength is a literal and does not follow Length.
    /// </summary>
    public static Level CreatePortLevel() => new()
    {
        LevelType = LevelType.Port,
        Length = 14,
        PixelLength = 14036,
        Mode = LevelMode.EliminateEverything,
        GoingLeft = true,
        StartPosition = StartPosition.SetFaceLeft(),
        HeightVariation = 14,
        LocalHeightVariation = 8,
        MinHeight = 50,
        AddHeight = 200,
        GroundStartY = 153,
        FadeInLength = 200,
        Trees = true,
        HasIcebergs = true,
        HasAirfield = true,
    };

    public static Level CreateMountainsHighwayLevel() => new()
    {
        LevelType = LevelType.MountainsHighway,
        Length = 15,
        ProbModifier = 2,
        Mode = LevelMode.EliminateEverything,
        HeightVariation = 5,
        LocalHeightVariation = 1,
        MinHeight = 30,
        AddHeight = 100,
        GroundStartY = 127,
        SlowHeightVariationAltitude = 90,
        SlowHeightVariationFrequency = 1000,
        Trees = true,
        HasBases = true,
        HasAirfield = true,
    };

    /// <summary>
    /// Base of the two variants below, which copy everything but LevelType. A new Length or
    /// GroundStartY here changes all three.
    /// </summary>
    public static Level CreateCanalLevel() => new()
    {
        LevelType = LevelType.Canal,
        Length = 11,
        Mode = LevelMode.EliminateEverything,
        StartPosition = StartPosition.InAir(AirStartX),
        HeightVariation = 10,
        LocalHeightVariation = 5,
        MinHeight = 60,
        AddHeight = 50,
        GroundStartY = 153,
        Trees = true,
        IsCanal = true,
        HasBases = true,
        HasFuel = true,
    };

    public static Level CreateCanalWithRefineryLevel() => CreateCanalLevel() with { LevelType = LevelType.CanalWithRefinery };

    public static Level CreateCanalWithCityLevel() => CreateCanalLevel() with { LevelType = LevelType.CanalWithCity };

    /// <summary>
    /// Built from scratch, not from CreateCanalLevel, so edits to the canal do not reach it: it has
    /// an airfield start facing left, and IsCanal, Trees and HasFuel are not set. PixelLength 12288
    /// is 12 × 1024, but is written out, so a new Length leaves it as it is.
    /// </summary>
    public static Level CreateCanalWithCityAndSlopesLevel() => new()
    {
        LevelType = LevelType.CanalWithCityAndSlopes,
        Length = 12,
        PixelLength = 12288,
        Mode = LevelMode.EliminateEverything,
        GoingLeft = true,
        StartPosition = StartPosition.SetFaceLeft(),
        HeightVariation = 4,
        LocalHeightVariation = 3,
        MinHeight = 30,
        AddHeight = 30,
        GroundStartY = 127,
        HasBases = true,
        HasAirfield = true,
        UseFakeGroundHeight = true,
        RoofMissileSpeedIncrease = 60,
    };

    /// <summary>
    /// CreateDailyRescue completes this with the number of civilians, the streak and ProbModifier.
    /// </summary>
    public static Level CreateCityForegroundLevel() => new()
    {
        LevelType = LevelType.CityForeground,
        Length = 11,
        Mode = LevelMode.RescueCivilians,
        GroundStartY = 120,
        HasCivilians = true,
    };
}
