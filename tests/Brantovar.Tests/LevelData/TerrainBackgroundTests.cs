/*
 * Checks how cloud cover fades with camera height, and how an airfield on a carrier sets up its
 * ship. Both tests start a flight first, because they read the level from the static GameCore.
 */
namespace Brantovar.Tests.LevelData;

public sealed class TerrainBackgroundTests
{
    [Theory]
    [InlineData(false, 1, 0.8f, 260, 0.782f)]
    [InlineData(false, 1, 0.8f, 475, 0.4f)]
    [InlineData(false, 1, 0.8f, 700, 0)]
    [InlineData(false, 0.5f, 1, 475, 0)]
    [InlineData(true, 1, 0.8f, 260, 0.314f)]
    [InlineData(true, 1, 0.8f, 395, 0.7f)]
    [InlineData(true, 1, 0.8f, 1021, 0.7f)]
    public void CoversThinOutOrThickenAsTheCameraClimbs(bool inverse, float decay, float visibility, float cameraY, float alpha)
    {
        // The session is not kept: the call is made because it sets up GameCore.Level, which the
        // next line reads.
        GameSession.Flying();
        var background = GameCore.Level.Background;
        // A fresh node holds a single cover, so the level's own covers have no part in the result.
        background.Covers = background.Node.AddChild("Covers under test");
        var cover = background.Covers.Add(new SpriteRenderer { Color = Color.Grey });
        (background.InverseCoverTransparency, background.CoverVisibilityDecay, background.CoverVisibility) = (inverse, decay, visibility);

        background.AdjustCoverTransparency(cameraY);

        // Alpha is rounded to three digits, and comparing the whole color also shows that red,
        // green and blue stay grey.
        Assert.Equal(Color.Grey with { A = alpha }, cover.Color with { A = MathF.Round(cover.Color.A, 3) });
    }

    [Theory]
    [InlineData(Sortie.CarrierMission)]
    [InlineData(29)]
    public void ACarrierAirfieldLaunchesACopyAndKeepsItsModelHidden(int mission)
    {
        var game = GameSession.Flying(mission, Campaign.RavoraDuzavi, Difficulty.Normal);
        var model = GameCore.Level.Airfield.Acc!;
        var carrier = game.Objects.CollisionChecker.ACC!;

        Assert.NotSame(model, carrier);
        Assert.Equal((false, true), (model.Node.ActiveSelf, carrier.Node.ActiveSelf));
        Assert.Equal((10_000_000f, true, false), (carrier.hp, carrier.Activated, carrier.MustBeDestroyed));
        Assert.Equal(model.FaceRight.Node.ActiveSelf ? -1 : 1, carrier._direction);
    }
}
