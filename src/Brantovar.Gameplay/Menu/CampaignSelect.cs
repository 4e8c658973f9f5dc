/*
 * Turns menu choices into the campaign, difficulty and level selection held by GameCore and
 * GuiHandler, then opens the next screen. Show sets the gates and the daily status. The story,
 * arcade and base defence buttons only open a difficulty panel through Open, and the buttons for a
 * difficulty commit the choice. The story and the ladders go on to level selection, whereas base
 * defence and the daily rescue go straight to the hangar.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>The choice between the story, the two ladders, base defence and the daily rescue, and of their difficulty.</summary>
public sealed class CampaignSelect : MenuBehaviour
{
    /// <summary>The ladder level that opens the story and the simulation ladder.</summary>
    public const int StoryGate = 10;

    public const int BaseDefenseGate = 40;

    public required Button CampaignButton { get; init; }

    public required Button ArcadeButton { get; init; }

    public required Button BaseDefenseButton { get; init; }

    public required Button DailyMissionButton { get; init; }

    public required Node CampaignDifficulty { get; init; }

    public required Node ArcadeDifficulty { get; init; }

    public required Node BaseDefenseDifficulty { get; init; }

    public required Node CampaignButtonDisabled { get; init; }

    public required Node BaseDefenseButtonDisabled { get; init; }

    public required Node ArcadeSimulationButtonEnabled { get; init; }

    public required Node ArcadeSimulationButtonDisabled { get; init; }

    public required Label DailyLevelText { get; init; }

    public required Node DailyLevelCheck { get; init; }

    public required Node DailyLevelAlert { get; init; }

    public required Node HelpText { get; init; }

    /// <param name="maxLevel">The highest level reached on either ladder.</param>
    public void Show(int maxLevel)
    {
        Open(null);
        // At level 39, for example, the story and the simulation ladder are open while base
        // defence still shows its disabled node.
        ShowEither(maxLevel >= StoryGate, CampaignButton.Node, CampaignButtonDisabled);
        ShowEither(maxLevel >= StoryGate, ArcadeSimulationButtonEnabled, ArcadeSimulationButtonDisabled);
        ShowEither(maxLevel >= BaseDefenseGate, BaseDefenseButton.Node, BaseDefenseButtonDisabled);
        // The check appears only when the stored completion code equals today's; otherwise the
        // alert takes its place.
        ShowEither(GameCalendar.DayCode == Profile.DailyLevelComplete, DailyLevelCheck, DailyLevelAlert);
        DailyLevelText.Text = $"Level {Profile.StreakAfterMissedDays()}";
    }

    public void RavoraDuzaviButtonPressed() => Open(CampaignDifficulty);

    public void ArcadePressed() => Open(ArcadeDifficulty);

    public void BaseDefensePressed() => Open(BaseDefenseDifficulty);

    public void HelpButtonClicked() => Open(HelpText);

    public void CampaignEasyPressed() => ChooseLevels(Campaign.RavoraDuzavi, Difficulty.Easy);

    public void CampaignNormalPressed() => ChooseLevels(Campaign.RavoraDuzavi, Difficulty.Normal);

    public void ArcadeEasyPressed() => ChooseLevels(Campaign.ChallengeEasy, Difficulty.Easy);

    /// <summary>
    /// The two ladders are separate campaigns, so this choice changes both values, whereas the
    /// story keeps its campaign and varies only the difficulty.
    /// </summary>
    public void ArcadeNormalPressed() => ChooseLevels(Campaign.ChallengeHard, Difficulty.Normal);

    public void BaseDefenseEasyPressed() => ChooseBaseDefense(Difficulty.Easy);

    /// <summary>
    /// The harder choice is Difficulty.Normal, as in the story and on the ladders.
    /// </summary>
    public void BaseDefenseHardPressed() => ChooseBaseDefense(Difficulty.Normal);

    public void DailyMissionPressed()
    {
        (GameCore.Campaign, GameCore.Difficulty) = (Campaign.RescueCivilians, Difficulty.Normal);
        HelpText.SetActive(false);
        // A helicopter already in use is kept; any other aircraft gives way to the Bell, without
        // saving it as the player's selection.
        if (!GameCore.AirCraft.IsHelicopter)
        {
            GameCore.SetAircraft(AircraftType.Bell, saveSelection: false);
        }

        GuiHandler.LevelSelection = LevelSelection.DailyMission;
        GuiHandler.ShowUpgradeMenu(allowAircraftChange: false);
    }

    public void UpgradeButtonClicked()
    {
        // With the selection cleared, the hangar opens for no particular flight, so the aircraft
        // may be changed freely.
        GuiHandler.LevelSelection = null;
        GuiHandler.ShowUpgradeMenu(allowAircraftChange: true);
    }

    public void BackButtonPressed()
    {
        // The press counts only while this screen is the current state.
        if (GuiHandler.State == GuiState.CampaignSelect)
        {
            GuiHandler.ShowMenu();
            HelpText.SetActive(false);
        }
    }

    private static void ShowEither(bool condition, Node ifSo, Node ifNot)
    {
        ifSo.SetActive(condition);
        ifNot.SetActive(!condition);
    }

    /// <summary>At most one panel is open, and the button that opened it rests meanwhile.</summary>
    private void Open(Node? panel)
    {
        // Null matches no panel, so Open(null) closes all four and leaves the three buttons
        // usable. Opening the help text closes any difficulty panel too.
        foreach (var other in (ReadOnlySpan<Node>)[CampaignDifficulty, ArcadeDifficulty, BaseDefenseDifficulty, HelpText])
        {
            other.SetActive(other == panel);
        }

        CampaignButton.Interactable = panel != CampaignDifficulty;
        ArcadeButton.Interactable = panel != ArcadeDifficulty;
        BaseDefenseButton.Interactable = panel != BaseDefenseDifficulty;
    }

    private void ChooseLevels(Campaign campaign, Difficulty difficulty)
    {
        (GameCore.Campaign, GameCore.Difficulty) = (campaign, difficulty);
        GuiHandler.SetCorrectLevel();
        GuiHandler.EnterLevelSelect();
    }

    private void ChooseBaseDefense(Difficulty difficulty)
    {
        (GameCore.Campaign, GameCore.Difficulty) = (Campaign.BaseDefense, difficulty);
        GuiHandler.LevelSelection = LevelSelection.BaseDefense;
        GameCore.SetAircraftDefault();
        GuiHandler.ShowUpgradeMenu(allowAircraftChange: true);
    }
}
