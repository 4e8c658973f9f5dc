/*
 * Crashes, ejects and revives the player, and checks whether the flight goes on or ends. Crashes
 * are reported straight to the core or brought about by the session's CrashLate, and the tests
 * then answer the extra life offer by clicking its buttons. The result is read from
 * GameCore.State, which is static, and from the session's player, profile and HUD.
 */
namespace Brantovar.Tests.Core;

public sealed class CrashTests
{
    /// <summary>
    /// The rows pin the limits of the offer: 60 seconds of flight, and then either 100 stars or a
    /// loaded video. With 59 seconds, even 500 stars and a video bring none.
    /// </summary>
    [Theory]
    [InlineData(59, 500, true, false)]
    [InlineData(60, 99, false, false)]
    [InlineData(60, 99, true, true)]
    [InlineData(60, 100, false, true)]
    public void OneCrashReportedThriceOffersTheExtraLifeOrEndsTheFlight(float seconds, int stars, bool video, bool offered)
    {
        var game = GameSession.Flying(profile: profile => profile.NumStars = stars);
        (GameCore.GameTime, game.Services.Ads.IsLoaded) = (seconds, video);
        game.Core.PlayerHitGround();
        game.Core.PlayerHitWater();
        game.Core.PlayerHitGround();

        Assert.Equal(offered, game.Gui.ExtraLife.IsActiveAndEnabled);
        // While the offer is open the state stays Playing; it turns to Restart only when there is
        // none.
        Assert.Equal(offered ? GameState.Playing : GameState.Restart, GameCore.State);
    }

    [Fact]
    public void ASecondCrashReportDoesNotLockTheGameBehindTheLastWords()
    {
        var game = GameSession.Flying(2, Campaign.RavoraDuzavi, Difficulty.Normal, profile: profile => profile.ShowDialouge = true);
        game.SkipDialogue();
        game.Core.PlayerHitGround();
        game.Core.PlayerHitWater();
        // The first report opened the last words. The second must neither close them nor end the
        // flight under them.
        Assert.Equal(GameState.Dialogue, GameCore.State);

        game.SkipDialogue();
        game.Click(game.Gui.GameEndController.ReplayButton);
        game.Step(2);
        Assert.Equal((GameState.Playing, false), (GameCore.State, GameCore.GamePaused));
    }

    [Fact]
    public void StarsBuyOneFreshAircraftAndTheScoreStays()
    {
        var game = GameSession.Flying(profile: profile => profile.NumStars = 200);
        game.Core.AddScore(700);
        game.CrashLate();
        game.Click(game.Gui.ExtraLife.StarsButton);
        // The new aircraft costs 50 of the 200 stars.
        Assert.Equal((150, 700, PlayerState.Moving), (game.Profile.NumStars, game.Core.Score, game.Player.PlayerState));

        game.CrashLate();
        // The 150 stars left would meet the limit of 100, so it is the life already used that ends
        // this flight.
        Assert.Equal(GameState.Restart, GameCore.State);
    }

    [Fact]
    public void AVideoThatBringsNoRewardLeavesTheOfferOpen()
    {
        var game = GameSession.Flying();
        var ads = game.Services.Ads;
        ads.IsLoaded = true;
        game.CrashLate();
        // The two failures come first, because each later click works only if the offer is still
        // open. The full view must be last, as it closes the offer.
        foreach (var ending in (Action[])[ads.Fail, ads.CloseEarly, ads.WatchToTheEnd])
        {
            game.Click(game.Gui.ExtraLife.RewardedAdButton);
            ending();
            game.Step();
        }

        Assert.Equal((false, PlayerState.Moving), (game.Gui.ExtraLife.IsActiveAndEnabled, game.Player.PlayerState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PassengersLostWithTheAircraftAreWrittenOffOnce(bool ejects)
    {
        var game = Sortie.Rescue(profile => profile.NumStars = 100);
        game.HoldAloft();
        for (int i = 0; i < 3; i++)
        {
            game.Player.LoadedCivs.Add((Civilian)game.Objects.CreateAceObject(3000, ObjectType.Civilian, GameCore.Level));
        }

        if (ejects)
        {
            game.Player.EjectButtonPressed();
        }

        game.CrashLate();
        game.Core.RestartExtraLife();

        // Ten less the three on board. Writing them off both at the ejection and at the crash
        // would leave 4.
        Assert.Equal(7, game.Hud.CivilianController.AliveCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEjectedPilotFliesAgainOnlyIfHisChuteOpens(bool opensChute)
    {
        var game = GameSession.Flying(6, Campaign.ChallengeHard, Difficulty.Normal, aircraft: AircraftType.Bell);
        // Kept for comparison: game.Player becomes another object once the pilot flies again.
        var first = game.Player;
        (first.Position, first.OnGround) = (GameCore.Level.Airfield.Position with { Y = 500, Z = 0 }, false);
        game.Step(20);
        first.EjectButtonPressed();
        game.Run(1);
        if (opensChute)
        {
            // The first press threw the pilot out; the same button pressed again during the fall
            // opens the chute.
            first.EjectButtonPressed();
        }

        // Ends on either outcome, so the assertion below tells which one came.
        game.RunUntil(() => GameCore.State == GameState.Restart || game.Player != first, 40);
        Assert.Equal(opensChute ? GameState.Playing : GameState.Restart, GameCore.State);
    }
}
