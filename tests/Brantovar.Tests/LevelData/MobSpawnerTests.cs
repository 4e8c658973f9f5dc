/*
 * Checks when MobSpawner hands out its records and what it generates for a level. The first tests
 * feed a bare spawner: SetSpawns loads the records, Spawn is asked with the aircraft's X, and
 * SpawnNextWave hands over a later wave. The others take the spawner of a started flight, where
 * the level and its terrain already exist.
 */
namespace Brantovar.Tests.LevelData;

public sealed class MobSpawnerTests
{
    [Theory]
    [InlineData(false, 3000, 3001, 3000)]
    [InlineData(true, 5000, 4999, 5000)]
    public void TheNearestRecordIsReleasedOnceItIsStrictlyPassed(bool goingLeft, int tooEarly, int due, int released)
    {
        var spawner = new MobSpawner();
        // The list is out of order on purpose: the spawner must find the nearest itself, 3000 when
        // flying right and 5000 when flying left.
        List<SpawnResult> scripted = [Target(4000), Target(5000), Target(3000)];
        spawner.SetSpawns(scripted, goingLeft);

        // At exactly the record's X nothing is due yet, and ObjectType.None is the answer for
        // nothing.
        Assert.Equal(ObjectType.None, spawner.Spawn(tooEarly, goingLeft).ObjectType);
        Assert.Equal(released, spawner.Spawn(due, goingLeft).X);
        Assert.Equal(2, spawner.GetNumberEnemiesNotSpawned());
        // The spawner has two records left while the caller's list keeps three, so releasing must
        // not alter the list passed in.
        Assert.Equal(3, scripted.Count);
    }

    [Fact]
    public void ALaterWaveIsNeverReleasedByApproachButComesWhole()
    {
        var spawner = new MobSpawner();
        spawner.SetSpawns([Target(9500, wave: 1), Target(5000), Target(9100, wave: 1)], goingLeft: false);
        // This takes the only record of wave 0. The two of wave 1 stay behind, although 20000 is
        // far past them.
        spawner.Spawn(20000, goingLeft: false);

        Assert.True(spawner.WaveComplete());
        Assert.Equal(ObjectType.None, spawner.Spawn(20000, goingLeft: false).ObjectType);
        // The wave comes sorted by X, though 9500 was listed first.
        Assert.Equal([9100, 9500], spawner.SpawnNextWave().Select(spawn => spawn.X));
        Assert.Equal(0, spawner.GetNumberEnemiesNotSpawned());
    }

    [Fact]
    public void ALadderLevelHasTheSameEnemiesForEveryone()
    {
        static List<SpawnResult> Enemies(int seed) =>
            GameSession.Flying(31, Campaign.ChallengeHard, Difficulty.Normal, seed: seed)
                .Core.MobSpawner.Spawns.FindAll(spawn => spawn.MustBeDestroyed);

        // Only required targets are compared; the rest may differ with the seed.
        Assert.Equal(Enemies(seed: 1), Enemies(seed: 2));
        Assert.Equal(0.00122f, new MobSpawner().GetProbModifier(GameCore.Level with { Mode = LevelMode.EliminateEverything }), 1e-7f);
    }

    [Fact]
    public void AnEmptySpawnRangeGivesALevelWithoutABoss()
    {
        var spawner = GameSession.Flying(10, Campaign.ChallengeHard, Difficulty.Normal).Core.MobSpawner;
        // Start and stop now coincide, so there is no place to put a boss, and the rebuild must
        // cope with an empty list.
        GameCore.Level.Background.StopSpawn.Position = GameCore.Level.Background.StartSpawn.Position;

        spawner.PrepareWorld(GameCore.Level, Campaign.ChallengeHard, goingLeft: false);

        Assert.Empty(spawner.Spawns);
    }

    [Fact]
    public void NoTargetIsCarriedPastTheEndOfTheWorld()
    {
        var spawner = GameSession.Flying(10, Campaign.ChallengeHard, Difficulty.Normal).Core.MobSpawner;

        spawner.RandomizeSpawns(probability: 2, GameCore.Level, 1, World.SizeX - 1, World.SizeX);

        // A target must stand on the last place of the world, and none beyond it.
        Assert.Equal(World.SizeX - 1, spawner.Spawns.Where(spawn => spawn.MustBeDestroyed).Max(spawn => spawn.X));
    }

    [Fact]
    public void BaseDefenceSendsAStrongerWaveFromBeyondTheEdgeEveryMinute()
    {
        var game = GameSession.Flying(35, Campaign.BaseDefense, Difficulty.Normal, GameMode.DefendBase);

        game.Run(58);
        Assert.Equal(1, game.Core.NextWaveController.Wave);

        game.RunUntil(() => game.Core.NextWaveController.Wave == 2, seconds: 4);
        Assert.Contains("01:00", game.Texts);
        // The flight was started as number 35, yet the level's index is 5.
        Assert.Equal(5, GameCore.Level.Index);
        // The margin of 10 allows for movement since the wave was released at the edge.
        Assert.Contains(game.Objects.Enemies, enemy => enemy.Wave == 2 && enemy.Position.X > World.SizeX - 10);
    }

    private static SpawnResult Target(int x, int wave = 0) =>
        new() { ObjectType = ObjectType.Tank, X = x, Wave = wave, MustBeDestroyed = true };
}
