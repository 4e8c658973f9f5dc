using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brantovar.Engine.Graphics;

/// <summary>A picture kept as the instructions for painting it: it takes no memory until a renderer wants its pixels.</summary>
public sealed class PaintedTexture : Texture
{
    private readonly Action<SKCanvas> _paint;

    /// <param name="paint">Paints in pixels, with y up. It may run on any thread, and more than once.</param>
    public PaintedTexture(int width, int height, Action<SKCanvas> paint)
        : base(width, height)
    {
        _paint = paint;
        Created?.Invoke(this);
    }

    /// <summary>Lets a renderer paint textures ahead of their first showing. Raised on any thread.</summary>
    public static event Action<PaintedTexture>? Created;

    /// <summary>Paints the picture into another, in its own pixels.</summary>
    public void Paint(SKCanvas canvas) => _paint(canvas);

    public Pixel[] Rasterize(bool premultiplied = true)
    {
        using var bitmap = ToBitmap(premultiplied);
        return [.. MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan())];
    }

    /// <summary>The pixels outside the managed heap, whose memory is given back the moment they are disposed of.</summary>
    public SKBitmap ToBitmap(bool premultiplied = true)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        var bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        using var canvas = new SKCanvas(bitmap);
        _paint(canvas);
        return bitmap;
    }
}
