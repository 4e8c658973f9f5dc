/*
 * Pins down the edges of the collision checker's answers: heights past the world's ends, the sign
 * of slopes, the surface of water and island, and the limits of the world. The rows come in pairs
 * on either side of a border, so a shift by one unit fails a test.
 */
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Terrain;

public sealed class CollisionTests
{
    private readonly CollisionChecker _checker = new GroundRig(Studio.Open()).Checker;

    /// <summary>
    /// Past the right end the medium height holds the curve's last value, while the height without
    /// accuracy drops to 0.
    /// </summary>
    [Fact]
    public void HeightsOffTheWorldsEndsAreNumbers()
    {
        int last = _checker.HeightCurve[^1];

        Assert.Equal(0, _checker.GetMediumHeight(-50, 2));
        Assert.Equal(last, _checker.GetMediumHeight(90_000, 2));
        Assert.Equal(0, _checker.GetHeightNoAcc(90_000));
        Assert.Equal(GroundRig.WaterLevel, _checker.GetHeightIncludingWater(-1800, 2));
        Assert.Equal(0, _checker.GetSlopeIncludingWater(-1800));
    }

    [Theory]
    [InlineData(-1, 45)]
    [InlineData(1, -45)]
    public void ASlopeIsPositiveWhereTheGroundFallsToTheRight(int rise, float degrees)
    {
        // With a rise of -1 the ground at 50 is 150 high and loses one unit per column, hence 45
        // degrees. xUnit builds a new instance for each case, so the replaced curve does not leak.
        _checker.HeightCurve = [.. Enumerable.Range(0, 100).Select(x => 200 + (rise * x))];

        Assert.Equal(degrees, _checker.GetSlope(50), 3);
    }

    /// <summary>
    /// The top row is free: 119 is water and 120 is not, just as the runway is solid one below its
    /// height.
    /// </summary>
    [Theory]
    [InlineData(100, 119, true, false)]
    [InlineData(100, 120, false, false)]
    [InlineData(GroundRig.IslandLeft, 100, false, true)]
    [InlineData(GroundRig.RunwayLeft + 10, GroundRig.RunwayHeight - 1, false, true)]
    [InlineData(GroundRig.RunwayLeft + 10, GroundRig.RunwayHeight, false, false)]
    public void TheIslandIsSolidWithoutPixelsAndTakesNoCraters(int x, int y, bool water, bool ground)
    {
        var point = new Vector3(x, y, 0);

        Assert.Equal(water, _checker.IsCollisionWithWater(point));
        Assert.Equal(ground, _checker.IsCollision(point, typeof(Bomb), null, null, out _, out bool crater, out _));
        Assert.False(crater);
    }

    [Theory]
    [InlineData(0, 300, true)]
    [InlineData(1, 1380, false)]
    [InlineData(1, 1381, true)]
    [InlineData(4195, -100, false)]
    [InlineData(4196, 300, true)]
    [InlineData(50, -101, true)]
    public void TheWorldHasAMarginOnEverySideButTheWest(int x, int y, bool outside) =>
        Assert.Equal(outside, _checker.IsOutOfBounds(new Vector3(x, y, 0)));
}
