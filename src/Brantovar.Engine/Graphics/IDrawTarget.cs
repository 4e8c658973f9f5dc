namespace Brantovar.Engine.Graphics;

/// <param name="Position">In the virtual screen; a smaller z is nearer.</param>
/// <param name="Color">Premultiplied.</param>
public readonly record struct Vertex(Vector3 Position, Pixel Color, Vector2 Uv);

/// <summary>What a window must do to show a frame.</summary>
public interface IDrawTarget
{
    /// <summary>Real pixels for each pixel of the virtual screen.</summary>
    float Scale { get; }

    void Clear(Color color);

    void Clip(Rect area);

    void DrawQuad(Texture texture, in Quad quad);

    /// <summary>Untextured triangles. Meshes that overlap, with no quad drawn between them, are the parts of one model.</summary>
    /// <param name="solid">Whether the triangles are tested against, and hide, the model's other solid ones by depth.</param>
    void DrawMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool solid);
}
