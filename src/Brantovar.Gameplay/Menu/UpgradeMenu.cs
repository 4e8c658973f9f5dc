/*
 * Runs the hangar screen, which draws everything from the profile and the current aircraft's
 * state. A caller picks the mode and calls Show, which clears the dirty flag and redraws through
 * UpdateVisuals. The upgrade panels handle their own purchases and set IsDirty, while boosts are
 * bought here and saved locally at once. Leaving by the back button saves a dirty state to the
 * cloud, and the mode then decides which screen follows.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>The hangar: the chosen aircraft, its permanent upgrades, boosts for the next flight, and the way into that flight.</summary>
public sealed class UpgradeMenu : MenuBehaviour
{
    public enum Mode
    {
        InMenu,

        /// <summary>Opened from the game-end screen, over the battlefield.</summary>
        InGame,
    }

    public required Node Bg { get; init; }

    public required AircraftImage AircraftImage { get; init; }

    /// <summary>Says that the aircraft shown is not owned, so that another will fly.</summary>
    public required Node LockedNote { get; init; }

    public required StarDisplayController StarDisplayController { get; init; }

    public required UpgradePanel UpgradeBombDamagePanel { get; init; }

    public required UpgradePanel UpgradeHydraDamagePanel { get; init; }

    public required UpgradePanel UpgradeS8DamagePanel { get; init; }

    public required UpgradePanel UpgradeMgDamagePanel { get; init; }

    public required UpgradePanel UpgradeRocketDamagePanel { get; init; }

    public required UpgradePanel UpgradeShieldPanel { get; init; }

    public required UpgradePanel UpgradeMagnetPanel { get; init; }

    public required IReadOnlyList<BoostButton> BoostButtons { get; init; }

    public required Button BackButton { get; init; }

    public required Button PlayButton { get; init; }

    public required Button AircraftButton { get; init; }

    public required Button RewardedVideoButton { get; init; }

    public required RewardedVideo RewardedVideo { get; init; }

    public required Node AdSucceededDialog { get; init; }

    public required Node AdFailedDialog { get; init; }

    public required Button AdSucceedOkButton { get; init; }

    public required Button AdFailedOkButton { get; init; }

    public required Node HelpText { get; init; }

    public Mode State { get; private set; }

    /// <summary>An upgrade was bought since the hangar opened, so the cloud's copy is behind.</summary>
    public bool IsDirty { get; set; }

    /// <summary>
    /// The aircraft on display, kept apart from Profile.SelectedAircraft; UpdateVisuals compares
    /// the two.
    /// </summary>
    public AircraftType SelectedAircraft { get; set; }

    /// <param name="allowAircraftChange">
    /// False where the flight dictates the aircraft. The chooser opens even then: a rescue may be flown in any helicopter, and a
    /// mission's own aircraft is flown whatever is chosen.
    /// </param>
    public void Show(bool showPlayButton, bool allowAircraftChange)
    {
        SetActive(true);
        IsDirty = false;
        PlayButton.SetActive(showPlayButton);
        UpdateVisuals(GameCore.AircraftState);
        // Must follow UpdateVisuals, which sets the note itself and would otherwise bring it back.
        if (showPlayButton && !allowAircraftChange)
        {
            LockedNote.SetActive(false);
        }
    }

    public void SetModeInMenu() => SetMode(Mode.InMenu);

    public void SetModeInGame() => SetMode(Mode.InGame);

    public void UpdateVisuals(AircraftState state)
    {
        AircraftImage.Show(SelectedAircraft);
        // Needs both conditions: the aircraft of this state is not unlocked, and the one on
        // display is the one the profile has selected.
        LockedNote.SetActive(!Profile.AircraftUnlocked(state.Name) && SelectedAircraft == (AircraftType)Profile.SelectedAircraft);
        ShowTracks(state);
        ShowBoosts();
        StarDisplayController.SetStars(Profile.NumStars);
        RewardedVideo.SetActive(Services.Ads.IsLoaded);
        HelpText.SetActive(false);
    }

    /// <summary>
    /// Refreshes only the star count; the tracks and boosts stay as last drawn.
    /// </summary>
    public void OnPersistantStateChanged(PersistantState state) => StarDisplayController.SetStars(state.NumStars);

    public bool CanAffordSomething()
    {
        var state = GameCore.AircraftState;
        int[] levels = [state.BombDamageLevel, state.MgDamageLevel, state.RocketDamageLevel, state.ShieldLevel, state.MagnetLevel];
        // Each track is held against the full balance on its own. With 60 stars, a track at level
        // 2 counts because its next step costs 60, while one at level 3 needs 100. The step from
        // level 9 is never counted.
        return levels.Any(UpgradePanel.CanAffordSomething);
    }

    public void BuyNextFlight(Boost boost)
    {
        if (GameCore.CanAfford(boost.Price))
        {
            GameCore.SpendStars(boost.Price);
            boost.Grant(Profile);

            // Saved with the backup, or a profile older than it would take the boost back at the next start and return its stars.
            GameCore.SaveLocal();
            // Redraws all the offers, not just the one bought, because the purchase has also
            // lowered the balance.
            ShowBoosts();
            Services.Analytics.Send("NextFlight", ("Type", boost.Type));
        }
    }

    public void BackButtonClicked()
    {
        SetActive(false);
        HelpText.SetActive(false);
        // IsDirty is cleared only by the next Show, so an unchanged visit skips the cloud save.
        if (IsDirty)
        {
            GameCore.SaveLocalAndCloud();
        }

        // The mode is checked before the campaign: a hangar opened from the game-end screen
        // returns there whatever campaign is being played.
        if (State == Mode.InGame)
        {
            GuiHandler.ShowGameEndAfterUpgrade();
        }
        else if (GameCore.Campaign is Campaign.ChallengeEasy or Campaign.ChallengeHard)
        {
            GuiHandler.EnterLevelSelect();
        }
        else
        {
            GuiHandler.EnterCampaignSelect();
        }
    }

    public void PlayButtonClicked() => GuiHandler.EnterGame();

    public void AircraftButtonClicked()
    {
        HelpText.SetActive(false);
        GameCore.EnterUpgradeAircraftMenu();
    }

    public void ShowHelpText() => HelpText.SetActive(!HelpText.ActiveSelf);

    public void WatchMovieButtonClicked()
    {
        // Both are checked again at the click, since the button's visibility follows only whether
        // an ad is loaded.
        if (RewardedVideo.IsReady && Services.Ads.IsLoaded)
        {
            // The view is recorded, in UTC, before the ad is shown, so it counts whether the ad
            // succeeds or fails.
            RewardedVideo.SetLastView(Host.Current.Clock.GetUtcNow());
            GuiHandler.ShowRewardedAd20GoldStar();
            HelpText.SetActive(false);
        }
    }

    /// <summary>
    /// Serves the OK buttons of both dialogs, so it closes both without asking which was open. The
    /// star count is read again in case the balance changed while the ad was up.
    /// </summary>
    public void AdNotifyClick()
    {
        AdSucceededDialog.SetActive(false);
        AdFailedDialog.SetActive(false);
        GuiHandler.State = GuiState.Upgrade;
        StarDisplayController.SetStars(Profile.NumStars);
    }

    protected override void OnCreate()
    {
        BackButton.OnClick(BackButtonClicked);
        PlayButton.OnClick(PlayButtonClicked);
        AircraftButton.OnClick(AircraftButtonClicked);
        RewardedVideoButton.OnClick(WatchMovieButtonClicked);
        AdSucceedOkButton.OnClick(AdNotifyClick);
        AdFailedOkButton.OnClick(AdNotifyClick);
        foreach (var offer in BoostButtons)
        {
            // The loop variable is new in each round, so each handler keeps its own offer and buys
            // that boost.
            offer.Button.OnClick(() => BuyNextFlight(offer.Boost));
        }
    }

    /// <summary>
    /// Checked at every step, because an ad can finish loading while the hangar is open.
    /// </summary>
    protected override void Step() => RewardedVideo.SetActive(Services.Ads.IsLoaded);

    private void SetMode(Mode mode)
    {
        State = mode;
        // Over the battlefield the background is switched off so that the scene behind stays
        // visible.
        Bg.SetActive(mode == Mode.InMenu);
    }

    private void ShowTracks(AircraftState state)
    {
        // The bomb and Hydra panels take turns: the aircraft on display decides which is seen.
        // Both, like the S8 panel, are fed BombDamageLevel, so they stand for one shared track and
        // not for separate levels.
        bool hasHydra = GameCore.GetAircraft(SelectedAircraft).HasHydra;
        UpgradeBombDamagePanel.SetActive(!hasHydra);
        UpgradeHydraDamagePanel.SetActive(hasHydra);
        UpgradeS8DamagePanel.SetActive(false);

        UpgradeBombDamagePanel.SetLevel(state.BombDamageLevel);
        UpgradeHydraDamagePanel.SetLevel(state.BombDamageLevel);
        UpgradeS8DamagePanel.SetLevel(state.BombDamageLevel);
        UpgradeMgDamagePanel.SetLevel(state.MgDamageLevel);
        UpgradeRocketDamagePanel.SetLevel(state.RocketDamageLevel);
        UpgradeShieldPanel.SetLevel(state.ShieldLevel);
        UpgradeMagnetPanel.SetLevel(state.MagnetLevel);
    }

    private void ShowBoosts()
    {
        foreach (var offer in BoostButtons)
        {
            // Offers depend on the aircraft on display as well as on the profile, so a change of
            // either needs a redraw.
            offer.UpdateVisuals(Profile, GameCore.GetAircraft(SelectedAircraft));
        }
    }
}
