namespace Brantovar.Content.LevelData;

/// <summary>Where everything lies in the eight airfields and fifteen terrain kinds.</summary>
public static class Sites
{
    public const int SeaLevel = 120;
    public const int DeckHeight = 170;

    private const float FarLeft = -5000;
    private const float FarRight = 20000;

    /// <summary>A start slope just off the left edge hides the ground's fade-in.</summary>
    private const float OffScreen = -300;

    // The runway is flush with the sea: left of a start slope the ground is as high as the runway, and only water up to sea level.
    private static readonly AirfieldSite Island = new(AirfieldKind.Island)
    {
        Start = new(1200, SeaLevel),
        Runway = (700, 3000),
        Island = (300, 3400),
        Refuel = 1000,
        Repair = 1950,
    };

    // Far outside the world, or its runway would be an invisible wall. Bases are placed from the start's x, so that stays at 0.
    private static readonly AirfieldSite None = new(AirfieldKind.None)
    {
        Start = new(0, 0),
        Runway = (FarLeft, FarLeft),
        Island = (FarLeft, FarLeft),
    };

    private static readonly AirfieldSite Mountains = new(AirfieldKind.LargeMountains)
    {
        Start = new(2000, 127),
        Runway = (1400, 3200),
        Island = (1000, 3600),
        Refuel = 1750,
        Repair = 2300,
        RadarTower = 2750,
        EnemyTurnAround = 3250,
    };

    private static readonly AirfieldSite Port = new(AirfieldKind.Port)
    {
        Start = new(12700, 140),
        Runway = (11400, 12900),
        Island = (8000, 15500),
        Refuel = 12450,
        Repair = 12100,
    };

    private static readonly AirfieldSite InlandBase = new(AirfieldKind.InlandBase)
    {
        Start = new(4750, 127),
        Runway = (3500, 5200),
        Island = (3000, 5500),
        Refuel = 4550,
        Repair = 4200,
    };

    // Helicopters can land only on a runway, so the whole street is one.
    private static readonly AirfieldSite Street = new(AirfieldKind.CityForeground)
    {
        Start = new(1000, 120),
        Runway = (-100, 12300),
        Island = (FarLeft, 12300),
        Refuel = 1250,
        Repair = 1000,
        Tent = 800,
    };

    // Its "island" is the city, which leaves the carrier's end of the world to the sea.
    private static readonly AirfieldSite EastCarrier = new(AirfieldKind.AccRight)
    {
        Start = new(11400, DeckHeight),
        Runway = (10500, 11500),
        Island = (FarLeft, 9900),
        Refuel = 11270,
        Repair = 11020,
        Carrier = Heading.Left,
    };

    // The deck counts as an island so that enemy ships stop short of it.
    private static readonly AirfieldSite WestCarrier = new(AirfieldKind.AccLeft)
    {
        Start = new(700, DeckHeight),
        Runway = (600, 1600),
        Island = (600, 1600),
        Refuel = 830,
        Repair = 1080,
        Carrier = Heading.Right,
    };

    public static IReadOnlyList<AirfieldSite> Airfields { get; } =
        [Island, None, Mountains, Port, InlandBase, Street, EastCarrier, WestCarrier];

    public static IReadOnlyList<TerrainSite> Terrains { get; } =
    [
        // Some sea missions carry hills in their numbers; a start slope beyond the world keeps them out of the water.
        new(LevelType.IslandWater, Island) { StartSlope = new(FarRight, SeaLevel), Spawn = (4000, 12000) },
        new(LevelType.Island, Island) { StartSlope = new(3400, 153), StartLand = 3200, Spawn = (4000, 12000) },
        new(LevelType.LargeMountains, Mountains) { StartSlope = new(3600, 153), StartLand = 1000, Spawn = (5200, 15000) },
        new(LevelType.Port, Port)
        {
            StartSlope = new(8200, 153), StopSlope = new(10800, 140), StartLand = 8000, Spawn = (1000, 10500), HasFog = true,
        },
        Canal(LevelType.Canal) with { HasFog = true },
        Canal(LevelType.CanalWithMountains) with { SamSites = [7900] },
        Canal(LevelType.CanalWithRefinery) with { FlakGuns = [2850], DarkClouds = true },
        Canal(LevelType.CanalWithCity) with { DarkClouds = true },
        new(LevelType.MountainsHighway, Mountains) { StartSlope = new(3600, 127), StartLand = 1000, Spawn = (5200, 15000) },
        new(LevelType.InlandBaseFinalMission, InlandBase)
        {
            StartSlope = new(5500, 127), StartLand = 3000, Spawn = (5700, 9000), Reef = 1100, DarkClouds = true,
        },
        new(LevelType.LargeOnlyMountains, None) { StartSlope = new(0, 153), StartLand = FarLeft, Spawn = (1500, 12000) },
        new(LevelType.CityForeground, Street)
        {
            WaterLevel = 80, StartSlope = new(FarRight, 120), StartLand = FarLeft, Spawn = (2000, 10500), DarkClouds = true,
            RoofsRefill = true,
            RoofPosts =
                [new(2900, 260), new(4100, 300), new(5300, 240), new(6500, 280), new(7700, 320), new(8900, 250), new(10100, 290)],
        },
        Waterfront(LevelType.CanalWithCityAndSlopes) with
        {
            SamSites = [4700],
            RoofPosts = [new(1800, 290), new(2700, 330), new(3900, 280), new(5000, 320), new(6300, 300), new(7500, 340), new(8600, 290)],
        },
        Waterfront(LevelType.PortWithAcc) with { FlakGuns = [2700, 8200] },
        new(LevelType.OpenWater, WestCarrier) { StartSlope = new(OffScreen, 127), Spawn = (2500, 10000), DarkClouds = true },
    ];

    public static TerrainSite Of(LevelType kind) => Terrains.First(site => site.Kind == kind);

    /// <summary>The ground is the near bank, all land; the ships sail behind it.</summary>
    private static TerrainSite Canal(LevelType kind) =>
        new(kind, None) { StartSlope = new(OffScreen, 153), StartLand = FarLeft, Spawn = (1500, 10500) };

    /// <summary>A town with a raised street, ending in a strip of water at which vehicles turn back from the carrier.</summary>
    private static TerrainSite Waterfront(LevelType kind) => new(kind, EastCarrier)
    {
        StartSlope = new(OffScreen, 127),
        StopSlope = new(10100, 0),
        Spawn = (800, 9700),
        FakeGroundHeight = 160,
        FakeGroundMinX = 700,
        DarkClouds = true,
    };
}
