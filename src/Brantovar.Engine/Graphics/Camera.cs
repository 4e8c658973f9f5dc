using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Graphics;

/// <summary>The scene's orthographic camera. It looks along +z from its node's position.</summary>
public sealed class Camera : Component
{
    public const float Aspect = (float)Screen.Width / Screen.Height;

    public static Camera Main => Scene.Current.Camera;

    public float HalfHeight { get; set; } = 260;

    public float HalfWidth => HalfHeight * Aspect;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The colour that multiplies whatever it sees of the world at a sorting order.</summary>
    public Func<int, Color> Grading { get; set; } = _ => Color.White;

    public float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    /// <summary>The world point at z 0 under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => new(Position.XY() + ((point - Screen.Center) / PixelsPerUnit), 0);

    public Vector2 WorldToScreen(Vector3 point) => Screen.Center + ((point - Position).XY() * PixelsPerUnit);
}
