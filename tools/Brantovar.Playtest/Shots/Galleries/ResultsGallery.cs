/*
 * Drives games to their endings and yields a name at each screen on the way. Each sequence starts
 * its own sessions, then clicks from screen to screen, so a step relies on the screen that the one
 * before left open. Endings are reached through the game's own paths where that is quick, and
 * otherwise by setting counters or calling the core directly. Win is the shared shortcut to a
 * completed level.
 */
using Brantovar.Content.Core;
using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The screens around a flight, and those that stand in for the platform's.</summary>
public sealed class ResultsGallery : IGallery
{
    public IEnumerable<string> Views() => Boot().Concat(Won()).Concat(Lost()).Concat(Rescue()).Concat(Others());

    private static IEnumerable<string> Boot()
    {
        Studio.Open();
        Host.Current.OpenScene(BootScene.Source);
        yield return "boot";
    }

    private static IEnumerable<string> Won()
    {
        // The fake services play a reel, which the reward button below needs for its view.
        var game = new GameSession(profile: profile => profile.NumStars = 240, services: new FakeServices { PlaysReel = true });
        game.Gui.EnterCampaignSelect();
        game.StartLevel(15);
        game.Run(1);
        yield return "results-caption";

        game.Core.AddScore(1850);
        Win(game);
        game.Run(1.5f);
        yield return "results-level-complete";

        game.Click(game.Gui.LevelComplete.RewardedVideo.Get<Button>()!);
        game.Run(2.6f);
        yield return "results-reel";

        game.Run(2.5f);
        yield return "results-video-paid";

        game.Click("OK");
        // The rating view belongs to the Restart state, so the game runs until that is reached
        // instead of for a guessed time.
        game.RunUntil(() => GameCore.State == GameState.Restart);
        game.Run(0.3f);
        yield return "results-rating";

        game.Click("Not now");
        game.Run(1.2f);
        yield return "results-won";

        game.RunUntil(() => game.Gui.GameEndController.PlayerUpgrader.IsActiveAndEnabled);
        yield return "results-promotion";

        game.Click("Choose");
        game.Run(1);
        yield return "results-promoted";

        game.Clicks("Leaderboards", "Daily rescue");
        yield return "results-leaderboard-empty";

        // The empty board has to be shown before this, and the scores are reported out of order so
        // that the board has sorting to do.
        Array.ForEach([24_300, 18_050, 9_900, 1_204_500, 700], score => Leaderboard.HighScore.Report(score));
        game.Click("High score");
        yield return "results-leaderboards";
        game.Click("Close");
    }

    private static IEnumerable<string> Lost()
    {
        var game = GameSession.Flying(41, profile: profile => (profile.NumStars, profile.PilotState.Level) = (140, 33));
        game.Run(3.2f);
        game.Gui.SetGoAgain();
        yield return "results-go-again";

        // The go-again panel was opened by hand, so it is closed by hand before the crash brings
        // up the extra-life offer.
        game.Gui.GoAgain.SetActive(false);
        game.Core.AddScore(123_450);
        GameCore.GameTime = 60;
        game.Core.PlayerHitGround();
        game.Run(0.4f);
        yield return "results-extra-life";

        game.Run(0.6f);
        // The pause is laid over the open offer; Resume has to close it before the No button below
        // can be clicked.
        game.Press(Key.Escape);
        game.Step();
        yield return "results-extra-life-paused";

        game.Click("Resume");
        game.Step();

        game.Click(game.Gui.ExtraLife.NoButton);
        game.Run(1.2f);
        yield return "results-lost";

        game.Click("Help");
        yield return "results-help";
        game.Click("Close");
    }

    private static IEnumerable<string> Rescue()
    {
        var game = StartRescue();
        var civilians = game.Hud.CivilianController;
        game.Services.Ads.IsLoaded = true;
        // Reporting the full target as rescued wins at once, without flying anyone home.
        civilians.SetRescued(civilians.TargetCount, civilians.TargetCount);
        game.RunUntil(() => GameCore.State == GameState.LevelComplete, 10, game.SkipDialogue);
        game.Run(1.5f);
        yield return "results-rescue-won";

        game.Click(game.Gui.LevelComplete.RewardedVideo.Get<Button>()!);
        // The failure comes after the click, so that it answers a video that has been asked for.
        game.Services.Ads.Fail();
        game.Step();
        yield return "results-video-failed";
        game.Click("OK");

        game = StartRescue();
        // One civilian is left and then lost, which takes the count to zero and fails the mission.
        game.Hud.CivilianController.SetAlive(1);
        game.Hud.CivilianController.DecreaseAlive();
        game.RunUntil(() => GameCore.State == GameState.Restart, 10);
        game.Run(1.2f);
        yield return "results-rescue-lost";

        static GameSession StartRescue() =>
            GameSession.Flying(2, Campaign.RescueCivilians, Difficulty.Normal, GameMode.RescueCivilians, AircraftType.Bell);
    }

    private static IEnumerable<string> Others()
    {
        var game = GameSession.Flying(3, mode: GameMode.Endless);
        Win(game);
        game.Run(6.5f);
        yield return "results-endless";

        game = GameSession.Flying(30, Campaign.RavoraDuzavi);
        game.Core.GameOver(playerAlive: true, missionFailed: false);
        game.Run(4.5f);
        yield return "results-campaign-won";

        game.Click(Screen.Center);
        game.Click("Back");
        // One more than the number of missions marks the whole map as done.
        game.Gui.MapLevelSelect.SetProgress(MapLevelSelect.MissionCount + 1);
        game.Step();
        yield return "results-map-won";

        game = GameSession.Flying(50);
        Win(game);
        game.Run(1.5f);
        yield return "results-boss-bonus";

        game = GameSession.Flying(35, Campaign.BaseDefense, mode: GameMode.DefendBase);
        game.Core.AddScore(640);
        game.Core.RadarTowerDestroyed();
        game.Run(1.2f);
        yield return "results-base-lost";
    }

    /// <summary>
    /// Turns the level into a refuelling one and rewrites the fuel at each step until it counts as
    /// complete, so it works whatever the level's own goal was. Holding the position keeps the
    /// aircraft from crashing meanwhile.
    /// </summary>
    private static void Win(GameSession game)
    {
        var place = game.Player.Position;
        GameCore.Level.Mode = LevelMode.Refuel;
        game.RunUntil(() => GameCore.State == GameState.LevelComplete, 10, () => (game.Player.Position, game.Player.Fuel) = (place, 101));
    }
}
