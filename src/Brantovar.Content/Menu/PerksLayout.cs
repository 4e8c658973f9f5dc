/*
 * Builds the pilot perks screen as a modal layer and returns its PilotPerks. A card with the
 * pilot's portrait goes on the left, and a shelf on the right holds the perk panels. Each panel is
 * tied to one Upgrade value and gets its picture and words from a Ware.
 */
using Brantovar.Content.LevelData;
using Brantovar.Content.Weapons;

namespace Brantovar.Content.Menu;

/// <summary>The pilot perks, shown over the battlefield.</summary>
internal static class PerksLayout
{
    /// <summary>
    /// Measured before the shelf is enlarged: at a scale of 1.42 the rows stand about 240 apart on
    /// the screen.
    /// </summary>
    private const float RowStep = 169;

    private static readonly Ware RepairKit = new(MenuArt.Icon("repair-kit"), "REPAIR KIT", "Kits mend more damage");
    private static readonly Ware MiniRockets = new(WeaponIcons.MiniRockets, "MINI ROCKETS", "A swarm of small rockets");
    private static readonly Ware ClusterBombs = new(WeaponIcons.ClusterBombs, "CLUSTER BOMBS", "Bomblets over a wide area");

    public static PilotPerks Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddModal("Pilot perks");
        screen.AddHeader("PILOT PERKS");
        var card = screen.AddPanel(-680, -60, 440, 640);
        card.AddIcon(Portraits.Of(Speaker.Pilot, density: 2), 0, 100, 392);
        card.AddHeading("YOUR PILOT", 0, -146, 46, width: 400);
        card.AddProse("Perks belong to the pilot, and work in every aircraft.", 0, -230, 390, 90, 28, Palette.Ice);
        var shelf = screen.AddChild("Shelf", 236, -60);
        shelf.LocalScale = new Vector3(1.42f);
        // The rockets and the bombs each have a track and an unlock panel in the same place, so
        // showing both would lay one over the other. The repair kit has just a track.
        return screen.Add(new PilotPerks
        {
            GameCore = core,
            UpgradeRepairKitPanel = shelf.AddTrack(core, Upgrade.RepairKitLevel, RepairKit, 0, RowStep),
            UpgradeMiniRocketsPanel = shelf.AddTrack(core, Upgrade.MiniRocketsLevel, MiniRockets, 0, 0),
            UnlockMiniRocketsPanel = shelf.AddUnlock(core, Upgrade.MiniRocketsUnlock, MiniRockets, 0, 0),
            UpgradeClusterBombsPanel = shelf.AddTrack(core, Upgrade.ClusterBombsLevel, ClusterBombs, 0, -RowStep),
            UnlockClusterBombsPanel = shelf.AddUnlock(core, Upgrade.ClusterBombsUnlock, ClusterBombs, 0, -RowStep),
            StarDisplayController = screen.AddStarBalance(),
            BackButton = screen.AddBackButton(),
        });
    }
}
