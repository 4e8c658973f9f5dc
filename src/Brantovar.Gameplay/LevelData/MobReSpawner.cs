namespace Brantovar.Gameplay.LevelData;

/// <summary>Mans the posts marked by the placeholders below it: once at the start, or anew while the player is far away.</summary>
public sealed class MobReSpawner : Behaviour
{
    private const int MaxAlive = 13;
    private const float OutOfSight = 1500;
    private const float ChancePerSecond = 0.03f;

    private readonly List<Vector3> _spawnPos = [];
    private readonly Dictionary<Vector3, AceObject> _activeSpawns = [];
    private ObjectManager _objectManager = null!;

    public required IReadOnlyList<ITemplate<AceObject>> SpawnTemplates { get; init; }

    /// <summary>The posts are manned once and stay empty when cleared.</summary>
    public bool StaticSpawns { get; init; }

    public void Init(ObjectManager objectManager)
    {
        _objectManager = objectManager;
        _activeSpawns.Clear();
        _spawnPos.Clear();
        foreach (var placeholder in Node.FindAll<AceObject>(includeInactive: true).Where(unit => unit is not DeadWheel))
        {
            _spawnPos.Add(placeholder.Position);
            placeholder.SetActive(false);
        }
    }

    /// <param name="prob">The level's spawn probability per unit of x.</param>
    public void SpawnMobs(float prob)
    {
        foreach (var post in _spawnPos)
        {
            if (GameCore.Rand.NextDouble() <= prob * 1000)
            {
                var unit = CreateAt(post);
                unit.UseFakeGroundHeight = true;

                // The unit's own Init has the last word: a roof soldier never counts as a target.
                unit.MustBeDestroyed = true;
                Enlist(unit);
            }
        }
    }

    protected override void Step()
    {
        // The aircraft outlives the flight by a step.
        bool flying = !GameCore.GamePaused && GameCore.State != GameState.NotStarted;
        if (StaticSpawns || !flying || GameCore.Player is not { } aircraft || CountAlive() > MaxAlive)
        {
            return;
        }

        foreach (var post in _spawnPos)
        {
            if (MathF.Abs(post.X - aircraft.Position.X) > OutOfSight
                && GameCore.Rand.NextDouble() <= Time.Delta * ChancePerSecond * GameCore.Level.ProbModifier
                && !IsAlive(_activeSpawns.GetValueOrDefault(post)))
            {
                Enlist(_activeSpawns[post] = CreateAt(post));
            }
        }
    }

    private static bool IsAlive(AceObject? unit) => unit.Live() is { State: not ObjectState.Dead };

    private int CountAlive()
    {
        int alive = 0;
        foreach (var unit in _activeSpawns.Values)
        {
            alive += IsAlive(unit) ? 1 : 0;
        }

        return alive;
    }

    private AceObject CreateAt(Vector3 post)
    {
        var unit = SpawnTemplates[GameCore.Rand.Next(SpawnTemplates.Count)].Instantiate(null, post);

        // It is not in the pool, and only an untagged object is destroyed when it is removed.
        unit.Node.Tag = null;
        return unit;
    }

    private void Enlist(AceObject unit)
    {
        unit.Init(GameCore.Level, GameCore.Level.Index);
        _objectManager.Register(unit);
    }
}
