using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>Paints one kind of thing along a strip of backdrop.</summary>
internal delegate void Motif(Strip strip);

/// <summary>A band of backdrop being painted. It repeats sideways, and things stand on its y 0.</summary>
/// <param name="Distance">How much of their colour things have lost to the haze, from 0 to 1.</param>
internal sealed record Strip(SKCanvas Canvas, Rect Bounds, Hour Hour, float Distance, Random Random)
{
    public float Width => Bounds.Width;

    /// <summary>The most pixels to a world unit that are worth painting: a strip that is shown small needs few.</summary>
    public float Detail { get; init; } = float.MaxValue;

    /// <summary>A colour as it arrives through the haze.</summary>
    public Color Far(Color color) => Color.Lerp(color, Hour.Haze, Distance).WithAlpha(color.A);

    /// <summary>A daylight colour in this hour's sun, through the haze.</summary>
    public Color Sunny(uint color) => Far(Color.Hex(color) * Hour.Lit);

    public Color Shaded(uint color) => Far(Color.Hex(color) * Hour.Shade);

    /// <summary>Paints so that whatever spills over one end comes back at the other.</summary>
    public void Wrapped(Action<SKCanvas> paint, SKPaint? finish = null)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        if (finish is not null)
        {
            Canvas.SaveLayer(finish);
        }

        Canvas.Wrapped(Width, Bounds.Y, Bounds.Top, paint);
    }

    /// <summary>A paint that gives art in daylight colours this hour's light and haze.</summary>
    public SKPaint Grading()
    {
        var (kept, haze) = (Hour.Ambient.ToVector() * (1 - Distance), Hour.Haze.ToVector() * Distance);
        return new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                kept.X, 0, 0, 0, haze.X,
                0, kept.Y, 0, 0, haze.Y,
                0, 0, kept.Z, 0, haze.Z,
                0, 0, 0, 1, 0,
            ]),
        };
    }
}
