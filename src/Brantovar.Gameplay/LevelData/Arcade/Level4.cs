namespace Brantovar.Gameplay.LevelData.Arcade;

/// <summary>The fourth arcade level: a squad of soldiers and a tank.</summary>
public static class Level4
{
    public static Level GetLevel() => Theatres.Hills(LevelType.LargeMountains) with
    {
        Index = 4,
        Length = 9,
        EnemyDamageLevel = 0.2f,
        HeightVariation = 8,
        AddHeight = 90,
        RequiresLanding = false,
        IcebergPositions = [],
        Spawns = new SpawnList().Targets(ObjectType.Tank, 7400).Squad(5, 6000),
    };
}
