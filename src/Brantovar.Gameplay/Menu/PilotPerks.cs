/*
 * Shows the pilot's stars and perk levels, all read from the profile by UpdateVisuals. Nothing
 * here watches the profile, so UpdateVisuals has to be called again after a purchase or any other
 * change.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>The screen that sells the perks, which belong to the pilot and work in every aircraft.</summary>
public sealed class PilotPerks : MenuBehaviour
{
    public required UpgradePanel UpgradeRepairKitPanel { get; init; }

    public required UpgradePanel UpgradeMiniRocketsPanel { get; init; }

    public required UpgradePanel UpgradeClusterBombsPanel { get; init; }

    public required UnlockPanel UnlockMiniRocketsPanel { get; init; }

    public required UnlockPanel UnlockClusterBombsPanel { get; init; }

    public required StarDisplayController StarDisplayController { get; init; }

    public required Button BackButton { get; init; }

    public void UpdateVisuals()
    {
        var pilot = Profile.PilotState;
        StarDisplayController.SetStars(Profile.NumStars);
        // The repair kit has no unlock panel, so its track is shown without an ownership test.
        UpgradeRepairKitPanel.SetLevel(pilot.RepairKitUpgrade);
        ShowPerk(UpgradeClusterBombsPanel, UnlockClusterBombsPanel, pilot.HasClusterBombs, pilot.ClusterBombUpgrade);
        ShowPerk(UpgradeMiniRocketsPanel, UnlockMiniRocketsPanel, pilot.HasMiniRockets, pilot.MiniRocketsUpgrade);
    }

    public void BackButtonClicked()
    {
        SetActive(false);
        GuiHandler.ShowGameEndAfterUpgrade();
    }

    protected override void OnCreate() => BackButton.OnClick(BackButtonClicked);

    /// <summary>
    /// Shows exactly one of the two panels: the upgrade track for an owned perk, the offer
    /// otherwise. The level is set even on a hidden track.
    /// </summary>
    private static void ShowPerk(UpgradePanel track, UnlockPanel offer, bool owned, int level)
    {
        track.SetLevel(level);
        track.SetActive(owned);
        offer.SetActive(!owned);
    }
}
