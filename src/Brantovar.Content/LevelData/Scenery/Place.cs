/*
 * Chooses the backdrop for a level type and holds it as data: an hour of light, three lists of
 * motifs, and extras such as weather and fires. Of is the way in; City and the three Relief
 * helpers build the parts that several places share. Nothing is painted here, since the lists hold
 * delegates that run when they are given a strip. Within a list the order counts: water and land
 * come first, Mist veils what precedes it, and Quay comes last.
 */
using static Brantovar.Content.LevelData.Scenery.Nature;
using static Brantovar.Content.LevelData.Scenery.Works;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>What is to be seen behind a terrain kind: its hour, and the motifs of three strips from far to near.</summary>
internal sealed record Place(Hour Hour, Motif[] Far, Motif[] Middle, Motif[] Near)
{
    /// <summary>Whether there is water behind the ground all along.</summary>
    public bool HasCanal { get; init; }

    public Weather Weather { get; init; }

    /// <summary>Where fires burn in the near strip.</summary>
    public Vector2[] Fires { get; init; } = [];

    /// <summary>
    /// Each call builds a new Place, and a level type without an arm of its own gets the low sun
    /// and mountains of the last one. The refinery's fires are tied to the wording of its near
    /// landmarks: flare is the third and the eleventh of sixteen words, and with slots 137.5 wide
    /// their middles are 2.5 × 137.5 = 343.75 and 10.5 × 137.5 = 1443.75. Adding or moving a word
    /// there means moving the fires too.
    /// </summary>
    public static Place Of(LevelType kind) => kind switch
    {
        LevelType.IslandWater => new(Hour.IceMorning, [FarSea, Isles(95, 7, snow: 2)], [Ice(46, 70)], [Ice(34, 110)]),
        LevelType.Island => new(
            Hour.Afternoon,
            [FarSea, Isles(130, 5)],
            [Isles(95, 6, trees: 0.4f)],
            [Landmarks(0.9f, "lighthouse - radome mast - - turbine turbine turbine - radome -", 42), Forest(60, 24, 0.5f)]),
        LevelType.LargeMountains => new(Hour.Noon, [Peaks(265, 4)], [Peaks(185, 4, trees: 0.3f)], [Forest(120, 30)]),
        LevelType.Port => new(
            Hour.Dawn,
            [FarSea, Peaks(150, 5)],
            [Skyline(14, 70, 4), Mist(45, 0.35f)],
            [Landmarks(1, "crane crane warehouse - silo crane warehouse lighthouse - crane crane warehouse silo -"), Containers, Quay])
        { HasCanal = true },
        LevelType.Canal => new(
            Hour.Mist,
            [Hills(110, 4)],
            [Hills(75, 5, trees: 0.75f), Landmarks(0.5f, "pylon pylon pylon pylon pylon pylon", 12), Mist(50)],
            [Forest(44, 28), Landmarks(1, "lock - house house church house - - lock house - warehouse house - turbine -"), Quay])
        { HasCanal = true },
        LevelType.CanalWithMountains => new(
            Hour.Gold,
            [Peaks(265, 4)],
            [Peaks(200, 4, trees: 0.4f, snow: 1.4f), Mist(300, 0.35f)],
            [Forest(85, 28), Landmarks(1, "pylon - lock - pylon house house - pylon church house -"), Quay])
        { HasCanal = true },
        LevelType.CanalWithRefinery => new(
            Hour.Dusk,
            [Hills(90, 4)],
            [
                Hills(24, 6),
                Landmarks(0.55f, "cooler cooler chimney tank column column sphere - chimney chimney tank tank column silo - pylon"),
                Mist(80),
            ],
            [
                Landmarks(1, "tank column flare sphere sphere column column chimney tank tank flare column sphere cooler warehouse column"),
                Quay,
            ])
        { HasCanal = true, Fires = [new(343.75f, 150), new(1443.75f, 150)] },
        LevelType.CanalWithCity => City(Hour.Night) with { HasCanal = true },
        LevelType.MountainsHighway => new(
            Hour.LateDay,
            [Peaks(250, 4)],
            [Peaks(190, 4, trees: 0.45f)],
            [Forest(95, 26), Viaduct(125, 20), Forest(40, 32)]),
        LevelType.InlandBaseFinalMission => new(
            Hour.Storm,
            [FarSea, Peaks(230, 5, snow: 1.4f), Mist(260, 0.5f)],
            [Isles(130, 5, snow: 1.3f), Mist(170, 0.4f)],
            [Landmarks(1.1f, "radome mast - silo radome - mast mast - radome pylon -", 4), Quay])
        { HasCanal = true, Weather = Weather.Blizzard },
        LevelType.CityForeground => City(Hour.Smoke) with { HasCanal = true, Fires = [new(300, 30), new(1010, 40), new(1650, 25)] },
        LevelType.CanalWithCityAndSlopes => City(Hour.Aurora) with { HasCanal = true, Weather = Weather.Snow },
        LevelType.PortWithAcc => new(
            Hour.Sunset,
            [FarSea, Isles(120, 4)],
            [Skyline(12, 90, 4), Landmarks(0.5f, "chimney - crane crane - cooler - crane"), Mist(70)],
            [Landmarks(1.25f, "crane warehouse crane crane silo tank - crane warehouse crane sphere -"), Containers, Quay])
        { HasCanal = true },
        LevelType.OpenWater => new(Hour.Gale, [FarSea, Isles(60, 6, snow: 2)], [Ice(14, 90)], [Ice(10, 80)]),
        _ => new(Hour.LowSun, [Peaks(240, 4)], [Peaks(160, 4, trees: 0.35f)], [Forest(105, 30)]),
    };

    /// <summary>
    /// The arms of Of add canal, fires and weather through a with expression, so a new city that
    /// keeps the Quay must set HasCanal itself. Quay follows the last Mist and so stays clear of
    /// it.
    /// </summary>
    private static Place City(Hour hour) => new(
        hour,
        [Hills(110, 4), Skyline(14, 130, 3), Mist(130, 0.7f)],
        [Landmarks(0.9f, "- mast - - chimney -", 40), Skyline(30, 190, 5), Mist(120)],
        [Landmarks(1.15f, "- church - - - -"), Skyline(30, 140, 8), Mist(110, 0.5f), Quay]);

    /// <summary>
    /// The delegate keeps its own Relief, and Paint works on a copy, so one motif can be painted
    /// more than once. With trees at 0 no slope is wooded; at 0.4 and a height of 200, woods end at
    /// about 80.
    /// </summary>
    private static Motif Peaks(float height, int summits, float trees = 0, float snow = 1.7f) =>
        new Relief(height, summits) { TreeLine = trees, SnowSlope = snow }.Paint;

    /// <summary>
    /// Roughness below Relief's default makes the finer ridges fade sooner, which leaves rounder
    /// shapes.
    /// </summary>
    private static Motif Hills(float height, int summits, float trees = 0.45f) =>
        new Relief(height, summits) { TreeLine = trees, Roughness = 0.39f }.Paint;

    /// <summary>
    /// Land below 45% of the tallest summit drops under zero and is not painted, and the rest is
    /// stretched to full height again: a point at 0.725 ends up at half of it. A drowned Relief
    /// also paints no valley floor, so the sea behind it shows between the isles.
    /// </summary>
    private static Motif Isles(float height, int summits, float trees = 0, float snow = 1.5f) =>
        new Relief(height, summits) { TreeLine = trees, SnowSlope = snow, Drowned = 0.45f }.Paint;
}

internal enum Weather
{
    /// <summary>
    /// Must stay first: its value of zero is what a Place has when its initialiser does not mention
    /// the weather.
    /// </summary>
    Clear,
    Snow,
    Blizzard,
}
