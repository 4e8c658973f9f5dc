using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>Mountains, hills and isles: a seeded height field, lit by the low sun and seen from the side.</summary>
/// <param name="Height">That of the tallest summits.</param>
/// <param name="Summits">About how many there are along the strip.</param>
internal sealed record Relief(float Height, int Summits)
{
    private const float Detail = 1.5f;
    private const int Rows = 340;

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

    public void Paint(Strip strip)
    {
        int columns = (int)(strip.Width * Detail);
        int lines = (int)((Height * Detail) + (Rows * Tilt) + 2);
        float[] field = Raise(columns, strip.Random.Next());
        var pixels = new Pixel[columns * lines];
        Parallel.For(0, columns, x => PaintColumn(strip, field, pixels, x, columns));

        if (Drowned == 0)
        {
            strip.Canvas.Box(Skia.Fill(Valley(strip)), -1, strip.Bounds.Y - 1, strip.Width + 2, 3 - strip.Bounds.Y);
        }

        using var image = Skia.ToImage(pixels, columns);
        strip.Canvas.DrawImage(image, new SKRect(0, 0, strip.Width, lines / Detail), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Color Valley(Strip strip) => Color.Lerp(strip.Far(strip.Hour.Shade), strip.Hour.Horizon, 0.3f + strip.Distance);

    private static float Ease(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>Gradient noise in about −1 to 1 that repeats along x.</summary>
    private static float Noise(float x, float y, int period, int seed)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - cellX, y - cellY);
        float across = Ease(0, 1, u);
        return 1.6f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), across), float.Lerp(Corner(0, 1), Corner(1, 1), across), Ease(0, 1, v));

        float Corner(int i, int j)
        {
            uint hash = (uint)(((cellX + i + period) % period * 374761393) + ((cellY + j) * 668265263) + seed);
            hash = (hash ^ (hash >> 13)) * 1274126177;
            return (((byte)(hash >> 16) / 127.5f) - 1) * (u - i) + ((((byte)(hash >> 24) / 127.5f) - 1) * (v - j));
        }
    }

    private float[] Raise(int columns, int seed)
    {
        float[] field = new float[columns * Rows];
        Parallel.For(0, Rows, row =>
        {
            // The range rises out of the valley floor in front, and falls away again behind.
            float envelope = MathF.Pow(MathF.Sin(MathF.PI * row / Rows * 0.72f), 0.85f);
            for (int x = 0; x < columns; x++)
            {
                field[(row * columns) + x] = envelope * Ridges((float)x / columns * Summits, row * 1.15f / Rows, seed);
            }
        });

        float tallest = field.Max();
        for (int i = 0; i < field.Length; i++)
        {
            field[i] = ((field[i] / tallest) - Drowned) / (1 - Drowned) * Height * Detail;
        }

        return field;
    }

    private float Ridges(float x, float y, int seed)
    {
        float massif = 0.72f + (0.4f * Noise(x, y * 0.5f, Summits, seed + 99));
        float sum = 0;
        float weight = 1;
        for (int octave = 0, scale = 1; octave < 6; octave++, scale *= 2)
        {
            // A crest sharper than the rows are close would come out as a saw.
            float noise = Noise((x * scale) + 0.37f, (y * scale) + (octave * 7.3f), Summits * scale, seed + octave);
            float ridge = 1 - MathF.Min(1, MathF.Sqrt((noise * noise) + (0.00008f * scale)));
            sum += ridge * ridge * weight;
            weight *= Roughness * (0.7f + (0.3f * ridge));
        }

        return sum * massif;
    }

    // Front to back: each row shows only where it rises above all before it.
    private void PaintColumn(Strip strip, float[] field, Pixel[] pixels, int x, int columns)
    {
        float rowDepth = columns * 1.15f / (Summits * Rows);
        float skyline = 0;
        for (int row = 1; row < Rows - 1; row++)
        {
            float height = At(0, 0);
            float top = height + (row * Tilt);
            if (height <= 0 || top <= skyline)
            {
                continue;
            }

            var slope = new Vector2((At(1, 0) - At(-1, 0)) / 2, (At(0, 1) - At(0, -1)) / (2 * rowDepth));
            var color = Surface(strip, slope, height / (Height * Detail), Noise(x * 0.4f, top * 0.25f, columns, 5));
            float bottom = skyline > 0 ? skyline : row * Tilt;
            for (int y = (int)bottom; y < top; y++)
            {
                ref var pixel = ref pixels[(y * columns) + x];
                float covered = pixel.A / 255f;
                float share = MathF.Min(top, y + 1) - MathF.Max(bottom, y);
                pixel = Pixel.From(Color.Lerp(pixel.ToColor(), color, share / (covered + share + 1e-6f)).WithAlpha(covered + share));
            }

            skyline = top;

            float At(int right, int back) => field[((row + back) * columns) + ((x + right + columns) % columns)];
        }
    }

    private Color Surface(Strip strip, Vector2 slope, float altitude, float grain)
    {
        // Two tones with a narrow step between them keep the look of a drawing; a little true shading keeps the volume.
        float sun = ((slope.X * 0.85f) + (slope.Y * 0.1f) + 0.12f) / MathF.Sqrt(1 + slope.LengthSquared());
        var light = Color.Lerp(strip.Hour.Shade, strip.Hour.Lit, (0.72f * Ease(0.04f, 0.16f, sun)) + (0.28f * Ease(-0.6f, 0.7f, sun)));

        float bare = Ease(SnowSlope * 0.92f, SnowSlope * 1.08f, slope.Length() + (grain * 0.12f));
        float wooded = Ease(0.07f, -0.07f, altitude - TreeLine + (grain * 0.035f) + (0.09f * slope.X));
        var ground = Color.Lerp(Color.Lerp(Color.White, Color.Hex(Rock), bare), Color.Hex(0x4a6c88), TreeLine > 0 ? wooded * 0.9f : 0);
        float mist = Ease(0.55f, 0, altitude);
        return Color.Lerp(strip.Far(ground * light), Valley(strip), Drowned > 0 ? mist * 0.25f : mist * mist);
    }
}
