using System.Runtime.InteropServices;
using Brantovar.Engine.Graphics;
using SkiaSharp;

namespace Brantovar.Desktop.Rendering;

/// <summary>The renderer's record of a texture, on its way from the painter to the graphics card.</summary>
internal sealed class StoredTexture(Texture texture) : Picture
{
    public Texture Texture => texture;

    public bool IsSmall { get; } = texture is PaintedTexture && Atlas.Takes(texture.Width, texture.Height);

    /// <summary>Painted by whichever thread asks first, and let go once it is on the card.</summary>
    public Lazy<SKBitmap>? Painting { get; set; }

    public int LastWanted { get; set; }

    /// <summary>What <see cref="Texture.Inked"/> is to be once the picture is on the card, found by the painter.</summary>
    public Rect? Inked { get; private set; }

    public static StoredTexture Of(Texture texture) => (StoredTexture)(texture.Resident ??= new StoredTexture(texture));

    public static ReadOnlySpan<Pixel> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());

    public void PlanPainting() => Painting ??= texture is PaintedTexture painted ? new(() => Paint(painted)) : null;

    /// <summary>A painter's failure stays in the lazy value, and comes out on the game thread at the upload.</summary>
    public Task PaintOnWorker() => Painting is { } painting ? Task.Run(() => painting.Value) : Task.CompletedTask;

    private SKBitmap Paint(PaintedTexture painted)
    {
        var bitmap = painted.ToBitmap();
        var coverage = new Coverage(texture.Width, texture.Height);
        coverage.Survey(PixelsOf(bitmap), 0, texture.Width);
        Coverage = coverage;
        Inked = Coverage.InkedPart(PixelsOf(bitmap), texture.Width, texture.Height);
        return bitmap;
    }
}
