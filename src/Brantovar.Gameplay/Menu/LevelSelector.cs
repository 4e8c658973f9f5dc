/*
 * Fills a page of level buttons from the profile and turns a click into a chosen flight. The state
 * is the page's first level and the last selection; whatever changes the page or an option calls
 * RefreshView, which rebuilds the buttons. A click stores the selection first, then either starts
 * it through GuiHandler.EnterGame or hands it to the hangar. SetLevelFromPersistantState only
 * picks the page, so RefreshView has to follow before the player sees it.
 */
using System.Globalization;

namespace Brantovar.Gameplay.Menu;

/// <summary>The level list of a ladder, nine levels to a page, with its endless mode and its options.</summary>
public sealed class LevelSelector : MenuBehaviour
{
    /// <summary>
    /// Paging moves by this number, but RefreshView fills as many places as LevelButtons holds. The
    /// two must agree: a shorter list would skip levels between pages, and a longer one would show
    /// some levels twice.
    /// </summary>
    public const int PageSize = 9;

    /// <summary>On Easy, a new player goes straight into the levels up to this one, without the hangar.</summary>
    private const int LastQuickStartLevel = 4;

    /// <summary>The level of the page's first button.</summary>
    private int _currentLevel = 1;
    /// <summary>
    /// Null until a level or the endless mode is clicked, and kept afterwards, so
    /// StartSelectedLevel can run later from another menu.
    /// </summary>
    private LevelSelection? _levelSelection;

    public required ITemplate<LevelButtonUnlocked> UnlockedButton { get; init; }

    public required ITemplate<LevelButtonDisabled> DisabledButton { get; init; }

    /// <summary>The page's buttons in screen order. Each refresh puts new ones in their places.</summary>
    public required IList<LevelButton> LevelButtons { get; init; }

    public required Button EndlessButton { get; init; }

    public required Button UpButton { get; init; }

    public required Button DownButton { get; init; }

    public required Button LeaderButton { get; init; }

    public required Button BackButton { get; init; }

    public required RadioToggle SimulationRequiresLanding { get; init; }

    public required RadioToggle ArcadeShowSpeedControl { get; init; }

    public required DoubleText HighScoreText { get; init; }

    /// <summary>The hint on how to earn the F22.</summary>
    public required Node UnlockMig31 { get; init; }

    public NewPlayerAircraftSelect? AircraftSelectMenu { get; init; }

    private static int MaxLevel => Profile.GetMaxLevel(GameCore.Campaign);

    /// <summary>
    /// Integer division rounds down to the start of the page that holds the highest level: 9 gives
    /// 8 / 9 * 9 + 1 = 1, and 10 gives 9 / 9 * 9 + 1 = 10.
    /// </summary>
    public void SetLevelFromPersistantState() => _currentLevel = ((MaxLevel - 1) / PageSize * PageSize) + 1;

    public void RefreshView()
    {
        SimulationRequiresLanding.SetActive(GameCore.Difficulty == Difficulty.Normal);
        SimulationRequiresLanding.Checked = Profile.SimulationRequiresLanding;
        ArcadeShowSpeedControl.SetActive(GameCore.Difficulty == Difficulty.Easy);
        ArcadeShowSpeedControl.Checked = Profile.ArcadeEnableSpeedControl;
        UnlockMig31.SetActive(!Profile.AircraftUnlocked(nameof(AircraftType.F22)));
        UpButton.SetActive(_currentLevel > 1);
        // Compares the page's first level, not its last: with a MaxLevel of 12, the page from 10
        // still leads on to the page from 19, which offers no further one.
        DownButton.SetActive(_currentLevel <= MaxLevel);
        LeaderButton.SetActive(Services.Account.Authenticated);
        SetHighScore();
        for (int i = 0; i < LevelButtons.Count; i++)
        {
            // The old button's node is destroyed in the exchange, so nothing should hold on to a
            // button across a refresh.
            LevelButtons[i] = Replace(LevelButtons[i], _currentLevel + i);
        }
    }

    public void SetHighScore() => HighScoreText.SetText(Profile.HighScore.ToString(CultureInfo.InvariantCulture));

    public void LevelButtonClicked(LevelButton button)
    {
        // Replace wires disabled buttons to this handler too, so they are turned away here, as are
        // clicks that arrive while another menu state is current.
        if (GuiHandler.State != GuiState.LevelSelect || button is LevelButtonDisabled)
        {
            return;
        }

        _levelSelection = new LevelSelection(GameMode.Levels, button.Level);
        // With the aircraft menu present, level 4 on Easy starts directly and level 5 goes to the
        // hangar. Without that menu, or on another difficulty, each level goes to the hangar.
        if (GameCore.Difficulty == Difficulty.Easy && button.Level <= LastQuickStartLevel && AircraftSelectMenu is not null)
        {
            StartSelectedLevel();
        }
        else
        {
            OpenHangar();
        }
    }

    public void EndlessButtonClicked()
    {
        if (GuiHandler.State == GuiState.LevelSelect)
        {
            _levelSelection = LevelSelection.Endless;
            OpenHangar();
        }
    }

    /// <summary>
    /// NewPlayerAircraftSelect also calls this once it has set the aircraft, relying on the
    /// selection stored by the earlier click.
    /// </summary>
    public void StartSelectedLevel() => GuiHandler.EnterGame(_levelSelection);

    /// <summary>
    /// The lower bound keeps the first level at 1 or above, whatever page the step back starts
    /// from.
    /// </summary>
    public void UpButtonClicked() => TurnTo(Math.Max(_currentLevel - PageSize, 1));

    public void DownButtonClicked() => TurnTo(_currentLevel + PageSize);

    public void SimulationRequiresLandingClicked()
    {
        Profile.SimulationRequiresLanding = !Profile.SimulationRequiresLanding;
        RefreshView();
    }

    public void ArcadeShowSpeedControlClicked()
    {
        Profile.ArcadeEnableSpeedControl = !Profile.ArcadeEnableSpeedControl;
        RefreshView();
    }

    public void BackButtonClicked()
    {
        if (GuiHandler.State == GuiState.LevelSelect)
        {
            GuiHandler.EnterCampaignSelect();
        }
    }

    public void LeaderBoardClicked() => Services.Leaderboards.Show();

    protected override void OnCreate()
    {
        EndlessButton.OnClick(EndlessButtonClicked);
        UpButton.OnClick(UpButtonClicked);
        DownButton.OnClick(DownButtonClicked);
        LeaderButton.OnClick(LeaderBoardClicked);
        BackButton.OnClick(BackButtonClicked);
        SimulationRequiresLanding.Button.OnClick(SimulationRequiresLandingClicked);
        ArcadeShowSpeedControl.Button.OnClick(ArcadeShowSpeedControlClicked);
    }

    private LevelButton Replace(LevelButton old, int level)
    {
        var record = Profile.GetLevel(level, GameCore.Campaign);
        // A level without a record gets the disabled button. An unlocked button therefore implies
        // a record, which is what makes the null-forgiving access to its stars below hold.
        ITemplate<LevelButton> template = record is null ? DisabledButton : UnlockedButton;
        // The new button takes its parent and position from the old one, so the old node may be
        // destroyed only after this.
        var button = template.Instantiate(old.Node.Parent, old.Node.LocalPosition);
        (button as LevelButtonUnlocked)?.SetStars(record!.Stars);
        button.SetLevel(level);
        // The handler captures the new button and reads its level at the time of the click.
        button.Button.OnClick(() => LevelButtonClicked(button));
        old.Node.Destroy();
        return button;
    }

    private void TurnTo(int firstLevel)
    {
        _currentLevel = firstLevel;
        RefreshView();
    }

    private void OpenHangar()
    {
        // The hangar gets the selection through GuiHandler, so it is handed over before the menu
        // is shown.
        GuiHandler.LevelSelection = _levelSelection;
        GameCore.SetAircraftDefault();
        GuiHandler.ShowUpgradeMenu(allowAircraftChange: true);
    }
}
