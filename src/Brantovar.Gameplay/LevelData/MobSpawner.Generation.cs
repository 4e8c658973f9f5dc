/*
 * Generates spawns for a level without a scripted list. PrepareWorld drives it: Populate repeats
 * RandomizeSpawns, which runs a SpawnPass, until there are enough targets; then the list is
 * sorted, a boss is appointed in boss mode, and an oil platform may be added. Wave, Spawns and the
 * waiting counters are shared with the other half of the class, which hands the units out
 * afterwards.
 */
namespace Brantovar.Gameplay.LevelData;

// The list of a level that brings none of its own.
public sealed partial class MobSpawner
{
    private const int MinTargets = 3;
    private const int LastBeginnerLevel = 14;
    private const int BaseDefenceHeadStart = 1500;
    private const int OilPlatformX = 6500;
    private const int FirstLevelSeed = 99999;

    public float GetProbModifier(Level level)
    {
        int index = level.Index;
        // The first arm takes the Levels mode for all campaigns but ChallengeEasy, so the next two
        // serve that campaign alone. Example for the first arm: index 10 gives 0.0015 + 0.0005 =
        // 0.002, which an EasyFactor of 0.4 and a ProbModifier of 1 turn into 0.0008 per unit of
        // x.
        float rate = GameCore.GameMode switch
        {
            GameMode.Levels when GameCore.Campaign != Campaign.ChallengeEasy => 0.0015f + 0.00005f * index,
            GameMode.Levels when index <= LastBeginnerLevel => 0.0005f + 0.00002f * index,
            GameMode.Levels => 0.001f + 0.00004f * index,
            GameMode.RescueCivilians => 0.001f + 0.00003f * index,
            _ => 0.003f + 0.001f * index,
        };
        float probability = level.ProbModifier * EasyFactor(level) * rate;
        return level.Mode == LevelMode.EliminateEverything ? probability / 2 : probability;
    }

    public void PrepareWorld(Level level, Campaign campaign, bool goingLeft)
    {
        Wave = 0;
        bool populated = Populate(level);
        Spawns = InFlightOrder(Spawns, goingLeft);
        if (populated && level.Mode == LevelMode.Boss)
        {
            AppointBoss(level);
        }

        // The platform joins after the boss is chosen, because AppointBoss would not pass over it
        // if it were the last unit.
        if (campaign != Campaign.RavoraDuzavi && level.LevelType == LevelType.IslandWater)
        {
            Spawns = InFlightOrder([.. Spawns, new() { ObjectType = ObjectType.OilPlatform, X = OilPlatformX }], goingLeft: false);
        }

        // Must follow the last change to the list: TakeHead only counts down from these totals.
        CountWaiting();
    }

    public void RandomizeSpawns(float probability, Level level, float probModifier, int startX, int stopX)
    {
        // Every player meets the same first level.
        if (level.Index == 1 && GameCore.GameMode == GameMode.Levels)
        {
            // Has to happen before the SpawnPass is built, since the pass takes GameCore.Rand on
            // construction. Repeated passes start from the same seed and differ by their
            // probability.
            GameCore.Rand = new Random(FirstLevelSeed);
        }

        // The gap shrinks as levels advance: index 20 with a modifier of 0.4 gives 100 - 16 = 84,
        // and it never drops below 20.
        int gap = Math.Max(20, 100 - (int)(2 * level.Index * probModifier));
        Spawns = new SpawnPass(level, CollisionChecker, probability, gap).Walk(startX, stopX);

        // A roll moves x on before the next roll of the same step, and can carry a target past the end of the world.
        if (GameCore.GameMode != GameMode.DefendBase)
        {
            Spawns.RemoveAll(spawn => spawn.MustBeDestroyed && spawn.X >= World.SizeX);
        }
    }

    private static float EasyFactor(Level level) =>
        level.Index <= LastBeginnerLevel && GameCore.Difficulty == Difficulty.Easy && GameCore.GameMode == GameMode.Levels ? 0.2f : 0.4f;

    /// <summary>Repeats the pass with a growing probability until it yields enough targets. False when there is no room.</summary>
    private bool Populate(Level level)
    {
        int startX = (int)level.Background.StartSpawn.Position.X - (level.Mode == LevelMode.DefendBase ? BaseDefenceHeadStart : 0);
        int stopX = Math.Min(World.SizeX, (int)level.Background.StopSpawn.Position.X);
        float probability = GetProbModifier(level);
        // Every round replaces the whole list. Without room to walk no probability can yield a
        // target, so one round is enough.
        do
        {
            RandomizeSpawns(probability, level, EasyFactor(level), startX, stopX);
            if (Spawns.Count(spawn => spawn.MustBeDestroyed) >= MinTargets)
            {
                return true;
            }

            probability += level.ProbModifier * 0.0001f;
        }
        while (startX < stopX && probability < 1);

        return false;
    }

    /// <summary>The unit furthest along the flight becomes the boss.</summary>
    private void AppointBoss(Level level)
    {
        // Last would throw if nothing matched, but the caller has made sure of at least three
        // targets, and barrels and birds are never targets.
        var boss = Spawns.Last(spawn => spawn.ObjectType is not (ObjectType.FuelBarrel or ObjectType.BirdFlock));
        boss.IsBoss = true;
        boss.ObjectType = BossKind(boss.ObjectType, level);
    }

    private static ObjectType BossKind(ObjectType candidate, Level level)
    {
        // Two steps: first a small unit is promoted, then the result is fitted to the level. A
        // fighter at index 10 becomes a tank, and on IslandWater that tank becomes a frigate.
        var kind = candidate switch
        {
            ObjectType.EnemyFighter when level.Index <= 15 => ObjectType.Tank,
            ObjectType.Soldier => ObjectType.BossSoldier,
            ObjectType.Truck or ObjectType.MachineGunner => ObjectType.Tank,
            ObjectType.TroopTransport => ObjectType.PatrolBoat,
            _ => candidate,
        };
        return kind switch
        {
            ObjectType.PatrolBoat or ObjectType.Frigate or ObjectType.ACC or ObjectType.Submarine or ObjectType.BattleShip => kind,
            _ when level.LevelType == LevelType.IslandWater => ObjectType.Frigate,
            ObjectType.Tank or ObjectType.EnemyFighter or ObjectType.BossSoldier when level.Index % 35 == 0 => ObjectType.SmallHeli,
            _ => kind,
        };
    }
}
