using Brantovar.Content.Kit;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Playtest.Shots;

/// <summary>An empty scene, for looking at things outside the game.</summary>
public static class Studio
{
    /// <summary>Where the low sun stands, as shares of the half-width and half-height from the middle.</summary>
    private static readonly Vector2 Sun = new(-0.62f, 0.5f);

    /// <summary>Starts a new host, with the camera on the origin, and returns its scene's top node.</summary>
    public static Node Open(float halfHeight = 260, uint background = 0x7fa8cf)
    {
        _ = new Host(new FakeTimeProvider(), seed: 1);
        Camera.Main.HalfHeight = halfHeight;
        Camera.Main.Background = Color.Hex(background);
        return new Node("Studio");
    }

    /// <summary>
    /// Opens a scene behind a clear northern sky, pale and warm at the horizon and deep overhead, with the sun's glow
    /// in the upper left: things look as they do in the game, and not cut out of a flat card.
    /// </summary>
    public static Node OpenUnderSky(float halfHeight = 260)
    {
        var root = Open(halfHeight);
        var view = new Vector2(Camera.Main.HalfWidth, halfHeight);
        var sun = Sun * view;
        var sky = Raster.Paint(Rect.Centered(view.X * 2.1f, view.Y * 2.1f), 1.2f * 260 / halfHeight, () => point =>
        {
            float height = (point.Y / view.Y) + 1;
            var color = Raster.Gradient(height / 2, Color.Hex(0xdfe8ee), Color.Hex(0xb4cfe6), Color.Hex(0x82aed6), Color.Hex(0x4f86c0));
            float glow = MathF.Exp(-Vector2.Distance(point, sun) / (view.Y * 0.35f));
            float haze = Raster.Ramp(0.4f, 0, height) * 0.35f;
            return Color.Lerp(Color.Lerp(color, Color.Hex(0xfff3dc), glow * 0.8f), Color.Hex(0xf4efe6), haze);
        });
        root.AddSprite(sky, DrawOrder.Sky);
        return root;
    }

    public static void Run(float seconds)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
        {
            Host.Current.Step();
        }
    }
}
