/*
 * Paints the natural parts of the backdrop on a strip: wooded snow banks, open sea, floating ice
 * and low mist. Forest, Ice and Mist take settings and return the motif that paints later, while
 * FarSea has a motif's shape already and is passed by name. Painting goes from back to front, so
 * order matters within a motif and between motifs; Mist tints only what is there before it. The
 * shapes come from the strip's Random, so an added or moved draw changes what is painted after it.
 */
using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>Motifs of forest, snow and sea.</summary>
internal static class Nature
{
    /// <summary>Snowy banks, one behind another, with stands of fir.</summary>
    public static Motif Forest(float rise, float treeHeight, float density = 1) => strip =>
    {
        // The last two lie below the strip's foot, for valleys deep enough to show them.
        for (int bank = 0; bank < 5; bank++)
        {
            // Later banks are nearer: the added distance shrinks from 0.38 to 0.24, and each bank
            // paints over those behind it.
            var row = strip with { Distance = strip.Distance + 0.38f - (bank * 0.035f) };
            float phase = row.Random.Between(0, MathF.Tau);
            // With a rise of 60 the tops are 60, 38.4 and then 16.8 three times. Without the lower
            // limit the fourth bank would turn negative.
            float top = MathF.Max(rise * (1 - (bank * 0.36f)), rise * 0.28f);
            float sunk = Math.Max(0, bank - 2) * 42;
            float Crest(float x) => -sunk + top * (0.62f + (0.26f * Wave(x, 3, phase)) + (0.12f * Wave(x, 8, phase * 2)));
            // Whole cycles across the width bring a wave back to where it began, so crests and
            // stands of fir meet at the seam.
            float Wave(float x, int cycles, float shift) => MathF.Sin((x / strip.Width * MathF.Tau * cycles) + shift);

            var crown = row.Far(Color.Lerp(row.Hour.Lit, row.Hour.Shade, 0.2f));
            var snow = Skia.Vertical(top - sunk, -45 - sunk, crown, row.Far(row.Hour.Shade));
            var crest = Enumerable.Range(-1, 203).Select(i => i * strip.Width / 200).Select(x => new Vector2(x, Crest(x)));
            row.Canvas.Polygon(snow, [.. crest, new(strip.Width + 9, strip.Bounds.Y - 1), new(-9, strip.Bounds.Y - 1)]);
            row.Wrapped(canvas =>
            {
                for (float depth = 2; depth < 30; depth += 9)
                {
                    // The tree height must be above zero, or x would never advance.
                    for (float x = 0; x < strip.Width; x += row.Random.Between(0.15f, 0.6f) * treeHeight / density)
                    {
                        // The bar rises down the slope, so the woods are thickest near the crest:
                        // at density 1 it goes from about -0.53 in the first row to 0.37 in the
                        // last. The two waves gather firs into stands, and the random part frays
                        // their edges.
                        if (Wave(x, 7, phase) + Wave(x, 17, phase * 3) + row.Random.Between(-0.7f, 0.7f) > (depth / 30) - density + 0.4f)
                        {
                            float height = treeHeight * row.Random.Between(0.6f, 1.1f) * (0.7f + (bank * 0.11f));
                            Fir(canvas, row, new Vector2(x, Crest(x) - depth), height);
                        }
                    }
                }
            });
        }
    };

    /// <summary>Open water from the horizon, which is the strip's y 0, down to the playfield.</summary>
    public static void FarSea(Strip strip)
    {
        var sea = Color.Hex(strip.Hour.Sea);
        var sheen = Color.Lerp(strip.Hour.Horizon, sea, 0.3f);
        var water = Skia.Vertical(4, -90, sheen, Color.Lerp(sheen, sea, 0.45f), Color.Lerp(sheen, sea, 0.65f));
        strip.Canvas.Box(water, -1, strip.Bounds.Y - 1, strip.Width + 2, 5 - strip.Bounds.Y);
        strip.Wrapped(canvas =>
        {
            for (int i = 0; i < 900; i++)
            {
                // Squared for the position below, which crowds the glints towards the horizon: 0.5
                // lies 27.5 under it, not 55.
                float nearness = strip.Random.NextSingle();
                var glint = i % 2 == 0 ? strip.Hour.Lit.WithAlpha(0.3f) : sea.WithAlpha(0.25f);
                float x = strip.Random.Between(0, strip.Width);
                float length = strip.Random.Between(3, 8 + (nearness * 16));
                canvas.Oval(Skia.Fill(glint), x, -nearness * nearness * 110, length, 0.25f + (nearness * 0.5f));
            }
        });
    }

    /// <summary>Flat floes, with now and then a berg among them.</summary>
    public static Motif Ice(int count, float size) => strip => strip.Wrapped(canvas =>
    {
        for (int i = 0; i < count; i++)
        {
            // Each floe lies a little lower than the last, from 8 down to almost -10, so nearer
            // ice covers farther ice.
            var at = new Vector2(strip.Random.Between(0, strip.Width), 8 - (18f * i / count));
            float width = size * strip.Random.Between(0.25f, 1);
            Floe(canvas, strip, at, width, i % 5 == 0 ? width * strip.Random.Between(0.25f, 0.5f) : 1.5f + (width * 0.03f));
        }
    });

    /// <summary>Mist that gathers at the foot of whatever has been painted.</summary>
    public static Motif Mist(float height, float strength = 0.55f) => strip =>
    {
        var mist = Skia.Vertical(0, height, strip.Hour.Horizon.WithAlpha(strength), strip.Hour.Horizon.WithAlpha(0));
        // Tints only pixels that are already covered and keeps their alpha, so empty sky stays
        // empty. Motifs painted later are not veiled.
        mist.BlendMode = SKBlendMode.SrcATop;
        strip.Canvas.Box(mist, -1, strip.Bounds.Y - 1, strip.Width + 2, strip.Bounds.Height + 2);
    };

    private static void Fir(SKCanvas canvas, Strip strip, Vector2 foot, float height)
    {
        // Tiers start a fifth of the height apart but are 0.42 tall, so each overlaps the tip
        // below it and the last ends at 1.02 heights.
        for (int tier = 0; tier < 4; tier++)
        {
            var middle = foot + new Vector2(0, height * tier * 0.2f);
            var tip = middle + new Vector2(0, height * 0.42f);
            var half = new Vector2(height * (0.21f - (tier * 0.04f)), -height * 0.03f);
            canvas.Polygon(Skia.Fill(strip.Shaded(0x3f6480)), tip, middle + half, middle, middle + (half * new Vector2(-1, 1)));
            // The left half is painted again in sun colours, as the light comes from the left; the
            // snow lies on that side too.
            canvas.Polygon(Skia.Fill(strip.Sunny(0x4a7898)), tip, middle, middle + (half * new Vector2(-1, 1)));
            var snow = Skia.Fill(strip.Sunny(0xffffff).WithAlpha(0.55f));
            canvas.Polygon(snow, tip, Vector2.Lerp(tip, middle, 0.6f), Vector2.Lerp(tip, middle - half, 0.85f));
        }
    }

    private static void Floe(SKCanvas canvas, Strip strip, Vector2 at, float width, float height)
    {
        const int Facets = 9;
        float summit = strip.Random.Between(0.25f, 0.75f);
        // Held in an array because Corner draws random numbers: the reflection, the body and the
        // facets must all use the same points.
        Vector2[] crest = [.. Enumerable.Range(0, Facets + 1).Select(Corner)];
        var reflection = crest.Select(point => point with { Y = at.Y - ((point.Y - at.Y) * 0.45f) });
        var shade = Color.Lerp(strip.Shaded(0xffffff), strip.Hour.Lit, 0.3f);
        canvas.Polygon(Skia.Fill(strip.Hour.Lit.WithAlpha(0.16f)), reflection);
        canvas.Polygon(Skia.Vertical(at.Y + height, at.Y, shade, strip.Shaded(0xe0f8ff)), crest);
        for (int i = 1; i < Facets; i++)
        {
            // An edge that rises to the right faces the sun on the left, so only these get a
            // bright facet.
            if (crest[i].Y > crest[i - 1].Y)
            {
                var spur = Vector2.Lerp(crest[i], at with { X = crest[i].X + (width * 0.09f) }, strip.Random.Between(0.35f, 0.7f));
                var ice = Skia.Vertical(at.Y + height, at.Y, strip.Sunny(0xffffff), strip.Sunny(0xd4eef8));
                // The first facet is not widened to the left, where it would stick out past the
                // end of the floe.
                var (left, right) = (crest[i - 1].X - (i > 1 ? width * 0.05f : 0), crest[i].X - (width * 0.03f));
                canvas.Polygon(ice, crest[i - 1], crest[i], spur, at with { X = right }, at with { X = left });
            }
        }

        canvas.Oval(Skia.Fill(strip.Hour.Lit.WithAlpha(0.55f)), at.X + (width / 2), at.Y, width * 0.56f, 0.6f);

        Vector2 Corner(int i)
        {
            // A shift of at most 0.3 of a step keeps the corners in order from left to right.
            float along = (i + strip.Random.Between(-0.3f, 0.3f)) / Facets;
            float rise = (1 - (1.15f * MathF.Abs(along - summit))) * strip.Random.Between(0.6f, 1.1f);
            return at + new Vector2(along * width, i % Facets == 0 ? 0 : height * rise);
        }
    }
}
