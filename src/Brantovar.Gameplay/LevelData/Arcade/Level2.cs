namespace Brantovar.Gameplay.LevelData.Arcade;

/// <summary>The second arcade level: one tank, dropped onto the home island.</summary>
public static class Level2
{
    public static Level GetLevel() => Theatres.HomeWaters() with
    {
        Index = 2,
        Length = 6,
        EnemyDamageLevel = 0.2f,
        IcebergPositions = [4000],
        Spawns = [new() { ObjectType = ObjectType.Tank, X = 3000, Y = 400, MustBeDestroyed = true }],
    };
}
