/*
 * Builds a level on the home-waters theatre, 6 blocks or 6144 units long, with a patrol boat as
 * target.
 */
namespace Brantovar.Gameplay.LevelData.Arcade;

/// <summary>The third arcade level: one patrol boat.</summary>
public static class Level3
{
    public static Level GetLevel() => Theatres.HomeWaters() with
    {
        Index = 3,
        Length = 6,
        EnemyDamageLevel = 0.2f,
        IcebergPositions = [4000],
        Spawns = new SpawnList().Targets(ObjectType.PatrolBoat, 4400),
    };
}
