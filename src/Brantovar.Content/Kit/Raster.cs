using SkiaSharp;

namespace Brantovar.Content.Kit;

/// <summary>Painting pixel by pixel, for what has no outline: smoke, fire, cloud and rock.</summary>
public static class Raster
{
    /// <summary>
    /// A sprite whose colour at each point, in its own units, is given by a function that is made when it is first needed.
    /// </summary>
    public static Sprite Paint(Rect bounds, float pixelsPerUnit, Func<Func<Vector2, Color>> prepare) =>
        Sprite.Paint(bounds, pixelsPerUnit, canvas =>
        {
            var (width, height) = ((int)MathF.Ceiling(bounds.Width * pixelsPerUnit), (int)MathF.Ceiling(bounds.Height * pixelsPerUnit));
            using var image = Skia.ToImage(Fill(width, height, bounds, prepare()), width);
            canvas.DrawImage(image, bounds.ToSkia(), SKSamplingOptions.Default);
        });

    /// <summary>The pixels of a picture that covers some bounds, row by row from the bottom.</summary>
    public static Pixel[] Fill(int width, int height, Rect bounds, Func<Vector2, Color> colorAt)
    {
        var pixels = new Pixel[width * height];
        var pixelSize = bounds.Size / new Vector2(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                pixels[(y * width) + x] = Pixel.From(colorAt(bounds.Min + (new Vector2(x + 0.5f, y + 0.5f) * pixelSize)));
            }
        });
        return pixels;
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>The colour so far along, from 0 to 1, a row of evenly spaced ones.</summary>
    public static Color Gradient(float amount, params ReadOnlySpan<Color> colors)
    {
        float place = Math.Clamp(amount, 0, 1) * (colors.Length - 1);
        int index = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[index], colors[index + 1], place - index);
    }

    /// <summary>Smooth noise from -1 to 1 with features one unit apart, and finer ones for each further octave.</summary>
    public static float Turbulence(Vector2 point, int seed, int octaves = 3)
    {
        float sum = 0;
        float weight = 0.55f;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += weight * Lattice(point, seed + octave);
            (point, weight) = ((point * 2) + new Vector2(0.37f, 0.61f), weight / 2);
        }

        return sum;
    }

    /// <summary>A fixed random number from -1 to 1 for each cell of a grid.</summary>
    public static float Hash(int x, int y, int seed)
    {
        uint hash = (uint)((x * 374761393) + (y * 668265263) + (seed * 1442695041));
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) / (float)uint.MaxValue * 2) - 1;
    }

    /// <summary>Smooth noise from -1 to 1, with a random value at every whole point.</summary>
    public static float Lattice(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Ramp(0, 1, point.X - x), Ramp(0, 1, point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across),
            up);
    }
}
