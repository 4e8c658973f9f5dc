namespace Brantovar.Gameplay.Menu;

// Into a flight, and the screens that are shown while it runs.
public sealed partial class GuiHandler
{
    private const float SecondsBetweenPauses = 0.5f;

    /// <summary>The stars picked up during the current level.</summary>
    public int LevelStars { get; set; }

    /// <summary>The level starts only once its tutorial has been paged through.</summary>
    public bool WaitForUserOkBeforeStart { get; private set; }

    // A manual tutorial holds the pause itself, and resuming would start the flight behind its pages.
    private bool MayPause =>
        GameCore.PauseTimer >= SecondsBetweenPauses
        && GameCore.State is not (GameState.Dialogue or GameState.Tutorial)
        && !Tutorial.Any(tutorial => tutorial is { Auto: false, Node.ActiveInScene: true });

    /// <summary>Opens the loading screen for the given flight, or else for the one chosen last.</summary>
    public void EnterGame(LevelSelection? selection = null)
    {
        LevelSelection = selection ?? LevelSelection;
        if (LevelSelection is null)
        {
            return;
        }

        Hide(BriefingRoom, UpgradeMenu);
        ScreenCanvas.SetActive(true);
        LoadingScreen.Show();
        LoadingScreen.LevelSelection = LevelSelection;
    }

    public void StartGame(int level, GameMode gameMode)
    {
        StopTutorial();
        HideFlightSelection();
        Hide(MainMenu, CampaignSelectMenu);
        Hide(PauseMenu);
        ShowSideController();
        ResetJoystick();
        SideController.OnBulletButtonUp();
        PauseButton.SetActive(true);

        GameCore.StartGame(level, gameMode);

        HideResults();
        Hide(ExtraLife);
        ExtraLife.Shown = false;
        GameCanvas.SetActive(true);
        TutorialSystem.SetActive(true);
        LevelStars = 0;
        if (InStory)
        {
            _lastPlayedMission = level;
        }
    }

    public void NextLevel(Level level)
    {
        if (GameCore.GameMode != GameMode.Endless)
        {
            LevelText.Node.Parent?.SetActive(true);
            LevelText.SetActive(true);
            LevelText.ShowAndFade(level);
        }

        HideResults();
        WaitForUserOkBeforeStart = false;
        if ((level.Index, GameCore.Campaign, GameCore.Difficulty, GameCore.GameMode)
            is (1, Campaign.ChallengeEasy, Difficulty.Easy, GameMode.Levels))
        {
            StartTutorial(1);
        }
    }

    public void StartTutorial(int level)
    {
        var tutorial = Tutorial[level - 1];
        Hide(LevelText);
        tutorial.SetActive(true);
        WaitForUserOkBeforeStart |= !tutorial.Auto;
        tutorial.Play();
    }

    public void StopTutorial() => Hide([.. Tutorial]);

    public bool TutorialComplete(int level) => Tutorial.ElementAtOrDefault(level - 1) is { Complete: true };

    public void SetGoAgain() => GoAgain.SetActive(true);

    public void OnPauseClicked()
    {
        if (MayPause)
        {
            SetPaused(true);
        }
    }

    public void OnUnPauseClicked() => SetPaused(false);

    public void OnAbortGameClicked() => GameCore.EndGameEnterMenu();

    // Some of these panels are larger than the pause menu, and would show their edges around it. Hidden rather than
    // closed, they come back on resume just as they were.
    protected override void Step() => FlightPanels.Alpha = PauseMenu.ActiveInScene ? 0 : 1;

    private void SetPaused(bool paused)
    {
        PauseMenu.SetActive(paused);
        PauseButton.SetActive(!paused);
        GameCore.PauseGame(paused);
    }
}
