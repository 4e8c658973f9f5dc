namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>One of a carrier's two facings: its drawing, guns, deck and parked fighters.</summary>
public sealed class AccController : Component
{
    /// <summary>The gun barrels, each pointing along its +x under a node that is yawed by 180.</summary>
    public required IReadOnlyList<Node> Cannons { get; init; }

    /// <summary>The muzzles, which fire in turn.</summary>
    public required IReadOnlyList<Node> FirePositions { get; init; }

    /// <summary>The deck's left end, and its height.</summary>
    public required Node DeckLeft { get; init; }

    public required Node DeckRight { get; init; }
    public required Node TakeoffPos { get; init; }

    /// <summary>The parked fighters, in launch order.</summary>
    public List<Node> WaitingAircraft { get; init; } = [];

    public PolygonCollider? Collider { get; init; }
    public required SpriteRenderer MainBody { get; init; }

    /// <summary>Most damaged first.</summary>
    public IReadOnlyList<Sprite> DamagedSprites { get; init; } = [];

    /// <summary>The sinking hull: an instance of a template of its own, switched off.</summary>
    public required WreckPart WreckPart { get; init; }
}
