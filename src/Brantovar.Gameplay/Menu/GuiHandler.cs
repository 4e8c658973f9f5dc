namespace Brantovar.Gameplay.Menu;

/// <summary>
/// The screen controller. Every screen lives in the one main scene; this switches them on and off, and keeps the menu state.
/// </summary>
public sealed partial class GuiHandler : OkCancelHandler
{
    private PersistantState? _shownProfile;

    public required GameCore GameCore { get; init; }

    /// <summary>Shown for a flight.</summary>
    public required Node GameCanvas { get; init; }

    /// <summary>Holds every menu but the hangar. It stays on in flight.</summary>
    public required Node ScreenCanvas { get; init; }

    // Menus.
    public required MainMenu MainMenu { get; init; }

    public required Node HelpMainScreen { get; init; }

    /// <summary>The pages of the aircraft chooser, first page first.</summary>
    public required IReadOnlyList<AircraftMenu> AirCraftMenus { get; init; }

    public required AircraftMenu HeliAirCraftMenu { get; init; }

    public required SettingsMenu SettingsMenu { get; init; }

    public required CampaignSelect CampaignSelectMenu { get; init; }

    public required LevelSelector LevelSelectMenu { get; init; }

    public required MapLevelSelect MapLevelSelect { get; init; }

    public required BriefingRoom BriefingRoom { get; init; }

    public required UpgradeMenu UpgradeMenu { get; init; }

    public required PilotPerks PilotPerks { get; init; }

    public required LoadingScreen LoadingScreen { get; init; }

    // In flight.
    /// <summary>The HUD.</summary>
    public required GameScreenUI SideController { get; init; }

    public required LevelText LevelText { get; init; }

    public required Button PauseButton { get; init; }

    public required Node PauseMenu { get; init; }

    public required Node TutorialSystem { get; init; }

    /// <summary>Entry n − 1 belongs to level n.</summary>
    public required IReadOnlyList<Tutorial> Tutorial { get; init; }

    public required DialogueController DialogueController { get; init; }

    public required TutorialController TutorialController { get; init; }

    /// <summary>Shown while the landed pilot waits for a fresh aircraft.</summary>
    public required Node GoAgain { get; init; }

    public required ExtraLife ExtraLife { get; init; }

    /// <summary>Fades everything that is put up over a flight, from its caption to its end screen.</summary>
    public required CanvasGroup FlightPanels { get; init; }

    // After a flight.
    public required LevelCompleteController LevelComplete { get; init; }

    public required ClickScreenController CampaignWonScreen { get; init; }

    public required GameEndController GameEndController { get; init; }

    /// <summary>Opens the game's own pages, over whatever screen asked for one.</summary>
    public required PageNotice PageNotice { get; init; }

    // Over every screen.
    public required SaveNotice SaveNotice { get; init; }

    public GuiState State { get; set; }

    /// <summary>The flight chosen last.</summary>
    public LevelSelection? LevelSelection { get; set; }

    private static PersistantState Profile => GameCore.PersistantState;

    private static bool InStory => GameCore.Campaign == Campaign.RavoraDuzavi;

    public void OnPersistantStateChanged(PersistantState state)
    {
        if (state != _shownProfile)
        {
            _shownProfile = state;
            ForgetPreviousProfile();
        }

        SettingsMenu.OnPersistantStateChanged(state);
        SideController.OnPersistantStateChanged(state);
        UpgradeMenu.OnPersistantStateChanged(state);
        PilotPerks.UpdateVisuals();
    }

    public void ToggleVibrate()
    {
        Profile.VibrateEnabled = !Profile.VibrateEnabled;
        GameCore.SaveLocal();
    }

    public void ToggleSoundFx()
    {
        Profile.SoundFxEnabled = !Profile.SoundFxEnabled;
        GameCore.SaveLocal();
    }

    public void ToggleAircraftSound()
    {
        Profile.AircraftSoundEnabled = !Profile.AircraftSoundEnabled;
        GameCore.SaveLocal();
    }

    public void ToggleMusic()
    {
        Profile.MusicEnabled = !Profile.MusicEnabled;
        GameCore.SaveLocal();
        SetMusic();
    }

    private static void Hide(params ReadOnlySpan<Component> screens)
    {
        foreach (var screen in screens)
        {
            screen.SetActive(false);
        }
    }

    private static void Hide(params ReadOnlySpan<Node> screens)
    {
        foreach (var screen in screens)
        {
            screen.SetActive(false);
        }
    }

    /// <summary>Runs once a profile is loaded, and again whenever another takes its place.</summary>
    private void ForgetPreviousProfile()
    {
        _lastPlayedMission = null;
        LevelSelectMenu.RefreshView();
    }
}
