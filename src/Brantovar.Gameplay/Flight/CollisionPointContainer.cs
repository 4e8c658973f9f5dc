namespace Brantovar.Gameplay.Flight;

/// <summary>The points by which a model is hit, and by which it touches the ground.</summary>
public sealed class CollisionPointContainer : Component
{
    public required IReadOnlyList<Node> CollisionPoints { get; init; }
}
