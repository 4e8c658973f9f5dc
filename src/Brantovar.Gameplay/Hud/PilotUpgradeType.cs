namespace Brantovar.Gameplay.Hud;

/// <summary>What a pilot can get better at on gaining a level. The values are stored in the profile.</summary>
public enum PilotUpgradeType
{
    None = -1,
    BombReload = 0,
    MgReload = 1,
    MgFire = 2,
    Speed = 3,
    TurnSpeed = 4,
    KillRepair = 5,
}
