namespace Brantovar.Gameplay.LevelData;

/// <summary>One entry of a spawn list: a unit that waits to be released.</summary>
public sealed record SpawnResult
{
    public int X { get; set; }

    /// <summary>0 puts the unit on the ground.</summary>
    public int Y { get; set; }

    public ObjectType ObjectType { get; set; }
    public bool IsBoss { get; set; }
    public bool MustBeDestroyed { get; set; }
    public bool MustBeDefended { get; set; }
    public int Wave { get; set; }
    public bool UseFakeGround { get; set; }
}
