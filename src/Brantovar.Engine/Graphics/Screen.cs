namespace Brantovar.Engine.Graphics;

/// <summary>The virtual screen that the game sees, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>That of an ordinary desktop monitor.</summary>
    public const float Dpi = 96;

    public static Rect Bounds => new(0, 0, Width, Height);

    public static Vector2 Center => Bounds.Center;
}
