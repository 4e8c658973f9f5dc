using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brantovar.Content.Kit;

/// <summary>Shorthand for painters of sprites.</summary>
public static class Skia
{
    public static SKColor ToSkia(this Color color)
    {
        var pixel = Pixel.From(color);
        return new SKColor(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) =>
        new() { Color = color.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Evenly spaced colours from one height to another.</summary>
    public static SKPaint Vertical(float fromY, float toY, params Color[] colors) =>
        Shaded(SKShader.CreateLinearGradient(
            new SKPoint(0, fromY), new SKPoint(0, toY), [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from a centre outwards.</summary>
    public static SKPaint Radial(float x, float y, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>Fills a polygon and disposes of the paint.</summary>
    public static void Polygon(this SKCanvas canvas, SKPaint paint, params IEnumerable<Vector2> corners)
    {
        using (paint)
        {
            using var path = Outline(corners);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>Fills a rectangle and disposes of the paint.</summary>
    public static void Box(this SKCanvas canvas, SKPaint paint, float x, float y, float width, float height)
    {
        using (paint)
        {
            canvas.DrawRect(x, y, width, height, paint);
        }
    }

    /// <summary>Fills an ellipse and disposes of the paint.</summary>
    public static void Oval(this SKCanvas canvas, SKPaint paint, float x, float y, float radiusX, float radiusY)
    {
        using (paint)
        {
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }
    }

    /// <summary>Fills a circle with evenly spaced colours from its centre to its rim.</summary>
    public static void Halo(this SKCanvas canvas, float x, float y, float radius, params Color[] colors) =>
        canvas.Oval(Radial(x, y, radius, colors), x, y, radius, radius);

    /// <summary>Paints a picture that repeats sideways, so that whatever spills over one end comes back at the other.</summary>
    public static void Wrapped(this SKCanvas canvas, float period, float bottom, float top, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(new SKRect(-period, bottom, 2 * period, top)));
        using var picture = recorder.EndRecording();
        for (int copy = -1; copy <= 1; copy++)
        {
            canvas.DrawPicture(picture, copy * period, 0);
        }
    }

    /// <summary>Paints a painted sprite with its pivot at a point.</summary>
    public static void Stamp(this SKCanvas canvas, Sprite sprite, float x, float y, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var bounds = sprite.Scaled(scale).Bounds;
        canvas.Translate(x + bounds.X, y + bounds.Y);
        canvas.Scale(bounds.Width / sprite.Texture.Width, bounds.Height / sprite.Texture.Height);
        ((PaintedTexture)sprite.Texture).Paint(canvas);
    }

    /// <summary>An image of straight-alpha pixels, for a painter to draw.</summary>
    public static SKImage ToImage(ReadOnlySpan<Pixel> pixels, int width) =>
        SKImage.FromPixelCopy(
            new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(pixels));

    public static SKPath Outline(IEnumerable<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], close: true);
        return builder.Detach();
    }

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        }
    }
}
