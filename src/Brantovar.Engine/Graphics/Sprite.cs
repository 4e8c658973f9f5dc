using SkiaSharp;

namespace Brantovar.Engine.Graphics;

/// <summary>A texture with a size and a pivot.</summary>
/// <param name="Bounds">Where the texture lies around the pivot, in the units of the node that shows it.</param>
public sealed record Sprite(Texture Texture, Rect Bounds)
{
    public static Sprite White { get; } = Paint(Rect.Centered(1, 1), 4, canvas => canvas.Clear(SKColors.White));

    /// <summary>The width of the edges that an image keeps unstretched; 0 stretches the whole picture.</summary>
    public float Border { get; init; }

    /// <summary>A sprite painted by code, in its own units with y up. The painter may run on any thread, and more than once.</summary>
    public static Sprite Paint(Rect bounds, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * pixelsPerUnit));
        int height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * pixelsPerUnit));
        return new Sprite(new PaintedTexture(width, height, PaintInUnits), bounds);

        void PaintInUnits(SKCanvas canvas)
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.X, -bounds.Y);
            paint(canvas);
        }
    }

    /// <summary>The same picture at another size, for nodes whose scale the rules dictate.</summary>
    public Sprite Scaled(float factor) =>
        this with { Bounds = Rect.Between(Bounds.Min * factor, Bounds.Max * factor), Border = Border * factor };
}
