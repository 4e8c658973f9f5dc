/*
 * Packs meshes into one vertex array and one index array, which grow but never shrink. Both forms
 * of Add go through Append, which shifts indices to their new place, and keep Layers in step;
 * Clear empties the model for reuse. Readers must stop at VertexCount and IndexCount, as older
 * data may lie beyond.
 */
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;

namespace Brantovar.Desktop.Rendering;

/// <summary>Meshes that overlap on the screen, gathered into one.</summary>
public sealed class Model
{
    private const int MostSheetTriangles = 256;

    private Vertex[] _vertices = [];
    private int[] _indices = [];

    public Vertex[] Vertices => _vertices;

    public int VertexCount { get; private set; }

    public int[] Indices => _indices;

    public int IndexCount { get; private set; }

    /// <summary>Runs of indices in drawing order, each either solid or not.</summary>
    public List<(int End, bool Solid)> Layers { get; } = [];

    /// <summary>Whether it is only a few flat triangles.</summary>
    public bool IsPlainSheet => Layers is [(End: <= 3 * MostSheetTriangles, Solid: false)];

    public Rect Bounds { get; private set; }

    public static Rect BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        }

        return Rect.Between(min.XY(), max.XY());
    }

    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool solid, Rect bounds)
    {
        // Appending first makes IndexCount the new end, so a layer of the same kind is simply
        // extended: 30 solid indices and 12 more become one layer ending at 42.
        Append(vertices, triangles, bounds);
        if (Layers.Count > 0 && Layers[^1].Solid == solid)
        {
            Layers.RemoveAt(Layers.Count - 1);
        }

        Layers.Add((IndexCount, solid));
    }

    public void Add(Model other)
    {
        // Ends are shifted by the old IndexCount, so this must come before Append. A model cannot
        // be added to itself, since its list would change while being read.
        foreach (var (end, solid) in other.Layers)
        {
            Layers.Add((IndexCount + end, solid));
        }

        Append(other._vertices.AsSpan(0, other.VertexCount), other._indices.AsSpan(0, other.IndexCount), other.Bounds);
    }

    public void Clear()
    {
        VertexCount = IndexCount = 0;
        Layers.Clear();
    }

    private static void MakeRoom<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            // A resize replaces the array, so spans over it must be taken afterwards.
            Array.Resize(ref array, length + (length / 4));
        }
    }

    private void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, Rect bounds)
    {
        // Clear leaves the old bounds behind, so the first mesh replaces them.
        Bounds = IndexCount == 0 ? bounds : Bounds.Union(bounds);
        MakeRoom(ref _vertices, VertexCount + vertices.Length);
        MakeRoom(ref _indices, IndexCount + triangles.Length);
        vertices.CopyTo(_vertices.AsSpan(VertexCount));
        var indices = _indices.AsSpan(IndexCount, triangles.Length);
        for (int i = 0; i < indices.Length; i++)
        {
            // With 10 vertices already here, a triangle of 0, 1, 2 becomes 10, 11, 12.
            indices[i] = VertexCount + triangles[i];
        }

        VertexCount += vertices.Length;
        IndexCount += triangles.Length;
    }
}
