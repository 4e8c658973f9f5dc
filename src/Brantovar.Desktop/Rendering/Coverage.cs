using System.Runtime.InteropServices;
using Brantovar.Engine.Graphics;

namespace Brantovar.Desktop.Rendering;

/// <summary>A coarse map of where a picture is clear and where it is opaque. Each column of it holds a bit for each band of rows.</summary>
public sealed class Coverage(int width, int height)
{
    private const int ColumnWidth = 16;
    private const int Bands = 64;

    // Alpha is a pixel's top byte.
    private const uint FaintestInk = 0x01000000;
    private const uint ThickestVeil = 0xfdffffff;

    private readonly (ulong Inked, ulong SeeThrough)[] _columns = new (ulong, ulong)[(width + ColumnWidth - 1) / ColumnWidth];

    /// <summary>Maps the picture afresh between two of its pixel columns.</summary>
    public void Survey(ReadOnlySpan<Pixel> pixels, int left, int right)
    {
        var (first, last) = (left / ColumnWidth, (right - 1) / ColumnWidth);
        _columns.AsSpan(first..(last + 1)).Clear();
        for (int y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<Pixel, uint>(pixels.Slice(y * width, width));
            ulong band = 1UL << (y * Bands / height);
            for (int i = first; i <= last; i++)
            {
                var cell = row[(i * ColumnWidth)..Math.Min(width, (i + 1) * ColumnWidth)];
                _columns[i].Inked |= cell.ContainsAnyInRange(FaintestInk, uint.MaxValue) ? band : 0;
                _columns[i].SeeThrough |= cell.ContainsAnyInRange(0u, ThickestVeil) ? band : 0;
            }
        }
    }

    /// <summary>The bands that are read in drawing from one texture coordinate to another.</summary>
    public ulong BandsBetween(float fromV, float toV)
    {
        var (low, high) = Texels(fromV, toV, height);
        return (ulong.MaxValue << (low * Bands / height)) & (ulong.MaxValue >> (Bands - 1 - (high * Bands / height)));
    }

    /// <summary>The bands that have any ink, and those that let anything through, from one texture coordinate to another.</summary>
    public (ulong Inked, ulong SeeThrough) Between(float fromU, float toU)
    {
        var (low, high) = Texels(fromU, toU, width);
        ulong inked = 0, seeThrough = 0;
        for (int i = low / ColumnWidth; i <= high / ColumnWidth; i++)
        {
            (inked, seeThrough) = (inked | _columns[i].Inked, seeThrough | _columns[i].SeeThrough);
        }

        return (inked, seeThrough);
    }

    // Filtering reaches a texel further each way.
    private static (int Low, int High) Texels(float from, float to, int size) =>
        (Math.Clamp((int)(MathF.Min(from, to) * size) - 1, 0, size - 1), Math.Clamp((int)(MathF.Max(from, to) * size) + 1, 0, size - 1));

    /// <summary>
    /// In texture coordinates, the pixels of a premultiplied picture that are not wholly clear, and one more all round, since a
    /// filtered sample reads that far. Empty for a picture that is clear all over.
    /// </summary>
    public static Rect InkedPart(ReadOnlySpan<Pixel> pixels, int width, int height)
    {
        var (left, right, bottom, top) = (width, -1, height, -1);
        for (int y = 0; y < height; y++)
        {
            // Painted pixels are premultiplied: a clear one is all zeros.
            var row = MemoryMarshal.Cast<Pixel, uint>(pixels.Slice(y * width, width));
            int first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
                (bottom, top) = (Math.Min(bottom, y), y);
            }
        }

        if (right < 0)
        {
            return default;
        }

        var size = new Vector2(width, height);
        var (min, max) = (new Vector2(left - 1, bottom - 1), new Vector2(right + 2, top + 2));
        return Rect.Between(Vector2.Max(min, Vector2.Zero) / size, Vector2.Min(max, size) / size);
    }
}
