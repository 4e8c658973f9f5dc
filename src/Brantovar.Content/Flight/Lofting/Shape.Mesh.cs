namespace Brantovar.Content.Flight.Lofting;

public sealed partial class Shape
{
    private const float PaintGloss = 0.16f;

    /// <summary>The corners of the box around it.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));

    private IEnumerable<Vector3> Points => _bare.SelectMany(facet => facet.Corners, (_, corner) => corner.Position);

    public Mesh ToMesh() => Weld(_facets, (facet, corner) =>
        new MeshVertex(corner.Position, TowardsTheSky(corner.Normal), Color.From(new Vector4(facet.Colour, 1)), PaintGloss));

    /// <summary>A slightly swollen silhouette. Drawn unlit just before the mesh, it gives that a dark edge.</summary>
    public Mesh ToOutline(float width, Color color)
    {
        var normals = _bare.SelectMany(facet => facet.Corners).ToLookup(corner => corner.Position, corner => corner.Normal)
            .ToDictionary(meeting => meeting.Key, meeting => meeting.Distinct().Aggregate(Vector3.Add).Normalized());
        return Weld(_bare, (_, corner) => new MeshVertex(corner.Position + (normals[corner.Position] * width), Vector3.Zero, color));
    }

    // The flanks are what the player sees. Lit as if they leant back a little, even a canted fin keeps its colours.
    private static Vector3 TowardsTheSky(Vector3 normal) => Vector3.Normalize(normal + (Vector3.UnitY * 0.35f * MathF.Abs(normal.Z)));

    private static Mesh Weld(Facet[] facets, Func<Facet, Facet.Corner, MeshVertex> toVertex)
    {
        OrderedDictionary<MeshVertex, int> vertices = [];
        List<int> triangles = [];
        foreach (var facet in facets)
        {
            int[] fan = Array.ConvertAll(facet.Corners, corner => IndexOf(toVertex(facet, corner)));
            for (int i = 2; i < fan.Length; i++)
            {
                triangles.AddRange(fan[0], fan[i - 1], fan[i]);
            }
        }

        float reach = vertices.Keys.Max(vertex => vertex.Position.Length());
        return new Mesh { Vertices = [.. vertices.Keys], Triangles = [.. triangles], IsClosed = true, Reach = reach };

        int IndexOf(MeshVertex vertex) => vertices.TryAdd(vertex, vertices.Count) ? vertices.Count - 1 : vertices[vertex];
    }
}
