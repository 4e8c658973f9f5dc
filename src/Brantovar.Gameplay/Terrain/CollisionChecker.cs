namespace Brantovar.Gameplay.Terrain;

/// <summary>
/// Answers what a moving thing asks about one level: heights, slopes, water, solid ground, bounds and the objects it
/// touches.
/// </summary>
public sealed partial class CollisionChecker
{
    private const int SlopeReach = 5;
    private const int SlopeSmoothing = 2;
    private const int FakeGroundLift = 20;
    private const int WestTurningPoint = 500;
    private const int WorldMargin = 100;
    private const int SmallestSolidMass = 40;

    // The slopes that place bases and turn units back were tuned with this rounded factor, not with 180 / pi.
    private const double DegreesPerRadian = 57.29578;

    /// <summary>The aircraft, or the ejected pilot while one is out.</summary>
    public PlayerControlledObject? Player { get => field.Live(); set; }

    /// <summary>Absent in the menus, where there is no level.</summary>
    public GroundController? GroundController { get; set; }

    /// <summary>The collision height per world x. Shared with the ground, and lowered by craters.</summary>
    public int[] HeightCurve { get; set; } = [];

    /// <summary>The bedrock line per world x, below which nothing digs.</summary>
    public int[] BottomCurve { get; set; } = [];

    public int LevelLength { get; set; }

    /// <summary>The carrier whose deck counts as ground.</summary>
    public ACC? ACC { get => field.Live(); set; }

    public int WaterLevel => Background.WaterLevel;

    private static TerrainBackground Background => GameCore.Level.Background;

    private static Airfield Airfield => GameCore.Level.Airfield;

    public int LevelWidth() => LevelLength;

    public int GetHeight(int x)
    {
        if (x < 0 || HeightCurve.Length == 0)
        {
            return 0;
        }

        if (x >= HeightCurve.Length)
        {
            return HeightCurve[^1];
        }

        return ACC is { } carrier && carrier.OnDeck(x) ? carrier.DeckHeight() : HeightCurve[x];
    }

    public int GetHeightNoAcc(int x) => x >= 0 && x < HeightCurve.Length ? HeightCurve[x] : 0;

    public float GetMediumHeight(int x, int r)
    {
        int first = Math.Max(0, x - r);
        int last = Math.Min(x + r, HeightCurve.Length - 1);
        if (last < first)
        {
            return GetHeight(x);
        }

        float sum = 0;
        for (int i = first; i <= last; i++)
        {
            sum += GetHeight(i);
        }

        return sum / (last - first + 1);
    }

    public float GetHeightIncludingWater(int x, int radius)
    {
        x = Math.Min(x, HeightCurve.Length - 1);
        float height = GetMediumHeight(x, radius);
        return OverWaterXWise(x) ? Math.Max(height, WaterLevel) : height;
    }

    /// <summary>In degrees, positive where the ground falls to the right.</summary>
    public float GetSlope(int x) => HasSlope(x)
        ? Slope(GetMediumHeight(x - SlopeReach, SlopeSmoothing), GetMediumHeight(x + SlopeReach, SlopeSmoothing))
        : 0;

    public float GetSlopeIncludingWater(int x) => HasSlope(x)
        ? Slope(GetHeightIncludingWater(x - SlopeReach, SlopeSmoothing), GetHeightIncludingWater(x + SlopeReach, SlopeSmoothing))
        : 0;

    public bool IsCollisionWithWater(Vector3 p) =>
        GroundController is not null
        && p.Y < WaterLevel
        && (p.X < Airfield.IslandLeft.Position.X || p.X > Airfield.IslandRight.Position.X)
        && !OnMainland(p.X);

    /// <summary>Whether there would be water at <paramref name="x"/> if the ground were low enough.</summary>
    public bool OverWaterXWise(int x) => !(x > Airfield.IslandLeft.Position.X && x < Airfield.IslandRight.Position.X) && !OnMainland(x);

    public bool AboveWater(int x) => GetHeightNoAcc(x) > WaterLevel || !OverWaterXWise(x);

    public bool InWater(int x) => !AboveWater(x) && ACC?.OnDeck(x) != true;

    public bool IsCollisionWithFakeGround(Vector3 p) => p.Y <= Background.FakeGroundHeight + FakeGroundLift;

    public float GetFakeGroundHeight(int x, int radius) => Background.FakeGroundHeight + FakeGroundLift;

    public float GetFakeGroundSlope(int x) => 0;

    public bool ShouldTurnAround(float x, bool useFakeGround) =>
        x < WestTurningPoint || (useFakeGround && Background.FakeGroundMinX is { } edge && x < edge.Position.X);

    /// <summary>With a <paramref name="minAreaSide"/>, a loose crumb left hanging by craters does not count as ground.</summary>
    public bool IsCollisionWithGround(Vector3 p, float minAreaSide = 0)
    {
        if (GroundController is not { } ground || p.X < 0 || p.X >= World.SizeX || p.Y < 0 || p.Y >= GroundController.Height)
        {
            return false;
        }

        if (!IsCraterGround(p) || IsCollisionWithACC(p))
        {
            return true;
        }

        return ground.GetPixel(p).A > 0 && (minAreaSide == 0 || !ground.IsBatchSmallerThan(p, (int)minAreaSide, SmallestSolidMass));
    }

    /// <summary>False inside the runway, the island and the mainland, which take no craters.</summary>
    public bool IsCraterGround(Vector3 p) =>
        GroundController is not { } ground
        || !(ground.CollisionWithAirfield(p) || ground.CollisionWithIsland(p) || ground.CollisionWithMainLand(p));

    public bool IsCollisionWithACC(Vector3 p) => ACC is { } carrier && carrier.OnDeck(p.X) && p.Y < carrier.DeckHeight();

    public bool IsOutOfBounds(Vector3 point) =>
        point.Y >= World.SizeY + WorldMargin || point.X >= LevelLength + WorldMargin || point.X <= 0 || HasSunk(point);

    public bool HasSunk(Vector3 point) => point.Y < -WorldMargin;

    private static bool OnMainland(float x) => Background.StartLand is { } shore && x >= shore.Position.X;

    private static float Slope(float leftHeight, float rightHeight) =>
        (float)(Math.Atan2(leftHeight - rightHeight, 2 * SlopeReach) * DegreesPerRadian);

    private bool HasSlope(int x) => x - SlopeReach >= 0 && x + SlopeReach < HeightCurve.Length;
}
