namespace Brantovar.Engine.Graphics;

/// <param name="Gloss">How strongly the surface mirrors the sun, from 0 (matt) to 1 (glass).</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0);

/// <summary>Coloured, double-sided triangles. The arrays may be replaced or rewritten at any time.</summary>
public sealed class Mesh
{
    public MeshVertex[] Vertices { get; set; } = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>Whether it is a skin with no holes, wound anticlockwise from outside, so that its far side need not be drawn.</summary>
    public bool IsClosed { get; init; }

    /// <summary>No vertex lies further than this from the origin. A mesh that says so is skipped while it is out of view.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;
}

/// <summary>How a mesh is drawn. A lit mesh is solid: its near faces, and those of other lit meshes, hide its far ones.</summary>
public sealed record Material(Color Tint, bool Lit = true, bool Additive = false)
{
    public static Material Solid { get; } = new(Color.White);

    public static Material Flat { get; } = new(Color.White, Lit: false);
}
