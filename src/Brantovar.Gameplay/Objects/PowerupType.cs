namespace Brantovar.Gameplay.Objects;

/// <summary>What a pick-up gives. <see cref="Count"/> is the number of kinds and is never dropped.</summary>
public enum PowerupType
{
    ExtraBomb,
    MachineGunAmmo,
    Hp,
    Star,
    Rocket,
    Napalm,
    MiniRockets,
    ClusterBombs,
    MM30,
    HellFire,
    Fuel,
    Hydra,
    Flares,
    GuidedBomb,
    Sidewinder,
    AS,
    AG,
    AA,
    Count,
}
