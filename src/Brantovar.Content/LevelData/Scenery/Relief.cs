using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>Mountains, hills and isles: a seeded height field, lit by the low sun and seen from the side.</summary>
/// <param name="Height">That of the tallest summits.</param>
/// <param name="Summits">About how many there are along the strip.</param>
internal sealed record Relief(float Height, int Summits)
{
    private const float FullDetail = 1.5f;
    private const int FullRows = 340;

    /// <summary>How far up the picture each row behind the first is moved, in pixels.</summary>
    private const float Tilt = 0.05f;

    /// <summary>How much each finer ridge stands out: 0.4 is rolling, 0.5 alpine.</summary>
    public float Roughness { get; init; } = 0.465f;

    /// <summary>The steepest slope on which snow lies.</summary>
    public float SnowSlope { get; init; } = 1.6f;

    public uint Rock { get; init; } = 0x8f93a8;

    /// <summary>The share of the height below which slopes are wooded.</summary>
    public float TreeLine { get; init; }

    /// <summary>The share of the height that lies under the sea, which leaves isles.</summary>
    public float Drowned { get; init; }

    /// <summary>Pixels to a world unit.</summary>
    private float Detail { get; init; }

    private int Rows { get; init; }

    public void Paint(Strip strip)
    {
        float detail = MathF.Min(strip.Detail, FullDetail);
        (this with { Detail = detail, Rows = (int)(FullRows * detail / FullDetail) }).PaintRange(strip);
    }

    private void PaintRange(Strip strip)
    {
        int columns = (int)(strip.Width * Detail);
        int lines = (int)((Height * Detail) + (Rows * Tilt) + 2);
        using var field = Raise(columns, strip.Random.Next());
        using var pixels = new NativeBuffer<Pixel>(columns * lines);
        Parallel.For(0, columns, x => PaintColumn(strip, field.Memory.Span, pixels.Memory.Span, x, columns));

        if (Drowned == 0)
        {
            strip.Canvas.Box(Skia.Fill(Valley(strip)), -1, strip.Bounds.Y - 1, strip.Width + 2, 3 - strip.Bounds.Y);
        }

        using var image = Skia.ToImage(pixels.Memory.Span, columns);
        strip.Canvas.DrawImage(image, new SKRect(0, 0, strip.Width, lines / Detail), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Color Valley(Strip strip) => Color.Lerp(strip.Far(strip.Hour.Shade), strip.Hour.Horizon, 0.3f + strip.Distance);

    private NativeBuffer<float> Raise(int columns, int seed)
    {
        var field = new NativeBuffer<float>(columns * Rows);
        Parallel.For(0, Rows, row => RaiseRow(field.Memory.Span.Slice(row * columns, columns), row, seed));

        var heights = field.Memory.Span;
        float tallest = float.MinValue;
        foreach (float height in heights)
        {
            tallest = MathF.Max(tallest, height);
        }

        for (int i = 0; i < heights.Length; i++)
        {
            heights[i] = ((heights[i] / tallest) - Drowned) / (1 - Drowned) * Height * Detail;
        }

        return field;
    }

    // The boot picture waits for this: it must not start out as unoptimised code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RaiseRow(Span<float> heights, int row, int seed)
    {
        float y = row * 1.15f / Rows;
        float perColumn = (float)Summits / heights.Length;
        Span<float> weights = stackalloc float[heights.Length];
        weights.Fill(1);
        for (int octave = 0, scale = 1; octave < 6; octave++, scale *= 2)
        {
            var ridges = new NoiseLine((y * scale) + (octave * 7.3f), Summits * scale, seed + octave);
            for (int x = 0; x < heights.Length; x++)
            {
                // A crest sharper than the rows are close would come out as a saw.
                float noise = ridges.At((x * perColumn * scale) + 0.37f);
                float ridge = 1 - float.MinNative(1, MathF.Sqrt((noise * noise) + (0.00008f * scale)));
                heights[x] += ridge * ridge * weights[x];
                weights[x] *= Roughness * (0.7f + (0.3f * ridge));
            }
        }

        // The range rises out of the valley floor in front, and falls away again behind.
        float envelope = MathF.Pow(MathF.Sin(MathF.PI * row / Rows * 0.72f), 0.85f);
        var massifs = new NoiseLine(y * 0.5f, Summits, seed + 99);
        for (int x = 0; x < heights.Length; x++)
        {
            heights[x] *= envelope * (0.72f + (0.4f * massifs.At(x * perColumn)));
        }
    }

    // Front to back: each row shows only where it rises above all before it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintColumn(Strip strip, ReadOnlySpan<float> field, Span<Pixel> pixels, int x, int columns)
    {
        var heights = new Heights(field, columns);
        float rowDepth = columns * 1.15f / (Summits * Rows);
        float skyline = 0;
        for (int row = 1; row < Rows - 1; row++)
        {
            float height = heights[x, row];
            float top = height + (row * Tilt);
            if (height <= 0 || top <= skyline)
            {
                continue;
            }

            var slope = new Vector2(
                (heights[x + 1, row] - heights[x - 1, row]) / 2, (heights[x, row + 1] - heights[x, row - 1]) / (2 * rowDepth));
            var color = Surface(strip, slope, height / (Height * Detail), NoiseLine.At(x * 0.4f, top * 0.25f, columns, 5));
            float bottom = skyline > 0 ? skyline : row * Tilt;
            for (int y = (int)bottom; y < top; y++)
            {
                ref var pixel = ref pixels[(y * columns) + x];
                float covered = pixel.A / 255f;
                float share = MathF.Min(top, y + 1) - MathF.Max(bottom, y);
                pixel = Pixel.From(Color.Lerp(pixel.ToColor(), color, share / (covered + share + 1e-6f)).WithAlpha(covered + share));
            }

            skyline = top;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Color Surface(Strip strip, Vector2 slope, float altitude, float grain)
    {
        // Two tones with a narrow step between them keep the look of a drawing; a little true shading keeps the volume.
        float sun = ((slope.X * 0.85f) + (slope.Y * 0.1f) + 0.12f) / MathF.Sqrt(1 + slope.LengthSquared());
        float sunlit = (0.72f * Raster.Ramp(0.04f, 0.16f, sun)) + (0.28f * Raster.Ramp(-0.6f, 0.7f, sun));
        var light = Color.Lerp(strip.Hour.Shade, strip.Hour.Lit, sunlit);

        float bare = Raster.Ramp(SnowSlope * 0.92f, SnowSlope * 1.08f, slope.Length() + (grain * 0.12f));
        float wooded = Raster.Ramp(0.07f, -0.07f, altitude - TreeLine + (grain * 0.035f) + (0.09f * slope.X));
        var ground = Color.Lerp(Color.Lerp(Color.White, Color.Hex(Rock), bare), Color.Hex(0x4a6c88), TreeLine > 0 ? wooded * 0.9f : 0);
        float mist = Raster.Ramp(0.55f, 0, altitude);
        return Color.Lerp(strip.Far(ground * light), Valley(strip), Drowned > 0 ? mist * 0.25f : mist * mist);
    }

    /// <summary>The height field, row by row from the front, wrapping round sideways as the strip does.</summary>
    private readonly ref struct Heights(ReadOnlySpan<float> field, int columns)
    {
        private readonly ReadOnlySpan<float> _field = field;

        public float this[int x, int row] => _field[(row * columns) + ((x + columns) % columns)];
    }
}
