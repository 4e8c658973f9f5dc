/*
 * Plays through the screens before and after a flight and yields a name as each one comes up. Won
 * and Lost each follow one session from screen to screen, so their clicks and waits depend on the
 * state left by the view before. Others starts a new session for each ending, Boot opens the boot
 * scene, and AllRanks draws a sheet without a game. Win is the shared shortcut to a completed
 * level.
 */
using Brantovar.Content.Core;
using Brantovar.Content.Hud;
using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.Shots;

/// <summary>The screens around a flight, and those that stand in for the platform's.</summary>
internal sealed class ResultsGallery : IGallery
{
    /// <summary>
    /// Each part runs only when the one before has yielded its last view, so their sessions don't
    /// overlap.
    /// </summary>
    public IEnumerable<string> Views() => Boot().Concat(Won()).Concat(Lost()).Concat(Others()).Concat(AllRanks());

    private static IEnumerable<string> Boot()
    {
        Studio.Open();
        Host.Current.OpenScene(BootScene.Source);
        yield return "boot";
    }

    private static IEnumerable<string> Won()
    {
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
        // Both views hang on the time since the click: the reel is caught at 2.6 seconds and the
        // payment at 5.1.
        game.Run(2.6f);
        yield return "results-reel";

        game.Run(2.5f);
        yield return "results-video-paid";

        game.Press(Controls.Advance);
        // Waits for the state, not a fixed time, as the dialog is pictured 0.3 seconds after
        // Restart is reached.
        game.RunUntil(() => GameCore.State == GameState.Restart);
        game.Run(0.3f);
        yield return "results-rating";

        game.Click("Not now");
        game.Run(1.2f);
        yield return "results-won";

        game.RunUntil(() => game.Gui.GameEndController.PlayerUpgrader.IsActiveAndEnabled);
        yield return "results-promotion";

        game.Click("Leaderboards");
        // Reported out of order and of very different lengths, from 700 to 1,204,500, to give the
        // board several rows.
        Array.ForEach([24_300, 18_050, 9_900, 1_204_500, 700], score => Leaderboard.HighScore.Report(score));
        game.Click("High score");
        yield return "results-leaderboards";
    }

    private static IEnumerable<string> Lost()
    {
        var game = GameSession.Flying(41, profile: profile => (profile.NumStars, profile.PilotState.Level) = (140, 33));
        game.Run(3.2f);
        game.Gui.SetGoAgain();
        yield return "results-go-again";

        // The go-again panel was opened only for its picture and is put away before the crash that
        // leads to the extra-life offer.
        game.Gui.GoAgain.SetActive(false);
        game.Core.AddScore(123_450);
        GameCore.GameTime = 60;
        game.Core.PlayerHitGround();
        game.Run(0.4f);
        yield return "results-extra-life";

        game.Click(game.Gui.ExtraLife.NoButton);
        game.Run(1.2f);
        yield return "results-lost";

        game.Gui.GameEndController.HelpTextClicked();
        yield return "results-help";
    }

    private static IEnumerable<string> Others()
    {
        var game = GameSession.Flying(3, mode: GameMode.Endless);
        Win(game);
        game.Run(6.5f);
        yield return "results-endless";

        game = GameSession.Flying(30, Campaign.RavoraDuzavi);
        // Ends the game directly as a success with the pilot alive, so the mission need not be
        // flown.
        game.Core.GameOver(playerAlive: true, missionFailed: false);
        game.Run(4.5f);
        yield return "results-campaign-won";

        game = new GameSession();
        game.Click(game.Gui.MainMenu.PrimarySignInButton);
        yield return "sign-in";
    }

    private static IEnumerable<string> AllRanks()
    {
        var sheet = Canvas.OnScreen(Studio.Open(background: 0x1b2a3d), "Ranks", 0).AddChild("Sheet");
        sheet.LocalScale = new Vector3(0.56f);
        for (int i = 0; i < PilotState.TopLevel; i++)
        {
            // Seven to a row, centred on the fourth: i = 8 is column 1 of row 1, at x -940 and y
            // 380, and shows rank 9, since ranks count from 1.
            Ranks.Build(sheet, ((i % 7) - 3) * 470, (2 - (i / 7)) * 380).ShowRank(i + 1);
        }

        yield return "ranks";
    }

    private static void Win(GameSession game)
    {
        var place = game.Player.Position;
        GameCore.Level.Mode = LevelMode.Refuel;
        // In Refuel mode the aircraft is put back in place with its fuel at 101 throughout the
        // wait, so it can neither fly off nor run dry before the level completes. The wait is
        // limited to 10.
        game.RunUntil(() => GameCore.State == GameState.LevelComplete, 10, () => (game.Player.Position, game.Player.Fuel) = (place, 101));
    }
}
