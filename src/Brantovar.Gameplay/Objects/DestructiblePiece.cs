namespace Brantovar.Gameplay.Objects;

/// <summary>One block of an iceberg. It breaks when its hit points run out, or when everything it rests on is gone.</summary>
public sealed class DestructiblePiece : Behaviour
{
    public required int Hp { get; set; }
    public required PolygonCollider Outline { get; init; }
    public List<DestructiblePiece> SupportingPieces { get; init; } = [];
    public bool Destroyed { get; set; }

    /// <summary>The mean of the outline's corners, in the world.</summary>
    public Vector3 Centre => Node.ToWorld(new Vector3(Outline.Points.Aggregate(Vector2.Add) / Outline.Points.Count, 0));

    public bool IsHit(Vector3 p) => Outline.Contains(p.XY());

    protected override void Step() =>
        Destroyed |= SupportingPieces.Count > 0 && SupportingPieces.TrueForAll(static support => support.Destroyed);
}
