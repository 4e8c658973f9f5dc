/*
 * Paints towns, landmarks, containers, quays and viaducts onto a Strip of backdrop. Motifs that
 * need settings are built by methods that return the function to run later; the others are motifs
 * themselves. Landmarks stamps ready drawings and tints them in one layer, while the rest mix
 * their colours through the strip's Sunny and Shaded. Skyline builds its houses with Building,
 * which calls Windows and Roof, and all of them draw from the strip's one Random, so an added or
 * removed draw changes everything painted after it.
 */
using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>Motifs of what people have built.</summary>
internal static class Works
{
    private static readonly SvgSheet Sheet = SvgSheet.World("landmarks", 0.5f);
    private static readonly uint[] Walls = [0xb9b2a8, 0xa7806c, 0x9aa7b4, 0xcbb58e, 0x8d949e, 0xb0897f];
    private static readonly uint[] ContainerPaints = [0xb5523c, 0x3f76a8, 0xd0a040, 0x4f8a6e, 0xc9ced2, 0x8a4a56];

    /// <summary>The named landmarks, in order, spread along the strip.</summary>
    public static Motif Landmarks(float scale, string names, float y = 0) => strip =>
    {
        // Names are separated by exactly one space, since a double space would yield an empty name
        // that is then looked up. A "-" keeps its slot empty: of three slots on a strip 1200 wide,
        // centred at 200, 600 and 1000, "-" in second place leaves a gap at 600.
        var ids = names.Split(' ');
        using var grading = strip.Grading();
        // The tint is passed as the finish of the whole layer, so parts that wrap round the end
        // get it too.
        strip.Wrapped(StampAll, grading);

        void StampAll(SKCanvas canvas)
        {
            for (int i = 0; i < ids.Length; i++)
            {
                if (ids[i] != "-")
                {
                    canvas.Stamp(Sheet[ids[i]], (i + 0.5f) * strip.Width / ids.Length, y, scale * strip.Random.Between(0.9f, 1.1f));
                }
            }
        }
    };

    /// <summary>A town whose towers gather in districts.</summary>
    public static Motif Skyline(float lowest, float tallest, float storey) => strip => strip.Wrapped(canvas =>
    {
        for (int row = 0; row < 2; row++)
        {
            // The first row stands further back and takes more haze. The copy shares the strip's
            // Random, so the second row carries on its sequence instead of repeating the first.
            var street = strip with { Distance = strip.Distance + (row == 0 ? 0.12f : 0) };
            // The loop has no step of its own: x grows by each house's width and the gap after it,
            // so storey must be positive for it to end.
            for (float x = 0; x < strip.Width;)
            {
                // Three full waves fit the strip, so districts match up where it repeats. The
                // value runs from 0.1 to 1.
                float district = 0.55f + (0.45f * MathF.Sin((x / strip.Width * MathF.Tau * 3) + row));
                // The power makes low houses commoner than tall ones. From 20 to 120 in a full
                // district, a draw of 0.5 gives about 61 in the back row and 42 in the front,
                // which is kept lower so that the back shows above it.
                float height = lowest + ((tallest - lowest) * district * MathF.Pow(strip.Random.NextSingle(), 1.3f) * (1 - (row * 0.45f)));
                float width = storey * strip.Random.Next(4, 9);
                Building(canvas, street, new Rect(x, 0, width, height), storey);
                x += width + (storey * strip.Random.Between(0, 2.2f));
            }
        }
    });

    public static void Containers(Strip strip) => strip.Wrapped(canvas =>
    {
        for (float x = 0; x < strip.Width; x += 23)
        {
            // The sine makes nine groups of stacks with empty ground between them. A stack is 1 to
            // 4 high, because the upper limit of Next is excluded.
            int stack = MathF.Sin(x / strip.Width * MathF.Tau * 9) > 0.1f ? strip.Random.Next(1, 5) : 0;
            for (int level = 0; level < stack; level++)
            {
                uint paint = ContainerPaints[strip.Random.Next(ContainerPaints.Length)];
                canvas.Box(Skia.Fill(strip.Shaded(paint)), x, level * 8, 22, 8);
                for (int rib = 0; rib < 7; rib++)
                {
                    // Seven sunlit ribs, 2.3 wide and 3 apart, leave the shaded box showing
                    // between them as grooves.
                    canvas.Box(Skia.Fill(strip.Sunny(paint)), x + 0.6f + (rib * 3), (level * 8) + 0.8f, 2.3f, 6.6f);
                }
            }
        }
    });

    /// <summary>A stone wall under the strip's y 0, with the water below it.</summary>
    public static void Quay(Strip strip)
    {
        var sea = Color.Hex(strip.Hour.Sea);
        var water = Skia.Vertical(-12, -60, Color.Lerp(sea, strip.Hour.Horizon, 0.3f), Color.Lerp(sea, strip.Hour.Horizon, 0.5f));
        // The strip must reach below 0, as its negative bottom gives the water its height. The
        // water ends at -1, behind the wall, which is painted over it down to -13.
        strip.Canvas.Box(water, -1, strip.Bounds.Y - 1, strip.Width + 2, -strip.Bounds.Y);
        strip.Canvas.Box(Skia.Vertical(0, -13, strip.Sunny(0x8f9094), strip.Shaded(0x6a6e74)), -1, -13, strip.Width + 2, 13);
        strip.Canvas.Box(Skia.Fill(strip.Sunny(0xffffff)), -1, -1.2f, strip.Width + 2, 2);
        // There are 80 steps whatever the width, so the joints and the 20 lamps spread out on a
        // wider strip.
        for (int i = 0; i < 80; i++)
        {
            float x = i * strip.Width / 80;
            strip.Canvas.Box(Skia.Fill(strip.Shaded(0x55585e)), x + 4, -13, 1.6f, 11);
            var (y, length) = (strip.Random.Between(-40, -15), strip.Random.Between(5, 13));
            strip.Canvas.Oval(Skia.Fill(strip.Hour.Lit.WithAlpha(0.25f)), x + 14, y, length, 0.5f);
            if (i % 4 == 0)
            {
                Lamp(strip.Canvas, strip, x + 20, 0, 20);
            }
        }
    }

    /// <summary>A road carried on arches, with its deck at a height.</summary>
    public static Motif Viaduct(float deck, int spans) => strip =>
    {
        float span = strip.Width / spans;
        // Taking 6 from each side leaves piers 12 wide between arches, so a span has to be wider
        // than 12.
        float radius = (span / 2) - 6;
        strip.Wrapped(canvas =>
        {
            for (int i = 0; i < spans; i++)
            {
                float x = i * span;
                // Arches are flattened to 0.6 of their radius, and this centre puts the crown 9
                // below the deck at every span. With a span of 60 the radius is 24, the centre
                // lies 23.4 below the deck and the arch rises 14.4 from it.
                var centre = new Vector2(x + (span / 2), deck - 9 - (radius * 0.6f));
                var arch = Enumerable.Range(0, 19)
                    .Select(step => centre + (Angles.Direction(step * 10).XY() * radius * new Vector2(1, 0.6f)));
                var stone = Skia.Vertical(deck, deck - 90, strip.Sunny(0xc4c0b8), strip.Shaded(0xc4c0b8));
                float foot = strip.Bounds.Y - 1;
                var soffit = arch.Select(point => point + new Vector2(4, -2.5f));
                // The same arch moved right and down, painted before the stone, shows inside the
                // opening as the dark thickness of the vault.
                Vector2[] underside = [new(x, foot), new(x, deck), new(x + span, deck), .. soffit, new(x + 10, foot)];
                canvas.Polygon(Skia.Fill(strip.Shaded(0x8a8890)), underside);
                // Half a unit of overlap on each side hides the seam between neighbouring spans.
                Vector2[] block = [new(x - 0.5f, foot), new(x - 0.5f, deck), new(x + span + 0.5f, deck), new(x + span + 0.5f, foot)];
                // The outline goes round the block and comes back through the arch from right to
                // left, which cuts the opening out of the stone. The arch points must keep that
                // direction, or the outline crosses itself.
                canvas.Polygon(stone, [.. block, new(x + span - 6, foot), .. arch, new(x + 6, foot)]);
                for (float course = deck - 14; course > foot; course -= 7)
                {
                    canvas.Box(Skia.Fill(strip.Shaded(0x70727a).WithAlpha(0.25f)), x - 6, course, 12, 0.6f);
                }

                canvas.Box(Skia.Fill(strip.Shaded(0x70727a)), x - 0.5f, deck - 7, span + 1, 2);
                canvas.Box(Skia.Fill(strip.Sunny(0xffffff)), x - 0.5f, deck - 1.5f, span + 1, 1.5f);
                canvas.Box(Skia.Fill(strip.Shaded(0x70727a)), x - 0.5f, deck + 3, span + 1, 0.7f);
                for (int post = 0; post < 10; post++)
                {
                    // Posts stand at tenths of the span, starting at its left end, so their
                    // spacing runs on evenly into the next span.
                    canvas.Box(Skia.Fill(strip.Shaded(0x70727a)), x + (post * span / 10), deck, 0.6f, 3);
                }

                Lamp(canvas, strip, x + (span / 2), deck, 22);
            }
        });
    };

    /// <summary>A house with a sunlit front, a shaded side, snow on its roof and windows that the hour may light.</summary>
    public static void Building(SKCanvas canvas, Strip strip, Rect front, float storey, bool flatRoof = false)
    {
        uint wall = Walls[strip.Random.Next(Walls.Length)];
        float face = front.Width * 0.72f;
        // By day the front is a quarter of the way to its shaded colour, and with lamps at 1 it is
        // 85 in 100 of the way.
        var sunny = Color.Lerp(strip.Sunny(wall), strip.Shaded(wall), 0.25f + (0.6f * strip.Hour.Lamps));
        float height = front.Top - strip.Bounds.Y;
        var side = Color.Lerp(strip.Shaded(wall), strip.Shaded(0), 0.4f);
        // Walls reach down to the bottom of the strip, not just to the foot of the front, so no
        // gap opens below the house. The side takes the full width, and the face then covers the
        // left 72 in 100.
        canvas.Box(Skia.Vertical(front.Top, front.Y, side, Color.Lerp(side, strip.Shaded(0), 0.2f)), front.X, strip.Bounds.Y, front.Width, height);
        canvas.Box(Skia.Vertical(front.Top, front.Y - 40, sunny, strip.Shaded(wall)), front.X, strip.Bounds.Y, face, height);

        // The corner that turns towards the sun catches a line of light; the foot of the wall lies in the street's shade.
        canvas.Box(Skia.Fill(Color.Lerp(sunny, strip.Sunny(0xffffff), 0.5f).WithAlpha(0.7f)), front.X, front.Y, storey * 0.14f, front.Height);
        canvas.Box(Skia.Vertical(front.Y, front.Y + (storey * 2.5f), strip.Shaded(0).WithAlpha(0.3f), strip.Shaded(0).WithAlpha(0)), front.X, front.Y, front.Width, storey * 2.5f);
        Windows(canvas, strip, front with { Width = face }, storey);
        var (eave, across) = (front.X - (storey * 0.1f), front.Width + (storey * 0.2f));
        canvas.Box(Skia.Fill(strip.Shaded(0x60646c)), eave, front.Top - (storey * 0.35f), across, storey * 0.35f);
        canvas.Box(Skia.Fill(strip.Sunny(0xffffff)), eave, front.Top - (storey * 0.16f), across, storey * 0.16f);
        // Roof may draw from the Random, so this flag can also change the houses painted
        // afterwards.
        if (!flatRoof)
        {
            Roof(canvas, strip, front, storey, wall);
        }
    }

    /// <summary>
    /// The arm reaches left from the post, and the light hangs near its end at x - 2. Its opacity
    /// is the hour's lamps, so at 0 the post remains but the glow vanishes. The glow extends 11
    /// units above the given height, which the strip must have room for.
    /// </summary>
    public static void Lamp(SKCanvas canvas, Strip strip, float x, float y, float height)
    {
        canvas.Box(Skia.Fill(strip.Shaded(0x50555e)), x, y, 0.8f, height);
        canvas.Box(Skia.Fill(strip.Shaded(0x50555e)), x - 3, y + height, 4, 0.9f);
        var light = Color.Hex(0xffd98a, strip.Hour.Lamps);
        canvas.Halo(x - 2, y + height, 11, light, light.WithAlpha(light.A * 0.25f), light.WithAlpha(light.A * 0.08f), light.WithAlpha(0));
    }

    private static void Windows(SKCanvas canvas, Strip strip, Rect front, float storey)
    {
        // At least one window, however narrow the front. A front 36 wide with storeys of 10 gets 4
        // at a pitch of 8, centred at 6, 14, 22 and 30, which leaves equal margins at both ends.
        int across = Math.Max(1, (int)(front.Width / (storey * 0.8f)));
        float pitch = front.Width / (across + 0.5f);
        // Drawn once per house: one in three gets wide windows that nearly join into bands.
        float width = pitch * (strip.Random.Next(3) == 0 ? 0.85f : 0.52f);
        using var dark = Skia.Fill(strip.Shaded(0x56687e).WithAlpha(0.75f));
        // Lit windows take only 55 in 100 of the haze that the walls do, so they still show in
        // distant towns.
        using var lit = Skia.Fill(Color.Lerp(Color.Hex(0xffd98a), strip.Hour.Haze, strip.Distance * 0.55f));
        for (float y = front.Top - (storey * 1.3f); y > front.Y + (storey * 0.2f); y -= storey)
        {
            // Each floor gets its own share of lit windows, between 0.1 and 0.6 of the lamps.
            float awake = strip.Hour.Lamps * strip.Random.Between(0.1f, 0.6f);
            for (int i = 0; i < across; i++)
            {
                float x = front.X + (pitch * (i + 0.75f)) - (width / 2);
                // A number is drawn for each window even when the lamps are at 0, so the same seed
                // gives the same houses whether or not their windows light up.
                canvas.DrawRect(x, y, width, storey * 0.52f, strip.Random.NextSingle() < awake ? lit : dark);
            }
        }
    }

    private static void Roof(SKCanvas canvas, Strip strip, Rect front, float storey, uint wall)
    {
        var (left, right) = (new Vector2(front.X, front.Top), new Vector2(front.Right, front.Top));
        // Houses below seven storeys get a pitched, snowy roof, which needs no random draw; taller
        // ones get a flat top with a penthouse.
        if (front.Height < storey * 7)
        {
            var pitch = new Vector2(storey, storey * 1.1f);
            var ridgeEnd = right + (pitch * new Vector2(-1, 1));
            canvas.Polygon(Skia.Fill(strip.Shaded(0xffffff)), left, left + pitch, ridgeEnd, right);
            // The sunlit snow stops a fifth of the width short of the right corner, where the
            // shaded snow beneath it remains visible.
            canvas.Polygon(Skia.Fill(strip.Sunny(0xf0f0f0)), left, left + pitch, ridgeEnd, right - new Vector2(front.Width * 0.2f, 0));
            canvas.Box(Skia.Fill(strip.Shaded(wall)), front.X + (storey * 1.5f), front.Top + (storey * 0.6f), storey * 0.4f, storey);
            return;
        }

        var penthouse = new Vector2(front.Width * strip.Random.Between(0.25f, 0.55f), storey * strip.Random.Between(0.6f, 1.6f));
        canvas.Box(Skia.Fill(strip.Shaded(wall)), front.X + storey, front.Top, penthouse.X, penthouse.Y);
        if (strip.Random.Next(3) == 0)
        {
            canvas.Box(Skia.Fill(strip.Shaded(0x60646c)), front.X + (storey * 1.6f), front.Top, storey * 0.14f, storey * 4);
            // The beacon sits on the centre of the mast, 1.6 + 0.07 storeys in, and fades out with
            // the lamps by day.
            var beacon = Skia.Fill(Palette.Red.WithAlpha(strip.Hour.Lamps));
            canvas.Oval(beacon, front.X + (storey * 1.67f), front.Top + (storey * 4), 0.9f, 0.9f);
        }
    }
}
