namespace Brantovar.Gameplay.Menu;

/// <summary>What a panel of the hangar or the perks screen sells.</summary>
public enum Upgrade
{
    BombDamageLevel = 0,
    MgDamageLevel = 1,
    RocketDamageLevel = 2,
    ShieldLevel = 3,
    MagnetLevel = 4,
    UnlockMiniRockets = 5,
    UnlockClusterBombs = 6,
    RepairKitLevel = 7,
    MiniRocketsLevel = 8,
    ClusterBombsLevel = 9,
    MiniRocketsUnlock = 10,
    ClusterBombsUnlock = 11,
}
