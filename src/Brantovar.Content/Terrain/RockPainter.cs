/*
 * Paints the rock picture as a stack of folded beds, from the top of the picture down. For each
 * bed PaintBed lays the body and its edges, then PaintContents adds slabs and stones, and the next
 * bed covers whatever hangs below. Bed outlines repeat by themselves because they are built from
 * Wave, while the contents are sent through Repeat. The whole painter shares one seeded random
 * generator, so adding, removing or reordering a draw from it changes everything painted
 * afterwards.
 */
using SkiaSharp;
using static Brantovar.Content.Terrain.GroundLook;

namespace Brantovar.Content.Terrain;

/// <summary>Paints a cut through the ground: folded beds of slabs and gravel, fading into the deep.</summary>
internal sealed class RockPainter(GroundLook look, int seed)
{
    private const int Height = GroundController.Height;
    /// <summary>
    /// The waves in Fold add up to at most 72.8, so a bed that starts this far outside the picture
    /// cannot expose its edge.
    /// </summary>
    private const int Margin = 80;

    private static readonly Color Shadow = Color.Hex(0x0b0f1e);
    private static readonly Color Sunlight = Color.Hex(0xfff1dc);

    /// <summary>
    /// Its state moves on with use, so a second Paint on the same instance would give a different
    /// picture.
    /// </summary>
    private readonly Random _random = new(seed);

    public PixelTexture Paint()
    {
        // Edges are smoothed a little differently at the picture's two sides, but the columns that tiles share must be alike.
        var pixels = new PaintedTexture(Width, Height, PaintRepeating).Rasterize();
        for (int start = 0; start < pixels.Length; start += Width)
        {
            // Overwrites the last columns of the row, from Period on, with its first ones.
            Array.Copy(pixels, start, pixels, start + Period, Width - Period);
        }

        return new PixelTexture(Width, Height, pixels);
    }

    private static Color Lit(Color color, float amount) => Color.Lerp(color, amount > 0 ? Sunlight : Shadow, MathF.Abs(amount));

    /// <summary>
    /// Takes ownership of the paint and disposes it, so each call needs a fresh one. The points are
    /// joined as an open line.
    /// </summary>
    private static void Line(SKCanvas canvas, SKPaint paint, params IEnumerable<Vector2> points)
    {
        using (paint)
        {
            canvas.DrawPoints(SKPointMode.Polygon, [.. points.Select(point => new SKPoint(point.X, point.Y))], paint);
        }
    }

    private static void Repeat(SKCanvas canvas, Action<SKCanvas> paint) => canvas.Wrapped(Period, -Height, 2 * Height, paint);

    private void PaintRepeating(SKCanvas canvas)
    {
        canvas.Clear(look.Tone(0.5f).ToSkia());
        float top = Height + Margin;
        for (int index = 0; top > -Margin; index++)
        {
            // Mostly middling beds, with now and then a thin seam or a thick massive one, so that no two bands look alike.
            var bed = new Bed(top, 9 + (46 * MathF.Pow(_random.NextSingle(), 1.6f)), (seed * 100) + index, _random.Between(0.4f, 1));
            // The body reaches 26 below the bed's thickness because the next bed is folded a
            // little differently. Going downwards lets that bed hide the surplus without leaving
            // gaps.
            PaintBed(canvas, bed);
            Repeat(canvas, layer => PaintContents(layer, bed, isSolid: _random.NextDouble() < 0.55));
            top -= bed.Thickness;
        }

        // Painted last so that it darkens beds and contents alike, strongest at height 0 and gone
        // at 380.
        var gloom = Skia.Vertical(0, 380, Shadow.WithAlpha(0.66f), Shadow.WithAlpha(0.34f), Shadow.WithAlpha(0.12f), Shadow.WithAlpha(0));
        canvas.Box(gloom, 0, 0, Width, 380);
    }

    /// <summary>The top of a bed, or a line so far below it. All beds share the large folds.</summary>
    private Vector2 On(Bed bed, float x, float depth = 0) =>
        new(x, bed.Top - depth + Fold(bed, x));

    /// <summary>
    /// The first two waves use the picture's seed and shift with the bed's height, so neighbours
    /// fold nearly alike and drift apart with distance. The other three use the bed's own seed.
    /// Bump counts must stay whole numbers for the picture to repeat.
    /// </summary>
    private float Fold(Bed bed, float x) =>
        (44 * Wave(x + (0.5f * bed.Top), 4, seed))
        + (9 * Wave(x + bed.Top, 11, seed))
        + (13 * Wave(x, 5, bed.Seed))
        + (5 * Wave(x, 13, bed.Seed + 1))
        + (1.8f * Wave(x, 64, bed.Seed));

    /// <summary>
    /// Points lie at most 4 apart: a stretch of 100 gives 26 steps and 27 points. With from greater
    /// than to they run backwards, which closes outlines. The extra step avoids dividing by zero on
    /// an empty stretch.
    /// </summary>
    private IEnumerable<Vector2> Along(Bed bed, float from, float to, float depth = 0)
    {
        int steps = (int)(MathF.Abs(to - from) / 4) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => On(bed, float.Lerp(from, to, (float)step / steps), depth));
    }

    private void PaintBed(SKCanvas canvas, Bed bed)
    {
        // Squaring keeps most beds near their own tone: a roll of 0.5 mixes in 11% of the vein,
        // and the most is 45%.
        var color = Color.Lerp(look.Tone(bed.Paleness), Color.Hex(look.Vein), 0.45f * MathF.Pow(_random.NextSingle(), 2));
        // Negative depths lie above the bed's top, so these two shadows fall on the bed painted
        // before.
        Band(Shadow.WithAlpha(0.12f), -6, 0);
        Band(Shadow.WithAlpha(0.42f), -1.2f, 0);
        Band(color, 0, bed.Thickness + 26);
        Band(Sunlight.WithAlpha(0.17f), 0, 1.2f);
        if (_random.NextDouble() < 0.2)
        {
            Band(Color.Hex(look.Vein, 0.5f), 0, _random.Between(2.5f, 5));
        }

        // Goes right along one edge and back along the other, so the outline does not cross
        // itself. The 4 extra on both sides keep its ends out of the picture.
        void Band(Color fill, float from, float to) =>
            canvas.Polygon(Skia.Fill(fill), Along(bed, -4, Width + 4, from).Concat(Along(bed, Width + 4, -4, to)));
    }

    private void PaintContents(SKCanvas canvas, Bed bed, bool isSolid)
    {
        // Slabs are 14 to 144 wide, the last one cut at Period. A remainder of 16 or less gets no
        // slab, which avoids slivers, and gravel beds skip the loop.
        for (float x = 0; isSolid && x < Period - 16;)
        {
            float width = MathF.Min(Period - x, 14 + (130 * MathF.Pow(_random.NextSingle(), 1.7f)));
            PaintSlab(canvas, bed, x, x + width);
            x += width;
        }

        // A bed 24 thick gets 24 stones between its slabs, or 144 when it is gravel.
        for (int i = 0; i < bed.Thickness * (isSolid ? 1 : 6); i++)
        {
            var place = On(bed, _random.Between(0, Period), _random.Between(3, bed.Thickness));
            PaintStone(canvas, place, 1.1f + (2 * MathF.Pow(_random.NextSingle(), 3)), bed.Paleness + _random.Between(-0.25f, 0.4f));
        }
    }

    private void PaintSlab(SKCanvas canvas, Bed bed, float left, float right)
    {
        // The joints run 8 past the bed's thickness, and the next bed covers their ends.
        float depth = bed.Thickness + 8;
        var tint = (_random.NextDouble() < 0.5 ? Sunlight : Shadow).WithAlpha(_random.Between(0, 0.07f));
        var joint = Joint(left);
        // The outline follows the top edge, goes down the right joint and returns up the left one,
        // which is why that is reversed.
        canvas.Polygon(Skia.Fill(tint), Along(bed, left, right).Concat(Joint(right)).Concat(Enumerable.Reverse(joint)));
        Line(canvas, Skia.Stroke(Shadow.WithAlpha(_random.Between(0.12f, 0.34f)), 1.2f), joint);
        Line(canvas, Skia.Stroke(Sunlight.WithAlpha(0.07f), 1.2f), joint.Select(point => point + new Vector2(1.3f, 0)));

        float from = _random.Between(left, right);
        var crack = Along(bed, from, from + _random.Between(8, 34), _random.Between(4, bed.Thickness));
        Line(canvas, Skia.Stroke(Shadow.WithAlpha(0.13f), 1), crack);

        // Uses the hash and not the random generator, because a slab's right joint must match the
        // left joint of its neighbour. The modulo makes the joint at Period equal to the one at 0.
        // The first term leans the joint further with each step, up to 15, and the second makes it
        // crooked.
        float Sway(float x, int step) =>
            (5 * step * Raster.Hash((int)x % Period, -1, bed.Seed)) + (3.5f * Raster.Hash((int)x % Period, step, bed.Seed));

        Vector2[] Joint(float x) => [.. Enumerable.Range(0, 4).Select(step => On(bed, x + Sway(x, step), depth * step / 3))];
    }

    private void PaintStone(SKCanvas canvas, Vector2 centre, float radius, float paleness)
    {
        const int Sides = 7;
        var color = look.Tone(paleness);
        var stretch = new Vector2(_random.Between(1, 1.5f), _random.Between(0.65f, 0.95f)) * radius;
        // Corners are 51.4 degrees apart and move by at most 0.7 of that, so their order holds.
        // The query draws random numbers whenever it is enumerated, so it must be read only once,
        // into the array below.
        var angles = Enumerable.Range(0, Sides).Select(i => (i + _random.Between(0, 0.7f)) * 360 / Sides);
        Vector2[] corners = [.. angles.Select(angle => centre + (Angles.Direction(angle).XY() * stretch))];
        canvas.Polygon(Skia.Fill(Shadow.WithAlpha(0.34f)), corners.Select(corner => corner + new Vector2(0.7f, -0.8f - (radius * 0.1f))));
        canvas.Polygon(Skia.Fill(color), corners);
        // Corners 1 to 3 lie between 51 and 190 degrees, the upper side, which catches the light.
        canvas.Polygon(Skia.Fill(Lit(color, 0.22f)), corners[1], corners[2], corners[3], centre);
        // Radii run from 1.1 to 3.1 and the cube favours small ones, so roughly one stone in nine
        // gets a shaded underside.
        if (radius > 2.5f)
        {
            canvas.Polygon(Skia.Fill(Lit(color, -0.22f)), corners[4], corners[5], corners[6], corners[0], centre);
        }
    }

    /// <summary>
    /// Top is the height before folding, which On adds for each x, and Seed feeds the bed's own
    /// waves and joints.
    /// </summary>
    private readonly record struct Bed(float Top, float Thickness, int Seed, float Paleness);
}
