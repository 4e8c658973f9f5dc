namespace Brantovar.Gameplay.Weapons;

/// <summary>Everything an aircraft can carry besides its gun, bombs and flares. The order is that of the next-weapon cycle.</summary>
public enum SpecialWeapon
{
    Rocket,
    Napalm,
    MiniRockets,
    ClusterBombs,
    MM30,
    SideWinder,
    HellFire,
    Howitzer,
    GuidedBomb,
    Cloak,
    ABomb,
    Shield,
    B1,
    AA,
    AG,
    AS,
    S8,
    Count,
}
