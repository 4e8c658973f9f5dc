namespace Brantovar.Content.Flight.Lofting;

public sealed partial class Shape
{
    private const float PaintGloss = 0.16f;

    /// <summary>The corners of the box around it.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));

    private IEnumerable<Vector3> Points => _facets.SelectMany(facet => facet.Corners, (_, corner) => corner.Position);

    public Mesh ToMesh() => Weld((facet, corner) =>
        new MeshVertex(corner.Position, Vector3.Normalize(corner.Normal), Color.From(new Vector4(facet.Colour, 1)), PaintGloss));

    /// <summary>A slightly swollen silhouette. Drawn unlit just before the mesh, it gives that a dark edge.</summary>
    public Mesh ToOutline(float width, Color color)
    {
        var normals = _facets.SelectMany(facet => facet.Corners).ToLookup(corner => corner.Position, corner => corner.Normal)
            .ToDictionary(meeting => meeting.Key, meeting => meeting.Distinct().Aggregate(Vector3.Add).Normalized());
        return Weld((_, corner) => new MeshVertex(corner.Position + (normals[corner.Position] * width), Vector3.Zero, color));
    }

    private Mesh Weld(Func<Facet, Facet.Corner, MeshVertex> toVertex)
    {
        OrderedDictionary<MeshVertex, int> vertices = [];
        List<int> triangles = [];
        foreach (var facet in _facets)
        {
            int[] fan = Array.ConvertAll(facet.Corners, corner => IndexOf(toVertex(facet, corner)));
            for (int i = 2; i < fan.Length; i++)
            {
                triangles.AddRange(fan[0], fan[i - 1], fan[i]);
            }
        }

        return new Mesh { Vertices = [.. vertices.Keys], Triangles = [.. triangles] };

        int IndexOf(MeshVertex vertex) => vertices.TryAdd(vertex, vertices.Count) ? vertices.Count - 1 : vertices[vertex];
    }
}
