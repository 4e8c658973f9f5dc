namespace Brantovar.Content.Flight.Lofting;

/// <summary>A shape made ready for drawing. Keep one and add it to as many objects as needed.</summary>
/// <param name="edge">The width of its dark edge, in the shape's own units; 0 for none.</param>
public sealed class Solid(Shape shape, float edge = 0)
{
    private static readonly Color Ink = Color.Hex(0x141b26);

    private readonly Mesh _mesh = shape.ToMesh();
    private readonly Mesh? _outline = edge > 0 ? shape.ToOutline(edge, Ink) : null;

    /// <summary>Adds a child that shows it, with the edge one sorting order further back.</summary>
    public Node AddTo(Node parent, int order, Vector3 position = default)
    {
        var node = parent.AddChild("Solid", position.X, position.Y, position.Z);
        if (_outline is not null)
        {
            node.Add(new MeshRenderer(_outline) { Material = Material.Flat, SortingOrder = order - 1 });
        }

        node.Add(new MeshRenderer(_mesh) { SortingOrder = order });
        return node;
    }
}
