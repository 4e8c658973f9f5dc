/*
 * Moves the player between the menus by switching screens on and off and recording the current one
 * in State. The methods that open a screen hide the ones it can be reached from. State also
 * decides what a click may do: the main menu's buttons check it before they act, and
 * HideAircraftMenu reads it to find the way back. LevelSelection carries the chosen flight from
 * the briefing to EnterGame and to the hangar.
 */
namespace Brantovar.Gameplay.Menu;

// The ways from one menu to another.
public sealed partial class GuiHandler
{
    /// <summary>
    /// HeliAirCraftMenu is kept apart from the list, so it is appended here to be refreshed and
    /// hidden with the other pages.
    /// </summary>
    private IEnumerable<AircraftMenu> ChooserPages => AirCraftMenus.Append(HeliAirCraftMenu);

    public void ShowMenu()
    {
        MainMenu.ShowMenu();
        State = GuiState.Main;
        // Starts the menu music only if the source is silent, so a piece that is already playing
        // carries on into the menu.
        SetMusic();
        MainMenu.SetActive(true);
        ScreenCanvas.SetActive(true);
        HideChooser();
        HideFlightSelection();
        Hide(CampaignSelectMenu, UpgradeMenu, SettingsMenu, SideController, PauseButton, LevelText, GameEndController, CampaignWonScreen);
        // Nodes need a call of their own, because Hide has one overload for components and one for
        // nodes.
        Hide(GameCanvas, GoAgain, PauseMenu, TutorialSystem);
    }

    public void OnPlayButtonClicked()
    {
        if (State == GuiState.Main)
        {
            EnterCampaignSelect();
        }
    }

    public void OnAircraftButtonClicked()
    {
        if (State == GuiState.Main)
        {
            ShowAircraftMenu(GuiState.Aircraft);
        }
    }

    /// <summary>
    /// Leads to the settings, which share GuiState.Upgrade with the hangar. The main menu's buttons
    /// then do nothing until ShowMenu sets the state back to Main.
    /// </summary>
    public void OnUpgradeButtonClicked()
    {
        if (State == GuiState.Main)
        {
            ShowSettingsMenu();
        }
    }

    public void ShowHelpMainScreen() => HelpMainScreen.SetActive(true);

    public void ShowSettingsMenu()
    {
        State = GuiState.Upgrade;
        HideChooser();
        Hide(MainMenu, SideController, PauseButton);
        Hide(HelpMainScreen);
        SettingsMenu.Show();
    }

    public void EnterCampaignSelect()
    {
        State = GuiState.CampaignSelect;
        StartAdService();
        ScreenCanvas.SetActive(true);
        UnlockLevels();
        CampaignSelectMenu.SetActive(true);
        // The further of the two challenge ladders counts: maximum levels of 4 and 7 pass on 7.
        CampaignSelectMenu.Show(Math.Max(Profile.GetMaxLevel(Campaign.ChallengeEasy), Profile.GetMaxLevel(Campaign.ChallengeHard)));
        HideChooser();
        HideFlightSelection();
        Hide(SettingsMenu, MainMenu, LevelText);
        Hide(PauseMenu, HelpMainScreen);
    }

    public void EnterLevelSelect()
    {
        GameCore.GameEvents.DialoguesPlayed.Clear();
        Host.Current.Services.Device.AutoRotate = true;
        UnlockLevels();
        State = GuiState.LevelSelect;
        StopTutorial();
        HideChooser();
        Hide(MainMenu, UpgradeMenu, BriefingRoom, SettingsMenu, SideController, LevelComplete, LevelText);
        Hide(PauseMenu);
        ScreenCanvas.SetActive(true);
        // Unlike SetMusic, this replaces a different piece that is still playing, such as flight
        // music.
        KeepPlaying(InStory ? BriefingMusic : MenuMusic);
        if (InStory)
        {
            ShowMissionMap();
        }
        else
        {
            LevelSelectMenu.SetActive(true);
            LevelSelectMenu.RefreshView();
        }
    }

    public void EnterBriefing(LevelSelection selection)
    {
        // Must be stored before the early return below, since EnterGame without an argument falls
        // back on this property. On that path State keeps its old value.
        LevelSelection = selection;
        var level = LevelManager.GetLevel(selection.Level, GameMode.Levels, GameCore.Campaign, GameCore.Difficulty);
        if (level.BriefingText is null)
        {
            EnterGame();
            return;
        }

        State = GuiState.Briefing;
        StopTutorial();
        HideChooser();
        Hide(MainMenu, UpgradeMenu, SettingsMenu);
        Hide(PauseMenu);
        BriefingRoom.SetText(level.BriefingText, level.BriefingText2);
        BriefingRoom.ZoomToScreen();
        BriefingRoom.SetActive(true);
    }

    /// <summary>Opens the hangar. It offers to take off only when a flight has been chosen.</summary>
    public void ShowUpgradeMenu(bool allowAircraftChange)
    {
        HideFlightSelection();
        Hide(GameEndController);
        Hide(GameCanvas, ScreenCanvas);
        UpgradeMenu.Show(showPlayButton: LevelSelection is not null, allowAircraftChange);
        UpgradeMenu.SetModeInMenu();
        State = GuiState.Upgrade;
    }

    /// <summary>
    /// The state passed in names the place to return to, and HideAircraftMenu acts on it later. The
    /// list needs at least one page.
    /// </summary>
    public void ShowAircraftMenu(GuiState state) => ShowChooserPage(AirCraftMenus[0], state);

    public void ShowAircraftMenuHelisOnly(GuiState state) => ShowChooserPage(HeliAirCraftMenu, state);

    /// <summary>Returns to where the chooser was opened from.</summary>
    public void HideAircraftMenu()
    {
        switch (State)
        {
            case GuiState.AircraftInUpgrade:
                HideChooser();
                // ShowChooserPage switched this canvas on to show the chooser over the hangar,
                // which lies outside it.
                Hide(ScreenCanvas);
                UpgradeMenu.UpdateVisuals(GameCore.AircraftState);
                State = GuiState.Upgrade;
                break;
            case GuiState.AircraftInGame:
                HideChooser();
                LightUpgradeButton();
                State = GuiState.LevelSelect;
                break;
            case GuiState.Aircraft:
                ShowMenu();
                break;
        }
    }

    public void SetAircraft(AircraftType type) => GameCore.SetAircraft(type, saveSelection: true);

    public void UnlockAircraft(AircraftType kind)
    {
        Profile.GetAircraft(kind).Unlocked = true;
        SetAircraft(kind);
        // Comes after both the unlock and the selection, so that one save covers the two.
        GameCore.SaveLocalAndCloud();
        LevelSelectMenu.RefreshView();
        RefreshChooser();
    }

    private void ShowMissionMap()
    {
        MapLevelSelect.SetProgress(Profile.GetArticProgress());
        // Filled only while null, as it is after a change of profile. Otherwise the map opens on
        // the mission flown last, or on the one after it once that was won.
        _lastPlayedMission ??= Profile.GetArticProgress();
        // Missions count from 1 but the map's index from 0, so mission 5 is passed as 4.
        MapLevelSelect.SetActiveMission(_lastPlayedMission.Value - 1);
        MapLevelSelect.Show();
    }

    private void ShowChooserPage(AircraftMenu page, GuiState state)
    {
        State = state;
        RefreshChooser();
        Hide(MainMenu, SettingsMenu);
        Hide(HelpMainScreen);
        page.SetActive(true);
        ScreenCanvas.SetActive(true);
    }

    private void RefreshChooser()
    {
        foreach (var page in ChooserPages)
        {
            page.UpdateVisuals();
        }
    }

    private void HideChooser() => Hide([.. ChooserPages]);

    private void HideFlightSelection() => Hide(LevelSelectMenu, MapLevelSelect, BriefingRoom);
}
