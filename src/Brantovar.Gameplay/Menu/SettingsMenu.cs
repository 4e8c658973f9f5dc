/*
 * Passes the sound and vibration switches to GuiHandler and guards the two resets with a
 * confirmation. The reset buttons only change _mode, which shows the matching dialog; its answer
 * comes back through HandleOk or HandleCancel, and both end in Normal. While a confirmation is
 * open, the switches and the back button do nothing. The marks follow OnPersistantStateChanged,
 * which is called from outside, not the clicks themselves.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>The sound switches, the control options, the pilot's rank, and the two resets with their confirmations.</summary>
public sealed class SettingsMenu : OkCancelHandler
{
    /// <summary>
    /// Changed only through SetMode, so that it agrees with the dialogs on screen.
    /// </summary>
    private Mode _mode;

    private enum Mode
    {
        Normal,
        ConfirmEraseGame,
        ConfirmErasePilot,
    }

    public required GameCore GameCore { get; init; }

    public required Button SoundFxButton { get; init; }

    public required Button MusicButton { get; init; }

    public required Button VibrateButton { get; init; }

    public required Button AircraftSoundButton { get; init; }

    public required Button BackButton { get; init; }

    // Each of these marks shows while its setting is off.
    public required Node SoundFxDisabled { get; init; }

    public required Node MusicDisabled { get; init; }

    public required Node VibrateDisabled { get; init; }

    public required Node AircraftSoundDisabled { get; init; }

    public required JoystickSetting JoystickSetting { get; init; }

    public required OtherSettings OtherSettings { get; init; }

    public required OkCancelDialog ResetPilotDialog { get; init; }

    public required OkCancelDialog ResetGameDialog { get; init; }

    public required RankHandler RankHandler { get; init; }

    private GuiHandler GuiHandler => GameCore.GuiHandler;

    /// <summary>
    /// The rank is read anew at each showing, since the pilot's level may have changed while the
    /// screen was hidden.
    /// </summary>
    public void Show()
    {
        SetActive(true);
        ShowRank();
    }

    public void Hide() => SetActive(false);

    /// <summary>
    /// Works from the state it is given, not from the core's current profile, and inverts each
    /// value because the marks stand for "off".
    /// </summary>
    public void OnPersistantStateChanged(PersistantState state)
    {
        SoundFxDisabled.SetActive(!state.SoundFxEnabled);
        MusicDisabled.SetActive(!state.MusicEnabled);
        VibrateDisabled.SetActive(!state.VibrateEnabled);
        AircraftSoundDisabled.SetActive(!state.AircraftSoundEnabled);
    }

    public void SoundFxButtonClicked() => Switch(GuiHandler.ToggleSoundFx);

    public void MusicButtonClicked() => Switch(GuiHandler.ToggleMusic);

    public void VibrateButtonClicked() => Switch(GuiHandler.ToggleVibrate);

    public void AircraftSoundButtonClicked() => Switch(GuiHandler.ToggleAircraftSound);

    public void BackButtonClicked()
    {
        if (_mode == Mode.Normal)
        {
            GuiHandler.ShowMenu();
        }
    }

    public void ResetClicked() => SetMode(Mode.ConfirmErasePilot);

    public void ResetGameClicked() => SetMode(Mode.ConfirmEraseGame);

    public void HowToPlayClicked() => GameCore.GuiHandler.PageNotice.Open(Links.HowToPlay);

    /// <summary>
    /// The mode tells which reset was confirmed, so it may return to Normal only after the branch
    /// has run. An answer that arrives in Normal erases nothing.
    /// </summary>
    public override void HandleOk()
    {
        if (_mode == Mode.ConfirmEraseGame)
        {
            EraseGame();
        }
        else if (_mode == Mode.ConfirmErasePilot)
        {
            ErasePilot();
        }

        SetMode(Mode.Normal);
    }

    public override void HandleCancel() => SetMode(Mode.Normal);

    protected override void OnCreate()
    {
        SoundFxButton.OnClick(SoundFxButtonClicked);
        MusicButton.OnClick(MusicButtonClicked);
        VibrateButton.OnClick(VibrateButtonClicked);
        AircraftSoundButton.OnClick(AircraftSoundButtonClicked);
        BackButton.OnClick(BackButtonClicked);
        SetMode(Mode.Normal);
    }

    private void ErasePilot()
    {
        // Replaces only the pilot; the rest of the profile, such as the aircraft, stays. ShowRank
        // and the save read the profile, so both must come after this.
        GameCore.PersistantState.PilotState = new PilotState();
        ShowRank();
        GameCore.GamePersister.SaveState(GameCore.PersistantState);

        // The backup keeps every perk that either copy bought, so it must lose them too.
        GameCore.GamePersister.SaveToCloud();
    }

    /// <summary>Starts over. Only the aircraft that were bought are kept, without their upgrades.</summary>
    private void EraseGame()
    {
        var profile = GamePersister.CreateNewGameState();
        foreach (var record in profile.Aircrafts)
        {
            // Keeps an aircraft unlocked if either the new game or the old profile has it so:
            // false | true gives true, and a starting aircraft stays unlocked. The old profile is
            // still the core's here, so this loop must finish before the assignment below.
            record.Unlocked |= GameCore.PersistantState.GetAircraft(record.Name).Unlocked;
        }

        // From here on the core holds the new profile, so the rank shown at the end is that of the
        // new pilot.
        GameCore.PersistantState = profile;
        GameCore.GamePersister.KeepLiveProfile();
        GameCore.OnProfileReplaced();
        GameCore.GamePersister.SaveToCloud();
        ShowRank();
    }

    private void ShowRank() => RankHandler.ShowRank(GameCore.PersistantState.PilotState.Level);

    /// <summary>
    /// The one gate for all four switches: a toggle runs only when no confirmation is open and the
    /// menu state is Upgrade, so a click in another state has no effect.
    /// </summary>
    private void Switch(Action toggle)
    {
        if (_mode == Mode.Normal && GuiHandler.State == GuiState.Upgrade)
        {
            toggle();
        }
    }

    /// <summary>
    /// Derives both dialogs' visibility from the mode, so at most one is open and Normal closes
    /// both. OnCreate uses this to start with neither shown.
    /// </summary>
    private void SetMode(Mode mode)
    {
        _mode = mode;
        ResetPilotDialog.SetActive(mode == Mode.ConfirmErasePilot);
        ResetGameDialog.SetActive(mode == Mode.ConfirmEraseGame);
    }
}
