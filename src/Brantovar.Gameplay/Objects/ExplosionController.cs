namespace Brantovar.Gameplay.Objects;

/// <summary>Plays every explosion, splash and puff of the world from a pool. An effect frees itself by switching off.</summary>
public sealed class ExplosionController : Component
{
    private readonly Dictionary<ExplosionType, List<ParticleEffect>> _pool = [];

    /// <summary>Effects burst along their own +z; this turns that straight up.</summary>
    public static Quaternion Upright { get; } = Angles.Euler(270, 0, 0);

    public required IReadOnlyDictionary<ExplosionType, ITemplate<ParticleEffect>> Explosions { get; init; }

    /// <summary>Makes one instance of every kind ready. Later calls change nothing.</summary>
    public void Init()
    {
        foreach (var type in Explosions.Keys)
        {
            PoolOf(type);
        }
    }

    public void ClearPool()
    {
        foreach (var effect in _pool.Values.SelectMany(effects => effects))
        {
            effect.SetActive(false);
        }
    }

    public void InitExplosion(ExplosionType type, Vector3 p, Quaternion q)
    {
        var pool = PoolOf(type);
        var effect = pool.Find(static candidate => !candidate.Node.ActiveSelf);
        if (effect is null)
        {
            effect = CreateExplosion(type);
            pool.Add(effect);
        }

        effect.Position = p;
        effect.Node.Rotation = q;
        effect.SetActive(true);
        effect.Play();
    }

    private ParticleEffect CreateExplosion(ExplosionType type) => Explosions[type].Instantiate(Node, active: false);

    private List<ParticleEffect> PoolOf(ExplosionType type)
    {
        if (!_pool.TryGetValue(type, out var pool))
        {
            _pool[type] = pool = [CreateExplosion(type)];
        }

        return pool;
    }
}
