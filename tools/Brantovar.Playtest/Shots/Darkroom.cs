/*
 * Opens a game window of a fixed size for its graphics device and writes the current scene to PNG
 * files. The constructor must bring up the device before it can build the FrameRenderer, which
 * Save then uses for every picture.
 */
using System.Runtime.InteropServices;
using Brantovar.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Brantovar.Playtest.Shots;

/// <summary>The game's own renderer in a window that nobody watches.</summary>
internal sealed class Darkroom : Xna.Game
{
    public Darkroom(int width, int height)
    {
        Size = (width, height);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        // The graphics device is created during this first frame, so the renderer cannot be built
        // any earlier.
        RunOneFrame();
        Renderer = new FrameRenderer(GraphicsDevice);
    }

    public (int Width, int Height) Size { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the current scene into a PNG file.</summary>
    public void Save(string file)
    {
        var pixels = Renderer.Capture(Size.Width, Size.Height);
        // Four bytes per pixel, of which the last is ignored, so the picture is opaque whatever
        // alpha was drawn.
        var info = new SKImageInfo(Size.Width, Size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var pixmap = image.PeekPixels();
        // A light filter and a low compression level trade larger files for quicker saving.
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        File.WriteAllBytes(file, png!.ToArray());
    }
}
