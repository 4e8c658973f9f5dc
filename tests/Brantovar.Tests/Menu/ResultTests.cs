/*
 * Tests what follows a flight: the rating and its stars, boss bonuses, pilot levels and upgrades,
 * the request for a rating, the victory screen and the aircraft shown. Win and Lose end the flight
 * directly, without flying it. Stars and experience then move over time, so the tests run the
 * session for a while or until a condition holds before they read the profile. Several tests leave
 * the screen during that transfer on purpose, to check that nothing is lost, carried over or drawn
 * wrongly.
 */
namespace Brantovar.Tests.Menu;

public sealed class ResultTests
{
    /// <summary>
    /// Three stars need more than nine tenths of the maximum: 900 of 1000 gives two, 901 gives
    /// three. With a maximum of 0, any points at all count as perfect and none give one star.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 1, false)]
    [InlineData(900, 1000, 2, false)]
    [InlineData(901, 1000, 3, false)]
    [InlineData(1000, 1000, 3, true)]
    [InlineData(10, 0, 3, true)]
    [InlineData(0, 0, 1, false)]
    public void TheRatingIsPaidInStars(int score, int maxScore, int stars, bool perfect)
    {
        var game = GameSession.Flying(level: 6);

        Assert.Equal(stars, Win(game, score, maxScore));
        Assert.Equal(perfect, game.Gui.LevelComplete.EndGameText.Text == "Perfect!");
        // The rating is known at once, but its stars are paid out over the next seconds. The
        // layout is checked once that is over.
        game.Run(5.9f);

        Assert.Empty(LayoutCheck.Flaws());
        Assert.Equal(stars, game.Profile.NumStars);
    }

    [Theory]
    [InlineData(Campaign.ChallengeEasy, 40, 0, 10)]
    [InlineData(Campaign.ChallengeEasy, 50, 0, 50)]
    [InlineData(Campaign.ChallengeEasy, 50, 1, 0)]
    [InlineData(Campaign.RavoraDuzavi, 7, 0, 20)]
    public void ABossPaysItsWholeBonusTheFirstTimeOnly(Campaign campaign, int level, int earlierStars, int bonus)
    {
        var game = GameSession.Flying(level, campaign);
        // Stars from an earlier win are what marks the boss as beaten, so a single one is enough
        // to drop the bonus.
        game.Profile.GetLevel(level, campaign)!.Stars = earlierStars;

        int rating = Win(game);
        game.RunUntil(game.Gui.ReadyForNextLevel);

        // A full score rates three stars, so the first win on level 50 pays 3 + 50 = 53.
        Assert.Equal(rating + bonus, game.Profile.NumStars);
    }

    [Fact]
    public void AVideoHoldsTheScreenAndPaysTwiceTheStars()
    {
        var game = GameSession.Flying();
        game.Services.Ads.IsLoaded = true;
        Win(game);
        game.Run(2);

        game.Click(game.Gui.LevelComplete.RewardedVideo.Find<Button>()!);
        // Long enough for the screen to have finished without a video, so it is the unfinished
        // video that holds it back.
        game.Run(8);
        Assert.False(game.Gui.ReadyForNextLevel());
        game.Services.Ads.WatchToTheEnd();
        game.RunUntil(game.Gui.ReadyForNextLevel);

        // The three stars of the win plus twice three for the video.
        Assert.Equal(9, game.Profile.NumStars);
    }

    [Fact]
    public void StarsLeftBehindByAnAbortDoNotFollowIntoTheNextFlight()
    {
        var game = GameSession.Flying();
        Win(game);
        game.Abort();

        game.StartLevel(2);
        // Runs longer than a payout takes, with the aircraft kept in the air, so stars still on
        // their way would have arrived.
        game.Run(7, () => game.HoldAloft());

        Assert.Equal(0, game.Profile.NumStars);
    }

    [Fact]
    public void ScoreBecomesLevelsAndOneUpgradeIsOfferedUntilItIsTaken()
    {
        var game = GameSession.Flying();
        var end = game.Gui.GameEndController;
        Lose(game, score: 4500);
        var offers = AwaitOffers(game);
        // Level 2 takes 1000 points and level 3 another 3000, so 4500 leave the pilot at level 3
        // with 500.
        Assert.Equal((3, 500, 0), (game.Profile.PilotState.Level, game.Profile.PilotState.Xp, game.Core.Score));
        Assert.Equal(3, offers.Length);
        Assert.Empty(LayoutCheck.Flaws());

        game.Click(end.BackButton);
        game.StartLevel(2);
        // A flight without points earns nothing new, so the untaken upgrade has to come back with
        // the same three panels.
        Lose(game, score: 0);
        Assert.True(end.UpgradeButton.Node.ActiveSelf);
        Assert.Equal(offers, AwaitOffers(game));

        game.Click(offers[0].OkButton);
        Assert.Equal((2, 1), (game.Profile.PilotState.UpgradeLevel, offers[0].StarCount));
        Assert.Empty(LayoutCheck.Flaws());
        game.Click(end.ReplayButton);
        game.RunUntil(() => GameCore.State == GameState.Playing);
    }

    [Fact]
    public void TheBarDoesNotRunOnToTheLastFlightsTarget()
    {
        var game = GameSession.Flying();
        var end = game.Gui.GameEndController;
        Lose(game, score: 1500);
        // Stops partway through the transfer, so that the replay button has to settle the rest.
        game.Run(1.2f);
        game.Click(end.ReplayButton);

        Lose(game, score: 0);
        game.Step(5);

        // Of the 1500 points, 1000 paid for level 2 and 500 count towards the 3000 of level 3. The
        // bar has to show this after five steps, with no new points to move.
        Assert.Equal(500f / 3000, end.XpBar.Xp, 0.001f);
    }

    [Fact]
    public void TheBarStaysInItsFrameWhenTheTransferIsCutShort()
    {
        var game = GameSession.Flying();
        var end = game.Gui.GameEndController;
        // Exactly the 1000 + 3000 points of two levels, so the bar is filled right to its end and
        // then emptied.
        Lose(game, score: 4000);
        game.Run(1.8f);

        game.Clicks("Aircraft", "Back");
        game.Run(3);

        Assert.InRange(end.XpBar.Xp, 0, 1);
    }

    [Theory]
    [InlineData(32)]
    [InlineData(33)]
    public void AtTheTopLevelTheWholeScoreMovesAtOnce(int level)
    {
        var game = GameSession.Flying(profile: profile => profile.PilotState.Level = level);
        var end = game.Gui.GameEndController;
        Lose(game, score: 1_000_000);
        // Added after the flight has ended, to check that points arriving late are moved along
        // with the rest.
        game.Core.SetScore(game.Core.Score + 500);

        game.Click(end.AircraftButton);

        // From level 32 the last level is still to be paid for. At 33 there is nothing more to
        // buy, so the whole 1,000,500 stays as experience.
        int spent = level == 32 ? PlayerLevel.XpNeeded(33) : 0;
        Assert.Equal((33, 1_000_500 - spent, 0), (game.Profile.PilotState.Level, game.Profile.PilotState.Xp, game.Core.Score));
        Assert.True(end.AllMaxed.ActiveSelf);
    }

    /// <summary>
    /// Level 10 comes too early, 16 is no multiple of five, and a lost flight or a story mission
    /// does not ask.
    /// </summary>
    [Theory]
    [InlineData(Campaign.ChallengeEasy, 15, true, true)]
    [InlineData(Campaign.ChallengeEasy, 15, false, false)]
    [InlineData(Campaign.ChallengeEasy, 10, true, false)]
    [InlineData(Campaign.ChallengeEasy, 16, true, false)]
    [InlineData(Campaign.RavoraDuzavi, 15, true, false)]
    public void ARatingIsAskedForAfterEveryFifthLadderWinFromFifteenOn(Campaign campaign, int level, bool won, bool asked)
    {
        var game = GameSession.Flying(level, campaign);
        game.Core.GameOver(playerAlive: won, missionFailed: !won);
        game.Step();
        Assert.Equal(asked, game.Gui.GameEndController.RatingPopup.Node.ActiveInScene);
        Assert.Empty(LayoutCheck.Flaws());
    }

    [Theory]
    [InlineData("Rate it", true)]
    [InlineData("No thanks", true)]
    [InlineData("Not now", false)]
    public void AYesOrANoToTheRatingIsKeptAndANotNowAsksAgain(string answer, bool final)
    {
        var game = GameSession.Flying(15);
        game.Core.GameOver(playerAlive: true, missionFailed: false);
        game.Step();

        game.Click(answer);
        Assert.False(game.Gui.GameEndController.RatingPopup.Node.ActiveInScene);
        Assert.Equal(answer == "Rate it" ? [Links.Store] : [], game.Services.Device.OpenedUrls);
        game.Step(8);
        game = game.Restart();
        Assert.Equal(final, game.Profile.AppRated);

        // Level 20 is the next one that asks, so a missing popup here is due to the saved answer.
        game.StartLevel(20);
        game.Core.GameOver(playerAlive: true, missionFailed: false);
        game.Step();
        Assert.Equal(!final, game.Gui.GameEndController.RatingPopup.Node.ActiveInScene);
    }

    [Fact]
    public void TheLastMissionEndsInTheVictoryScreenAndAMapWithNothingLeftToFly()
    {
        var game = GameSession.Flying(30, Campaign.RavoraDuzavi);
        Win(game);
        game.RunUntil(() => game.Gui.CampaignWonScreen.Node.ActiveInScene);
        game.Run(3.1f);
        game.Click(Screen.Center);
        game.Click(game.Gui.GameEndController.BackButton);

        // Progress names the next mission, so 31 means that all 30 are done. The map opens there
        // with nothing to play, and one step back reaches mission 30.
        Assert.Equal(31, game.Profile.ArcticProgress);
        Assert.False(game.CanClick(game.Gui.MapLevelSelect.PlayButton));
        game.Click(game.Gui.MapLevelSelect.PreviousMissionButton);
        Assert.True(game.CanClick(game.Gui.MapLevelSelect.PlayButton));
    }

    [Fact]
    public void TheEndScreenKeepsShowingTheAircraftThatFlewWhenAnotherIsChosenForNextTime()
    {
        var game = GameSession.Flying(aircraft: AircraftType.Bell);
        game.Core.GameOver(playerAlive: false, missionFailed: true);
        game.Step();

        game.Click(game.Gui.GameEndController.AircraftButton);
        game.Clicks("F-14", "Back");
        game.Step();

        Assert.Equal((AircraftType.F14, (int)AircraftType.F14), (game.Core.AirCraft.Type, game.Profile.SelectedAircraft));
        // The flown aircraft is kept apart from the selected one, which has already changed to the
        // F-14 and is meant for the next flight.
        Assert.Equal(AircraftType.Bell, game.Core.FlownAircraft);
        Assert.Equal([nameof(AircraftType.Bell)], PicturedAircraft(game.Gui.GameEndController.Node));
    }

    /// <summary>
    /// Sets the completed state by hand and holds the player still, then returns the rating. The
    /// payout is still to come, so callers wait before they read the stars.
    /// </summary>
    private static int Win(GameSession game, int score = 1000, int maxScore = 1000)
    {
        GameCore.State = GameState.LevelComplete;
        game.Player.SetStaticState();
        return game.Gui.SetLevelComplete(score, maxScore, dailyBonus: false);
    }

    private static void Lose(GameSession game, int score)
    {
        game.Core.SetScore(score);
        game.Core.GameOver(playerAlive: false, missionFailed: true);
    }

    /// <summary>
    /// Searches downwards until it meets a node named "Flier" and yields the names of its children.
    /// Branches without one add nothing.
    /// </summary>
    private static IEnumerable<string> PicturedAircraft(Node screen) =>
        screen.Name == "Flier" ? screen.Children.Select(aircraft => aircraft.Name) : screen.Children.SelectMany(PicturedAircraft);

    /// <summary>
    /// Waits for the upgrade panel to open, then copies the panels that are showing, so that a
    /// later set can be compared with this one.
    /// </summary>
    private static PlayerUpgradePanel[] AwaitOffers(GameSession game)
    {
        var upgrader = game.Gui.GameEndController.PlayerUpgrader;
        game.RunUntil(() => upgrader.Node.ActiveSelf);
        return [.. upgrader.PlayerUpgradePanels.Where(panel => panel.Node.ActiveSelf)];
    }
}
