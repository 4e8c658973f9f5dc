/*
 * Stores a corner and a size, but combines rectangles by their corner points, which Between turns
 * back into corner and size. Nothing here rejects a negative Width or Height.
 */
namespace Brantovar.Engine.Graphics;

/// <summary>An upright rectangle from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Centered(float width, float height) => new(-width / 2, -height / 2, width, height);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>
    /// Holding the far corner at or beyond the near one gives zero size instead of a negative one
    /// where the two do not meet: spans 0 to 2 and 5 to 7 give 5 to 5.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var (across, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        // Half the length that both sides cover along each axis: 4 by 2 turned by 90 degrees gives
        // (1, 2), so 2 by 4.
        var extent = ((Vector2.Abs(across) * Width) + (Vector2.Abs(up) * Height)) / 2;
        return Between(center - extent, center + extent);
    }
}
