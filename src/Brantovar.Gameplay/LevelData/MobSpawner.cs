namespace Brantovar.Gameplay.LevelData;

/// <summary>Holds a level's waiting enemies in release order and hands them out by proximity or a wave at a time.</summary>
public sealed partial class MobSpawner : IMobSpawner
{
    private static readonly SpawnResult Nothing = new();

    private int _numBases;
    private int _numMustBeDestroyed;

    public CollisionChecker CollisionChecker { get; set; } = null!;

    /// <summary>The records still waiting.</summary>
    public List<SpawnResult> Spawns { get; private set; } = [];

    public int Wave { get; set; }

    public void SetSpawns(List<SpawnResult> spawns, bool goingLeft)
    {
        Spawns = InFlightOrder(spawns, goingLeft);
        CountWaiting();
    }

    // The head goes whatever its own wave, so later waves are placed beyond the last unit of the first.
    public SpawnResult Spawn(int x, bool goingLeft)
    {
        if (WaveComplete() || !(goingLeft ? x < Spawns[0].X : Spawns[0].X < x))
        {
            return Nothing;
        }

        return TakeHead();
    }

    public IReadOnlyList<SpawnResult> SpawnNextWave()
    {
        Wave++;
        List<SpawnResult>? wave = null;
        while (Spawns.Count > 0 && Spawns[0].Wave == Wave)
        {
            (wave ??= []).Add(TakeHead());
        }

        // Once a level is cleared this is asked every step.
        return wave is null ? Array.Empty<SpawnResult>() : wave;
    }

    public bool WaveComplete()
    {
        foreach (var spawn in Spawns)
        {
            if (spawn.Wave == Wave)
            {
                return false;
            }
        }

        return true;
    }

    public void SetWave(int wave) => Spawns.ForEach(spawn => spawn.Wave = wave);

    public int GetNumberEnemiesNotSpawned() => _numMustBeDestroyed;

    public int GetNumberBasesNotSpawned() => _numBases;

    public int CivsAlive() => Spawns.Count(spawn => spawn.ObjectType == ObjectType.Civilian);

    private static List<SpawnResult> InFlightOrder(IEnumerable<SpawnResult> spawns, bool goingLeft) =>
        [.. spawns.OrderBy(spawn => goingLeft ? -spawn.X : spawn.X)];

    private void CountWaiting()
    {
        _numMustBeDestroyed = Spawns.Count(spawn => spawn.MustBeDestroyed);
        _numBases = Spawns.Count(spawn => spawn.ObjectType == ObjectType.Base);
    }

    private SpawnResult TakeHead()
    {
        var head = Spawns[0];
        Spawns.RemoveAt(0);
        _numMustBeDestroyed -= head.MustBeDestroyed ? 1 : 0;
        _numBases -= head.ObjectType == ObjectType.Base ? 1 : 0;
        return head;
    }
}
