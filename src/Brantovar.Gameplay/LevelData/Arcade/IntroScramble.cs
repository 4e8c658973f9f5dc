/*
 * Builds the opening arcade level by copying the hills theatre and overriding its ground, start
 * and objective. The flight begins in the air and needs no landing, and its length of 5 blocks
 * gives 5120 units.
 */
namespace Brantovar.Gameplay.LevelData.Arcade;

/// <summary>The first arcade level: one base to bomb.</summary>
public static class IntroScramble
{
    public static Level GetLevel() => Theatres.Hills(LevelType.LargeOnlyMountains) with
    {
        Index = 1,
        Length = 5,
        EnemyDamageLevel = 0.2f,
        ProbModifier = 2,
        Mode = LevelMode.DestroyComTrucks,
        HeightVariation = 6,
        LocalHeightVariation = 3,
        AddHeight = 110,
        SlowHeightVariationAltitude = 150,
        SlowHeightVariationFrequency = 300,
        StartPosition = StartPosition.InAir(550),
        RequiresLanding = false,
        Spawns = new SpawnList().Targets(ObjectType.Base, 2100),
    };
}
