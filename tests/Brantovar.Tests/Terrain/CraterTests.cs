/*
 * Checks that a blast changes the height curve and the ground's pixels together, and that it stops
 * where it should. Each test digs into a flat plain, so expected heights can be written as offsets
 * from one number. The curve answers for heights and the pixels for solidity, and the tests
 * compare the two.
 */
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Terrain;

public sealed class CraterTests
{
    private const int Plain = 200;

    /// <summary>
    /// With both variations at zero, the added height alone sets the level of the hills.
    /// </summary>
    private readonly GroundRig _rig =
        new(Studio.Open(), level => (level.HeightVariation, level.LocalHeightVariation, level.AddHeight) = (0, 0, Plain));

    [Fact]
    public void ACraterLowersTheCurveClearsTheHoleAndScorchesItsRim()
    {
        // Read before the dig, because the same pixel is scorched by it and the two are compared.
        var snow = _rig.Ground.GetPixel(2524, Plain - 2);

        _rig.Dig(_rig.SurfaceAt(2500), 30);

        int floor = _rig.Checker.GetHeight(2500);
        var rim = _rig.Ground.GetPixel(2524, Plain - 2);
        Assert.InRange(floor, Plain - 25, Plain - 15);
        // The height is the first free row: the floor itself is open and the row below it is
        // solid.
        Assert.False(_rig.Checker.IsCollisionWithGround(new Vector3(2500, floor, 0)));
        Assert.True(_rig.Checker.IsCollisionWithGround(new Vector3(2500, floor - 1, 0)));
        Assert.True(rim.A == 255 && rim.R < snow.R / 2, $"{snow} became {rim}.");
        Assert.Equal(0, _rig.Ground.GetPixel(2524, Plain + 6).A);
        Assert.Equal(Plain, _rig.Checker.GetHeight(2531));
        // These corners lie 28 across and 28 down, about 40 from the centre and so outside a
        // radius of 30. They stay opaque because the hole is round.
        Assert.All([2472, 2528], corner => Assert.Equal(255, _rig.Ground.GetPixel(corner, Plain - 28).A));
    }

    /// <summary>
    /// A blast of radius 20 centred 21 below the surface, or 40 above it, does not reach the curve.
    /// </summary>
    [Theory]
    [InlineData(2500, Plain - 21)]
    [InlineData(2500, Plain + 40)]
    [InlineData(-1, Plain)]
    [InlineData(99_000, Plain)]
    public void ABlastDeepDownHighUpOrOutsideTheWorldLeavesTheCurveAlone(int x, int y)
    {
        int[] before = [.. _rig.Checker.HeightCurve];

        _rig.Dig(new Vector3(x, y, 0), 20);

        Assert.Equal(before, _rig.Checker.HeightCurve);
    }

    [Fact]
    public void DiggingStopsAtTheBedrockAndSparesTheFootOfTheFirstHill()
    {
        const int Foot = GroundRig.HillsStart + 40;
        for (int i = 0; i < 20; i++)
        {
            // The surface is looked up anew each time, so each blast starts from the floor left by
            // the last one.
            _rig.Dig(_rig.SurfaceAt(2500), 30);
            _rig.Dig(_rig.SurfaceAt(Foot), 30);
        }

        Assert.Equal(_rig.Checker.BottomCurve[2500], _rig.Checker.GetHeight(2500));
        Assert.Equal(GroundRig.RunwayHeight - 40, _rig.Checker.GetHeight(Foot));
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void ACrumbLeftHangingStopsBombsButNotTheAircraft(int pixels, bool stopsAircraft)
    {
        var crumb = new Vector3(2040, 400, 0);
        for (int i = 0; i < pixels; i++)
        {
            // Rows of eight pixels: 39 leaves the fifth row one short, and 40 fills it. Without a
            // minimum area the crumb stops a point at either size.
            _rig.Ground.SetPixel(2040 + (i % 8), 400 + (i / 8), new Pixel(90, 90, 90));
        }

        Assert.True(_rig.Checker.IsCollisionWithGround(crumb));
        Assert.Equal(stopsAircraft, _rig.Checker.IsCollisionWithGround(crumb, minAreaSide: 10));
    }
}
