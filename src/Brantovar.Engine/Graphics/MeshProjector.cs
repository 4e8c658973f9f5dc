using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Graphics;

/// <summary>
/// Brings meshes to the screen. Only the faces that can be seen are passed on, and only their corners are lit. The meshes in the
/// world are worked out on other cores while the frame's earlier parts are drawn.
/// </summary>
internal sealed class MeshProjector
{
    /// <summary>
    /// Meshes go to another core in jobs of about this many corners: a worker takes longer to wake than a small mesh takes to
    /// work out.
    /// </summary>
    public const int CornersPerJob = 1024;

    private const int Unused = -1;

    private Vector3[] _places = [];
    private int[] _slots = [];
    private Vertex[] _vertices = [];
    private int[] _triangles = [];
    private int _cornerCount;
    private int _triangleCount;
    private bool _solid;

    private Mesh? _planned;
    private Matrix4x4 _pose;
    private Matrix4x4 _view;
    private Lighting _lighting;
    private Material _material = Material.Solid;
    private Color _tint;

    /// <summary>The work of another core, until it has been drawn.</summary>
    public Task? Ahead { get; set; }

    public int PlannedCorners => _planned?.Vertices.Length ?? 0;

    public void Draw(DrawContext context, Mesh mesh, in Matrix4x4 pose, Material material, Color tint)
    {
        Plan(mesh, pose, context.View, new Lighting(context.Light), material, tint);
        Prepare();
        Submit(context.Target);
    }

    /// <summary>Takes down what <see cref="Prepare"/> is to work out, with the view and light of now.</summary>
    public void Plan(Mesh mesh, in Matrix4x4 pose, in Matrix4x4 view, in Lighting lighting, Material material, Color tint) =>
        (_planned, _pose, _view, _lighting, _material, _tint) = (mesh, pose, view, lighting, material, tint);

    /// <summary>Works out what <see cref="Submit"/> sends, touching nothing but the planned mesh and this projector.</summary>
    public void Prepare()
    {
        var (mesh, pose, lighting, material, tint) = (_planned!, _pose, _lighting, _material, _tint);
        _planned = null;
        var toScreen = pose * _view;
        Project(mesh, toScreen);
        var triangles = mesh.IsClosed ? FrontFaces(mesh.Triangles, MathF.Sign(toScreen.GetDeterminant())) : AllFaces(mesh.Triangles);
        int count = 0;
        foreach (ref int index in triangles)
        {
            if (_slots[index] == Unused)
            {
                ref readonly var vertex = ref mesh.Vertices[index];
                var color = material.Lit ? lighting.Shade(vertex, Vector3.TransformNormal(vertex.Normal, pose).Normalized()) : vertex.Color;
                _vertices[count] = new Vertex(_places[index], Pixel.Premultiply(color * tint, material.Additive), new Vector2(0.5f));
                _slots[index] = count++;
            }

            index = _slots[index];
        }

        (_cornerCount, _triangleCount, _solid) = (count, triangles.Length, material.Lit);
    }

    public void Submit(IDrawTarget target) =>
        target.DrawMesh(_vertices.AsSpan(0, _cornerCount), _triangles.AsSpan(0, _triangleCount), solid: _solid);

    private void Project(Mesh mesh, in Matrix4x4 toScreen)
    {
        var vertices = mesh.Vertices;
        if (_places.Length < vertices.Length)
        {
            (_places, _slots, _vertices) = (new Vector3[vertices.Length], new int[vertices.Length], new Vertex[vertices.Length]);
        }

        if (_triangles.Length < mesh.Triangles.Length)
        {
            _triangles = new int[mesh.Triangles.Length];
        }

        _slots.AsSpan(0, vertices.Length).Fill(Unused);
        for (int i = 0; i < vertices.Length; i++)
        {
            _places[i] = Vector3.Transform(vertices[i].Position, toScreen);
        }
    }

    private Span<int> AllFaces(int[] triangles)
    {
        triangles.CopyTo(_triangles, 0);
        return _triangles.AsSpan(0, triangles.Length);
    }

    /// <param name="handedness">Negative for a mirror image, whose faces are wound the other way.</param>
    private Span<int> FrontFaces(int[] triangles, float handedness)
    {
        var (places, kept) = (_places, _triangles);
        int count = 0;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (along, across) = (places[b] - places[a], places[c] - places[a]);
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            count += ((along.X * across.Y) - (along.Y * across.X)) * handedness < 0 ? 3 : 0;
        }

        return kept.AsSpan(0, count);
    }
}
