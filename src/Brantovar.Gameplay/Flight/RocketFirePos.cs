namespace Brantovar.Gameplay.Flight;

/// <summary>The rocket pods of a model.</summary>
public sealed class RocketFirePos : Component
{
    public required IReadOnlyList<Node> FirePos { get; init; }
}
