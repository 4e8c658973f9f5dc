/*
 * Tests how the ground is generated: its noise, its height curve, and the tiles of pixels drawn
 * from that curve. Most tests build a rig with a changed level setting, then read heights from the
 * checker or pixels from the ground. The curve and the picture must agree column by column, also
 * where two tiles meet and after a crater, except beyond a stop slope, where the curve goes on
 * without a picture.
 */
using Brantovar.Content.Terrain;
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Terrain;

public sealed class GroundTests
{
    /// <summary>
    /// Columns from the start of one tile to the start of the next. Tiles overlap, so columns 1021
    /// to 1023 of one show the same ground as columns 0 to 2 of its neighbour.
    /// </summary>
    private const int TileSpacing = 1021;

    private readonly Node _root = Studio.Open();

    public static TheoryData<LevelType> Kinds => [.. Enum.GetValues<LevelType>()];

    /// <summary>
    /// Half-way between two whole numbers both neighbours weigh (1 - 0.5²)^4 = 0.31640625. The
    /// equal results at 0.5 and 256.5 show the pattern repeating after 256, and a whole number
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.395f * 0.31640625f * (4 - 0.5f))]
    [InlineData(256.5f, 0.395f * 0.31640625f * (4 - 0.5f))]
    [InlineData(1.5f, 0.395f * 0.31640625f * (0.5f + 1))]
    [InlineData(7, 0)]
    public void NoiseMatchesValuesWorkedByHand(float x, float expected) => Assert.Equal(expected, Noise.Generate(x), 5);

    [Fact]
    public void TheSameSeedGivesTheSameHills()
    {
        var first = new GroundRig(_root, seed: 5).Checker.HeightCurve;

        Assert.Equal(first, new GroundRig(_root, seed: 5).Checker.HeightCurve);
        Assert.NotEqual(first, new GroundRig(_root, seed: 6).Checker.HeightCurve);
    }

    [Fact]
    public void TheHeightRunsFromTheSeaOverTheRunwayAndUpARampIntoTheHills()
    {
        var rig = new GroundRig(_root, level => level.GroundStartY = 167);
        var heights = rig.Checker.HeightCurve;

        Assert.Equal(5 * 1024, heights.Length);
        Assert.Equal(0, heights[GroundRig.IslandLeft - 5]);
        Assert.Equal(GroundRig.RunwayHeight, heights[GroundRig.RunwayLeft]);
        Assert.Equal(147, heights[GroundRig.HillsStart - 100]);
        Assert.InRange(heights[GroundRig.HillsStart + 1], 166, 168);
        // From column 5104 to the last, 5119, the curve must be level.
        Assert.Single(heights[((5 * TileSpacing) - 1)..].Distinct());
        Assert.All(rig.Checker.BottomCurve[1..(5 * TileSpacing)], bedrock => Assert.InRange(bedrock, 20, 40));
    }

    /// <summary>
    /// An added height of 900 is cut to 500, and the rest of the first tile stays at 300 even with
    /// no fade-in length.
    /// </summary>
    [Fact]
    public void HillsStayUnderTheCeilingAndAreLowWhereALevelOpens()
    {
        var heights = new GroundRig(_root, level => (level.AddHeight, level.FadeInLength) = (900, 0)).Checker.HeightCurve;

        Assert.Equal(500, heights.Max());
        Assert.All(heights[(GroundRig.HillsStart + 1)..TileSpacing], height => Assert.Equal(300, height));
    }

    [Fact]
    public void BeyondAStopSlopeNothingIsDrawnAndTheRunwayLevelHolds()
    {
        var rig = new GroundRig(_root, stopSlope: 3000);

        // The curve still gives a height here although the pixel below it is transparent, so
        // height alone does not prove that ground is drawn.
        Assert.Equal(GroundRig.RunwayHeight, rig.Checker.GetHeight(3200));
        Assert.Equal(0, rig.Ground.GetPixel(3200, 10).A);
        Assert.Equal(255, rig.Ground.GetPixel(2500, 10).A);
    }

    [Fact]
    public void TheGroundIsSolidUpToItsCurveInEveryColumnAcrossTheTiles()
    {
        var rig = new GroundRig(_root);

        for (int x = GroundRig.HillsStart + 10; x < World.SizeX - 10; x++)
        {
            var surface = rig.SurfaceAt(x);
            // Three probes per column: 5 below the surface for holes, row 1 for shafts that reach
            // the bottom, and 6 above for spikes.
            Assert.True(rig.Checker.IsCollisionWithGround(surface - new Vector3(0, 5, 0), minAreaSide: 10), $"A hole at {x}.");
            Assert.True(rig.Checker.IsCollisionWithGround(surface with { Y = 1 }), $"A shaft at {x}.");
            Assert.False(rig.Checker.IsCollisionWithGround(surface + new Vector3(0, 6, 0)), $"A spike at {x}.");
        }
    }

    [Fact]
    public void NeighbouringTilesAgreeWhereTheyOverlapEvenInACrater()
    {
        var rig = new GroundRig(_root);
        // The centre is column 2054 and the radius 20, so the crater covers the shared columns
        // 2042 to 2044 and both tiles have to be dug.
        rig.Dig(rig.SurfaceAt((2 * TileSpacing) + 12), 20);

        // The indices below rely on the tiles being found from left to right.
        var tiles = rig.Ground.Node.FindAll<SpriteRenderer>().Select(tile => tile.Texture).OfType<PixelTexture>().Distinct().ToList();
        for (int row = 0; row < GroundController.Height; row++)
        {
            Assert.All([0, 1, 2], column => Assert.InRange(Difference(tiles[1][TileSpacing + column, row], tiles[2][column, row]), 0, 24));
        }
    }

    [Fact]
    public void AShorterLevelKeepsNothingOfTheLastOne()
    {
        var rig = new GroundRig(_root);

        // The same ground is generated again, since a new rig could not show leftovers. Column
        // 3500 lies past the end of two tiles, 2 × 1021 = 2042.
        rig.Ground.GenerateMask(rig.Level with { Length = 2, AddHeight = 60, HeightVariation = 0 });

        Assert.Equal(0, rig.Ground.GetPixel(2000, 120).A);
        Assert.Equal(0, rig.Ground.GetPixel(3500, 10).A);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindsRockIsOpaqueAndItsCrustHasASolidTop(LevelType kind)
    {
        var crust = GroundArt.Crust(kind);

        Assert.DoesNotContain(GroundArt.Rock(kind).Pixels.ToArray(), pixel => pixel.A < 255);
        // The last six rows of the pixel array are the top of the picture, as row 0 is the bottom.
        Assert.DoesNotContain(crust.Pixels[^(6 * crust.Width)..].ToArray(), pixel => pixel.A < 240);
    }

    /// <summary>
    /// Sums the four channels' differences, from 0 for equal pixels up to 4 × 255 = 1020.
    /// </summary>
    private static int Difference(Pixel a, Pixel b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A);
}
