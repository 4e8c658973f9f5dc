using Brantovar.Content.Weapons;

namespace Brantovar.Content.Menu;

/// <summary>The pilot perks, shown over the battlefield.</summary>
internal static class PerksLayout
{
    private static readonly Ware RepairKit = new(MenuArt.Icon("repair-kit"), "REPAIR KIT", "Kits mend more damage");
    private static readonly Ware MiniRockets = new(WeaponIcons.MiniRockets, "MINI ROCKETS", "A swarm of small rockets");
    private static readonly Ware ClusterBombs = new(WeaponIcons.ClusterBombs, "CLUSTER BOMBS", "Bomblets over a wide area");

    public static PilotPerks Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddModal("Pilot perks");
        screen.AddHeader("PILOT PERKS");
        screen.AddProse("Perks belong to the pilot, and work in every aircraft.", 0, 300, 1400, 50, 34, Palette.Ice);
        var shelf = screen.AddChild("Shelf", 0, -60);
        shelf.LocalScale = new Vector3(1.45f);
        return screen.Add(new PilotPerks
        {
            GameCore = core,
            UpgradeRepairKitPanel = shelf.AddTrack(core, Upgrade.RepairKitLevel, RepairKit, 0, 132),
            UpgradeMiniRocketsPanel = shelf.AddTrack(core, Upgrade.MiniRocketsLevel, MiniRockets, 0, 0),
            UnlockMiniRocketsPanel = shelf.AddUnlock(core, Upgrade.MiniRocketsUnlock, MiniRockets, 0, 0),
            UpgradeClusterBombsPanel = shelf.AddTrack(core, Upgrade.ClusterBombsLevel, ClusterBombs, 0, -132),
            UnlockClusterBombsPanel = shelf.AddUnlock(core, Upgrade.ClusterBombsUnlock, ClusterBombs, 0, -132),
            StarDisplayController = screen.AddStarBalance(),
            BackButton = screen.AddBackButton(),
        });
    }
}
