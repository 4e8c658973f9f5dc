/*
 * Paints a mountain range that looks the same each time for the same values, since all chance
 * comes from Seed. Paint scatters the summits, draws each at several repeats and lays haze below
 * them. PaintPeak builds one mountain from three broken lines made by Crag, and PaintGullies adds
 * streaks along them. The random draws happen in a fixed order, so adding or moving one changes
 * the shape of the mountains.
 */
using SkiaSharp;

namespace Brantovar.Content.Menu;

/// <summary>A row of snowy peaks, lit from the left, that rises out of haze and repeats every screen width.</summary>
internal sealed record MountainRange(int Seed, int Peaks, float Height, Color Lit, Color Shade, Color Haze)
{
    /// <summary>How far the haze goes on below the foot of the peaks.</summary>
    public float Skirt { get; init; } = 120;

    /// <summary>How strongly bare rock shows through the snow.</summary>
    public float Rock { get; init; } = 0.3f;

    /// <summary>Paints with the foot of the peaks at y = 0.</summary>
    public void Paint(SKCanvas canvas)
    {
        var random = new Random(Seed);
        // Each peak gets an equal share of the width and a random spot within it: with 5 peaks,
        // the third at 0.5 stands at half the width. The query is lazy and draws from random, so
        // it must be run just once; a second pass would give other peaks.
        var summits = Enumerable.Range(0, Peaks)
            .Select(i => (Top: new Vector2((i + random.NextSingle()) / Peaks * Screen.Width, Height * random.Between(0.42f, 1)), Seed: random.Next()))
            .OrderByDescending(summit => summit.Top.Y);
        // The highest come first, so lower peaks are painted over them and seem nearer.
        foreach (var (top, seed) in summits)
        {
            // The haze below covers one width on either side of zero. Repeats -1 and 0 put summits
            // there, while -2 and 1 supply the flanks that reach in from outside.
            for (int repeat = -2; repeat <= 1; repeat++)
            {
                // A new generator from the same seed for each repeat makes the copies identical,
                // so the range joins up without a seam.
                PaintPeak(canvas, top + new Vector2(repeat * Screen.Width, 0), new Random(seed));
            }
        }

        canvas.Box(Skia.Fill(Haze), -Screen.Width, -Skirt, Screen.Width * 2, Skirt + 1);
    }

    /// <summary>A broken line between two points.</summary>
    private static List<Vector2> Crag(Vector2 from, Vector2 to, float roughness, Random random)
    {
        List<Vector2> points = [from, to];
        for (int pass = 0; pass < 4; pass++)
        {
            // Runs backward so that an insert does not shift the segments still to be split. Four
            // passes turn 1 segment into 16, so 17 points, with both ends kept.
            for (int i = points.Count - 1; i > 0; i--)
            {
                var along = points[i] - points[i - 1];
                var aside = new Vector2(-along.Y, along.X) * random.Between(-roughness, roughness);
                points.Insert(i, points[i - 1] + (along * random.Between(0.35f, 0.65f)) + aside);
            }
        }

        return points;
    }

    private void PaintPeak(SKCanvas canvas, Vector2 top, Random random)
    {
        var left = Crag(new Vector2(top.X - (top.Y * random.Between(1.1f, 1.7f)), 0), top, 0.11f, random);
        var right = Crag(top, new Vector2(top.X + (top.Y * random.Between(1.1f, 1.7f)), 0), 0.11f, random);
        var spine = Crag(new Vector2(top.X + (top.Y * random.Between(-0.25f, 0.3f)), 0), top, 0.26f, random);
        // Left runs up to the top and right runs down from it, so joined they trace the mountain
        // from foot to foot.
        using var outline = Skia.Outline([.. left, .. right]);
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawColor(Lit.ToSkia());
        PaintGullies(canvas, left, Shade.WithAlpha(0.75f), random);
        // Covers everything to the right of the spine, far past the flank, and relies on the clip
        // to trim it to the mountain.
        canvas.Polygon(Skia.Fill(Shade), [.. spine, top + new Vector2(top.Y * 2, top.Y), new Vector2(top.X + (top.Y * 2), 0)]);
        PaintGullies(canvas, spine, Palette.Navy.WithAlpha(Rock), random);
        PaintGullies(canvas, right, Lit.WithAlpha(0.14f), random);
        // Fades by the height of the range, not of this peak, so that all peaks sink into the haze
        // at the same level.
        canvas.Box(Skia.Vertical(0, Height * 0.7f, Haze, Haze.WithAlpha(0.4f), Haze.WithAlpha(0)), top.X - (top.Y * 2), 0, top.Y * 4, Height);
        canvas.Restore();
    }

    /// <summary>Splinters of color that run downhill from a ridge.</summary>
    private static void PaintGullies(SKCanvas canvas, List<Vector2> ridge, Color color, Random random)
    {
        // Skips the points near both ends, then moves on by 2 or 3, as the upper bound of Next is
        // exclusive. Length follows the height of the start, at most 0.6 of it, so a splinter's
        // tip stays above the foot.
        for (int i = 2; i < ridge.Count - 1; i += random.Next(2, 4))
        {
            var start = ridge[i];
            float length = start.Y * random.Between(0.25f, 0.6f);
            var end = start + (new Vector2(random.Between(-0.3f, 0.45f), -1) * length);
            var bulge = Vector2.Lerp(start, end, 0.4f) + new Vector2(length * random.Between(0.14f, 0.3f), 0);
            canvas.Polygon(Skia.Fill(color), [.. Crag(start, end, 0.14f, random), .. Crag(end, bulge, 0.14f, random)]);
        }
    }
}
