using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Graphics;

/// <summary>Four corners, in order round the edge. For a sprite they start at its bottom left and go along its foot.</summary>
public readonly record struct Quad(Vertex A, Vertex B, Vertex C, Vertex D)
{
    /// <summary>The upright rectangle around it.</summary>
    public Rect Bounds => Rect.Between(
        Vector3.MinNative(Vector3.MinNative(A.Position, B.Position), Vector3.MinNative(C.Position, D.Position)).XY(),
        Vector3.MaxNative(Vector3.MaxNative(A.Position, B.Position), Vector3.MaxNative(C.Position, D.Position)).XY());

    /// <summary>An upright rectangle of the screen that shows a part of a texture.</summary>
    public static Quad Upright(Rect area, Rect uv, Pixel color) => new(
        new Vertex(new Vector3(area.X, area.Y, 0), color, uv.Min),
        new Vertex(new Vector3(area.Right, area.Y, 0), color, new Vector2(uv.Right, uv.Y)),
        new Vertex(new Vector3(area.Right, area.Top, 0), color, uv.Max),
        new Vertex(new Vector3(area.X, area.Top, 0), color, new Vector2(uv.X, uv.Top)));
}
