namespace Brantovar.Gameplay.Objects;

/// <summary>The pooled explosions, splashes and puffs. <see cref="Count"/> stands for "no explosion".</summary>
public enum ExplosionType
{
    Normal,
    Dirt,
    Big,
    Tank,
    SmallDirt,
    Small,
    Water,
    Rocket,
    Debris,
    Tree,
    Napalm,
    AA,
    MM30,
    MiniRocket,
    Bird,
    Artillery,
    Fire,
    Nuke,
    Ice,
    LightSmoke,
    Air,
    TankExplo,
    RocketExplosion_L,
    AAExplosion,
    Count,
}
