/*
 * Checks where the level builders place bases, trees and icebergs. The constructor starts a level
 * and then clears its objects, so that each test can change the level's settings or the terrain
 * and run a single builder on an empty world. The positions are then read back from
 * Objects.CollisionObjects.
 */
namespace Brantovar.Tests.Objects;

public sealed class LevelBuildingTests : WorldTest
{
    public LevelBuildingTests()
    {
        Game.StartLevel(7, Campaign.RavoraDuzavi);
        Objects.ClearGame();
    }

    private static Level Level => GameCore.Level;

    /// <summary>
    /// No base may stand nearer than 2500 units past the start of the airfield.
    /// </summary>
    private static int FirstBaseSite => (int)Level.Airfield.Start.Position.X + 2500;

    /// <summary>
    /// Read afresh on each use, and sorted so that neighbours in the list are neighbours on the
    /// ground.
    /// </summary>
    private List<int> Bases => [.. Objects.CollisionObjects.OfType<Base>().Select(post => (int)post.Position.X).Order()];

    // The generator's first draw for the number of bases is 0, which a truck hunt overrides.
    [Theory]
    [InlineData(LevelMode.EliminateEverything, 0, 0)]
    [InlineData(LevelMode.DestroyComTrucks, 1, 4)]
    public void BasesStandOnLevelDryGroundAndCountTowardsTheStars(LevelMode mode, int fewest, int most)
    {
        (Level.Mode, Level.MaxScore, GameCore.Rand) = (mode, 0, new Random(1));

        // The score was set to 0 above, so whatever it holds afterwards must be the points of
        // these bases.
        Objects.CreateBases(Level);

        Assert.InRange(Bases.Count, fewest, most);
        Assert.All(Bases, x => Assert.True(x >= FirstBaseSite && Checker.AboveWater(x), $"A base at {x}."));
        // The ground must be level under the edges too, so the slope is also taken 10 units to
        // either side.
        Assert.All(Bases, x => Assert.All([x - 10, x, x + 10], at => Assert.InRange(Checker.GetSlope(at), -20, 20)));
        Assert.Equal(Objects.CollisionObjects.OfType<Base>().Sum(post => post.Points), Level.MaxScore);
    }

    [Fact]
    public void BasesCrowdedIntoAShortStretchKeepTheirDistance()
    {
        // At 300 units apart, 700 has room for three bases at most, for example at 0, 300 and 600.
        const int Stretch = 700;
        Level.Mode = LevelMode.DestroyComTrucks;
        Level.Background.StopSpawn!.Position = new Vector3(FirstBaseSite + Stretch, 0, 0);
        // Flattens the stretch and 20 units on each side, so that no site is refused for its slope
        // or for water.
        Checker.HeightCurve.AsSpan(FirstBaseSite - 20, Stretch + 40).Fill(200);

        Objects.CreateBases(Level);

        Assert.InRange(Bases.Count, 2, 3);
        Assert.All(Bases.Zip(Bases.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 300, $"{pair} are too close."));
    }

    [Fact]
    public void TreesGrowApartOnHighGroundAndListedIcebergsFloatWhereListed()
    {
        // High ground in every other thousand units, so that there are trees enough to crowd.
        var heights = Checker.HeightCurve;
        for (int x = 0; x < heights.Length; x++)
        {
            // Units 2000 to 2999 lie at 300 and the next thousand at 140, which is below the 150
            // that trees need.
            heights[x] = x / 1000 % 2 == 0 ? 300 : 140;
        }

        (Level.Trees, Level.HasIcebergs, Level.IcebergPositions) = (true, true, [4000, 5200]);

        Objects.CreateDecor(Level);

        var trees = Objects.CollisionObjects.OfType<Tree>().Select(tree => (int)tree.Position.X).Order().ToList();
        Assert.True(trees.Count > 10, $"Only {trees.Count} trees.");
        Assert.All(trees, x => Assert.True(x >= 2000 && heights[x] > 150, $"A tree at {x}."));
        Assert.All(trees.Zip(trees.Skip(1)), pair => Assert.True(pair.Second - pair.First > 20, $"{pair} are too close."));

        var icebergs = Objects.CollisionObjects.OfType<Iceberg>().Select(iceberg => iceberg.Position).ToList();
        // The icebergs are not sorted, so they must also be created in the order listed.
        Assert.Equal([4000, 5200], icebergs.Select(place => place.X));
        Assert.All(icebergs, place => Assert.True(place is { Y: > 200 and <= 260, Z: -100 }, $"An iceberg at {place}."));
    }
}
