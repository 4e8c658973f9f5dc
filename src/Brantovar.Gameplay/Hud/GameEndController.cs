/*
 * Shows how a flight ended, turns its score into experience and takes the player's next choice.
 * FadeIn clears the last choice and starts the transfer, then Step fades the score and the main
 * buttons in and moves the points bit by bit. A button that leaves the screen calls Leave first,
 * so the rest of the score is moved and saved before anything else happens. Back, replay and play
 * then only raise a flag for the core to read, while the upgrade, perk and aircraft buttons open
 * their menus directly.
 */
namespace Brantovar.Gameplay.Hud;

/// <summary>The screen after every flight: its outcome and score, the pilot's progress, and the ways on from there.</summary>
public sealed partial class GameEndController : MenuBehaviour
{
    /// <summary>The level that opens the pilot perks.</summary>
    public const int PerksGate = 40;

    private const float FadeDelay = 0.5f;
    private const float FadeSeconds = 0.5f;

    private bool _levelComplete;
    /// <summary>
    /// Chooses the text that carries the running score: HighScoreText when set, because ScoreText
    /// then holds the wave, and ScoreText otherwise.
    /// </summary>
    private bool _defendBase;
    private float _timePassed;

    public required DoubleText ScoreText { get; init; }

    public required DoubleText HighScoreText { get; init; }

    public required DoubleText GameOverText { get; init; }

    public required DoubleText TooManyCiviliansKilled { get; init; }

    public required DoubleText LevelCompleteText { get; init; }

    public required Button BackButton { get; init; }

    public required Button ReplayButton { get; init; }

    /// <summary>On to the next level.</summary>
    public required Button PlayButton { get; init; }

    public required Button UpgradeButton { get; init; }

    public required UpgradeButton UpgradeButtonController { get; init; }

    /// <summary>Opens the pilot perks.</summary>
    public required Button PilotButton { get; init; }

    public required Node PilotButtonDisabled { get; init; }

    public required Button AircraftButton { get; init; }

    public required Button LeaderBoardButton { get; init; }

    public required RatingPopup RatingPopup { get; init; }

    public required Node HelpText { get; init; }

    // The player's choice, which the core reads and carries out.
    public bool GoBack { get; private set; }

    public bool Replay { get; private set; }

    public bool Play { get; private set; }

    public void ClearChoice() => GoBack = Replay = Play = false;

    public void SetLevelComplete(bool levelComplete)
    {
        // Kept so that PlayerUpgradeComplete can bring back the right buttons after the upgrade
        // panel has hidden them.
        _levelComplete = levelComplete;
        HelpText.SetActive(false);
        PlayButton.SetActive(levelComplete);
        LevelCompleteText.SetActive(levelComplete);
        ReplayButton.SetActive(!levelComplete);
        GameOverText.SetActive(!levelComplete);
        bool lostARescue = !levelComplete && GameCore.GameMode == GameMode.RescueCivilians;
        // The civilian count is consulted only after a lost rescue; in other modes the text stays
        // hidden.
        TooManyCiviliansKilled.SetActive(lostARescue && GuiHandler.SideController.CivilianController.MissionFailed());
        LeaderBoardButton.SetActive(Services.Account.Authenticated);
    }

    public void FadeIn()
    {
        // An old flag left standing would be read as the answer for this flight.
        ClearChoice();
        bool hasPerks = Profile.GetMaxLevel() >= PerksGate;
        PilotButton.SetActive(hasPerks);
        PilotButtonDisabled.SetActive(!hasPerks);
        UpgradeButton.SetActive(true);
        // Hidden before the transfer starts, since the transfer opens this panel itself when an
        // upgrade is due.
        PlayerUpgrader.SetActive(false);
        BeginTransfer();
        _timePassed = 0;
        SetOpacity(0);
    }

    public void SetScore(int score, int highScore)
    {
        _defendBase = false;
        HighScoreText.SetText($"Highscore: {highScore}");
        // Below the top level the number starts at 0 and climbs with each transfer step. At the
        // top level the whole score shows at once, and FadeIn has to come first: its transfer adds
        // the points to the number shown, so a score of 500 set beforehand would end up as 1000.
        StartCountingFrom(score);
    }

    public void SetWaveScore(int wave, int score)
    {
        _defendBase = true;
        ScoreText.SetText($"Wave: {wave}");
        StartCountingFrom(score);
    }

    public void UpdateUpgradeButtonLitStatus(bool lit)
    {
        if (lit)
        {
            UpgradeButtonController.SetLitMode();
        }
        else
        {
            UpgradeButtonController.SetNormalMode();
        }
    }

    public void BackButtonClicked()
    {
        Leave();
        GoBack = true;
    }

    public void ReplayButtonClicked()
    {
        Leave();
        Replay = true;
    }

    /// <summary>The story goes on from its map, and there is one rescue a day, so for those two this is the way back.</summary>
    public void PlayButtonClicked()
    {
        Leave();
        GoBack = GameCore.Campaign is Campaign.RavoraDuzavi or Campaign.RescueCivilians;
        // Exactly one of the two flags is raised, so the core never sees both.
        Play = !GoBack;
    }

    public void UpgradeButtonClicked()
    {
        HelpText.SetActive(false);
        // During a dialogue the click only closes the help text; returning before Leave lets the
        // score go on counting.
        if (GameCore.State == GameState.Dialogue)
        {
            return;
        }

        Services.Analytics.Send("UpgradeButton Clicked");
        Leave();
        SetActive(false);
        GuiHandler.UpgradeMenu.Show(showPlayButton: false, allowAircraftChange: false);
        GuiHandler.UpgradeMenu.SetModeInGame();
        GuiHandler.HideSideController();
    }

    public void PilotPerkButtonClicked()
    {
        Services.Analytics.Send("PilotPerk Clicked");
        Leave();
        SetActive(false);
        GuiHandler.PilotPerks.UpdateVisuals();
        GuiHandler.PilotPerks.SetActive(true);
    }

    public void AircraftButtonClicked()
    {
        Leave();
        // No flag is raised and the screen is not hidden here; the core handles the change of
        // menu.
        GameCore.EnterInGameAircraftMenu();
    }

    public void LeaderBoardClicked()
    {
        HelpText.SetActive(false);
        // The player stays on this screen, so Leave is not called and the transfer runs on.
        Services.Leaderboards.Show();
    }

    public void HelpTextClicked() => HelpText.SetActive(!HelpText.ActiveSelf);

    protected override void OnCreate()
    {
        BackButton.OnClick(BackButtonClicked);
        ReplayButton.OnClick(ReplayButtonClicked);
        PlayButton.OnClick(PlayButtonClicked);
        UpgradeButton.OnClick(UpgradeButtonClicked);
        PilotButton.OnClick(PilotPerkButtonClicked);
        AircraftButton.OnClick(AircraftButtonClicked);
        LeaderBoardButton.OnClick(LeaderBoardClicked);
        RatingPopup.SetActive(false);
    }

    protected override void Step()
    {
        _timePassed += Time.Delta;
        // Nothing shows for the first half second; opacity is 0.5 at 0.75 seconds and stays at 1
        // from one second on.
        SetOpacity(Math.Clamp((_timePassed - FadeDelay) / FadeSeconds, 0, 1));
        TickTransfer();
    }

    /// <summary>
    /// The button's group is added on first use and reused in later steps.
    /// </summary>
    private static void SetOpacity(Button button, float opacity) =>
        (button.Node.Get<CanvasGroup>() ?? button.Node.Add(new CanvasGroup())).Alpha = opacity;

    private void SetOpacity(float opacity)
    {
        SetOpacity(ReplayButton, opacity);
        SetOpacity(PlayButton, opacity);
        ScoreText.SetOpacity(opacity);
        HighScoreText.SetOpacity(opacity);
    }

    private void Leave()
    {
        HelpText.SetActive(false);
        // Moves the remaining points without waiting for the bar. A score of 12,000 goes in steps
        // of 500, so it would take 24 steps, or about 2.4 seconds, to watch. With no points left
        // it still stops the bar and sound and saves.
        FinishTransfer();
    }
}
