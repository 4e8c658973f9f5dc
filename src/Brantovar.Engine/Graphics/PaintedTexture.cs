using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brantovar.Engine.Graphics;

/// <summary>A picture kept as the instructions for painting it: it takes memory only while it is shown, and none without a window.</summary>
/// <param name="paint">Paints in pixels, with y up. It may run on any thread, and more than once.</param>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
    public Pixel[] Rasterize(bool premultiplied = true)
    {
        var pixels = new Pixel[Width * Height];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pin.AddrOfPinnedObject());
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        }
        finally
        {
            pin.Free();
        }

        return pixels;
    }
}
