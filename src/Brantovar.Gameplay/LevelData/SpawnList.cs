namespace Brantovar.Gameplay.LevelData;

/// <summary>A scripted spawn list, written as a chain. The order is content: Easy removes every third target by position.</summary>
internal sealed class SpawnList : List<SpawnResult>
{
    private int _wave;
    private bool _raised;

    /// <summary>One unit that must be destroyed at each x.</summary>
    public SpawnList Targets(ObjectType type, params int[] xs) => AddAt(xs, new() { ObjectType = type, MustBeDestroyed = true });

    /// <summary>Soldiers in file, the first at <paramref name="from"/>.</summary>
    public SpawnList Squad(int count, int from, int spacing = 20) =>
        Targets(ObjectType.Soldier, [.. Enumerable.Range(0, count).Select(i => from + i * spacing)]);

    public SpawnList Boss(ObjectType type, int x) => AddAt([x], new() { ObjectType = type, MustBeDestroyed = true, IsBoss = true });

    /// <summary>An object whose loss fails the mission.</summary>
    public SpawnList Defend(ObjectType type, int x) => AddAt([x], new() { ObjectType = type, MustBeDefended = true });

    /// <summary>Objects that do not count for the objective.</summary>
    public SpawnList Extras(ObjectType type, params int[] xs) => AddAt(xs, new() { ObjectType = type });

    /// <summary>What follows belongs to the given wave.</summary>
    public SpawnList Wave(int wave)
    {
        _wave = wave;
        return this;
    }

    /// <summary>What follows stands on the background's raised street.</summary>
    public SpawnList OnRaisedStreet() => Raise(true);

    /// <summary>What follows stands on the terrain again.</summary>
    public SpawnList OnGround() => Raise(false);

    private SpawnList Raise(bool raised)
    {
        _raised = raised;
        return this;
    }

    private SpawnList AddAt(int[] xs, SpawnResult pattern)
    {
        AddRange(xs.Select(x => pattern with { X = x, Wave = _wave, UseFakeGround = _raised }));
        return this;
    }
}
