namespace Brantovar.Gameplay.Objects;

/// <summary>The kinds of world object that a spawn record can name.</summary>
public enum ObjectType
{
    None,
    Tank,
    Soldier,
    Base,
    Truck,
    Tree,
    EnemyFighter,
    MachineGunner,
    BirdFlock,
    PatrolBoat,
    OilPlatform,
    SmallHeli,
    RadarDish,
    Frigate,
    TroopTransport,
    FuelBarrel,
    ACC,
    BossSoldier,
    Buggy,
    BigTank,
    Submarine,
    Blimp,
    TargetTank,
    Civilian,
    Sniper,
    RpgSoldier,
    Sam,
    BattleShip,
}
