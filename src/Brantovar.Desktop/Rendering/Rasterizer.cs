using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Brantovar.Engine.Graphics;

namespace Brantovar.Desktop.Rendering;

/// <summary>
/// Draws a model's triangles into memory, with four samples to a pixel: one in each lane of a vector. A model has thousands of
/// triangles hardly larger than a pixel, which this does many times faster than a general software renderer.
/// </summary>
public sealed class Rasterizer
{
    private const float SmallestArea = 1e-5f;
    private const int WidestWithoutNarrowing = 8;

    private Vector128<byte>[] _colors = [];
    private Vector128<float>[] _depths = [];
    private int _width;
    private int _height;

    // No two samples share a row or a column, which gives nearly level edges four steps.
    private static Vector128<float> SampleX => Vector128.Create(0.375f, 0.875f, 0.125f, 0.625f);

    private static Vector128<float> SampleY => Vector128.Create(0.125f, 0.375f, 0.625f, 0.875f);

    /// <param name="scale">Real pixels for each pixel of the virtual screen.</param>
    /// <param name="area">The whole real pixels to draw.</param>
    /// <param name="pixels">Receives them, row by row from the bottom.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Model model, float scale, Rect area, Span<Pixel> pixels)
    {
        Clear((int)area.Width, (int)area.Height);
        var (vertices, indices, origin) = (model.Vertices, model.Indices, new Vector3(area.Min, 0));
        var (bottom, top) = (area.Y / scale, area.Top / scale);
        int i = 0;
        foreach (var (end, solid) in model.Layers)
        {
            for (; i < end; i += 3)
            {
                ref readonly Vertex a = ref vertices[indices[i]], b = ref vertices[indices[i + 1]], c = ref vertices[indices[i + 2]];
                if (float.MaxNative(a.Position.Y, float.MaxNative(b.Position.Y, c.Position.Y)) > bottom
                    && float.MinNative(a.Position.Y, float.MinNative(b.Position.Y, c.Position.Y)) < top)
                {
                    Fill(InArea(a), InArea(b), InArea(c), a.Color, b.Color, c.Color, solid);
                }
            }
        }

        for (int pixel = 0; pixel < _width * _height; pixel++)
        {
            pixels[pixel] = Average(_colors[pixel]);
        }

        Vector3 InArea(in Vertex vertex) => (vertex.Position * scale) - origin;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Unpack(Pixel color) => Vector128.ConvertToSingle(
        Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(Unsafe.BitCast<Pixel, uint>(color)).AsByte())).AsInt32());

    /// <summary>A colour of 0 to 255 in each channel, for all four samples.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Pack(Vector128<float> color)
    {
        var whole = Vector128.ConvertToInt32Native(color + Vector128.Create(0.5f)).AsUInt32();
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<byte> Over(Vector128<byte> front, Vector128<byte> back)
    {
        ushort through = (ushort)(256 - front[3]);
        return Vector128.AddSaturate(
            front, Vector128.Narrow((Vector128.WidenLower(back) * through) >> 8, (Vector128.WidenUpper(back) * through) >> 8));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Pixel Average(Vector128<byte> samples)
    {
        var pairs = Vector128.WidenLower(samples) + Vector128.WidenUpper(samples);
        var mean = (pairs + Vector128.Shuffle(pairs.AsUInt64(), Vector128.Create(1UL, 0)).AsUInt16() + Vector128.Create((ushort)2)) >> 2;
        return Unsafe.BitCast<uint, Pixel>(Vector128.Narrow(mean, mean).AsUInt32().ToScalar());
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Whole(float value) => float.ConvertToIntegerNative<int>(value);

    /// <summary>Narrows a row down to the columns in which a corner's weight can be positive.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(ref float from, ref float to, Vector128<float> atZero, float perColumn)
    {
        float crossing = -float.MaxNative(float.MaxNative(atZero[0], atZero[1]), float.MaxNative(atZero[2], atZero[3])) / perColumn;
        from = perColumn > 0 ? float.MaxNative(from, crossing) : from;
        to = perColumn < 0 ? float.MinNative(to, crossing) : to;
    }

    private void Clear(int width, int height)
    {
        (_width, _height) = (width, height);
        if (_colors.Length < width * height)
        {
            (_colors, _depths) = (new Vector128<byte>[width * height * 5 / 4], new Vector128<float>[width * height * 5 / 4]);
        }

        _colors.AsSpan(0, width * height).Clear();
        _depths.AsSpan(0, width * height).Fill(Vector128.Create(float.MaxValue));
    }

    // Each sample gets a weight for corner b and one for c. It is inside where neither, nor what is left for a, is negative.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3 a, Vector3 b, Vector3 c, Pixel colorA, Pixel colorB, Pixel colorC, bool solid)
    {
        var (toB, toC) = (b - a, c - a);
        float area = (toB.X * toC.Y) - (toB.Y * toC.X);
        if (!(MathF.Abs(area) > SmallestArea))
        {
            return;
        }

        var min = Vector3.MaxNative(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.Zero);
        var max = Vector3.MinNative(Vector3.MaxNative(a, Vector3.MaxNative(b, c)), new Vector3(_width - 1, _height - 1, 0));
        var slopes = new Vector4(toC.Y, -toC.X, -toB.Y, toB.X) / area;
        var across = SampleX - Vector128.Create(a.X);
        var shade = Unpack(colorA);
        var (shadeToB, shadeToC) = (Unpack(colorB) - shade, Unpack(colorC) - shade);
        bool opaque = (colorA.A & colorB.A & colorC.A) == byte.MaxValue;
        for (int y = Whole(min.Y); y <= max.Y; y++)
        {
            var up = SampleY + Vector128.Create(y - a.Y);
            var (rowB, rowC) = ((across * slopes.X) + (up * slopes.Y), (across * slopes.Z) + (up * slopes.W));
            var (from, to) = (min.X, max.X);
            if (to - from > WidestWithoutNarrowing)
            {
                Narrow(ref from, ref to, rowB, slopes.X);
                Narrow(ref from, ref to, rowC, slopes.Z);
                Narrow(ref from, ref to, Vector128<float>.One - rowB - rowC, -slopes.X - slopes.Z);
            }

            for (int x = Whole(float.MinNative(from, _width)); x <= to; x++)
            {
                var (weightB, weightC) = (rowB + Vector128.Create(x * slopes.X), rowC + Vector128.Create(x * slopes.Z));
                var least = Vector128.MinNative(Vector128.MinNative(weightB, weightC), Vector128<float>.One - weightB - weightC);
                var hit = Vector128.GreaterThanOrEqual(least, Vector128<float>.Zero);
                int at = (y * _width) + x;
                if (solid)
                {
                    var depth = Vector128.Create(a.Z) + (weightB * toB.Z) + (weightC * toC.Z);
                    hit &= Vector128.LessThanOrEqual(depth, _depths[at]);
                    _depths[at] = Vector128.ConditionalSelect(hit, depth, _depths[at]);
                }

                uint samples = hit.ExtractMostSignificantBits();
                if (samples != 0)
                {
                    // A pixel is shaded once, at the first sample that the triangle has won.
                    var first = Vector128.Create(BitOperations.TrailingZeroCount(samples));
                    var (shareB, shareC) = (Vector128.ShuffleNative(weightB, first), Vector128.ShuffleNative(weightC, first));
                    var color = Pack(shade + (shadeToB * shareB) + (shadeToC * shareC));
                    _colors[at] = Vector128.ConditionalSelect(hit.AsByte(), opaque ? color : Over(color, _colors[at]), _colors[at]);
                }
            }
        }
    }
}
