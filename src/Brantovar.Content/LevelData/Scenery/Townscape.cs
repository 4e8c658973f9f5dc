/*
 * Builds the playfield's buildings as sprites and adds them to the scene: Paint makes a house for
 * each roof post, then the raised street and the embankment where the site has them. Painted wraps
 * each motif in a Strip with its own seeded Random, so the same site and hour give the same
 * picture. Art in daylight colours goes through Graded, which tints it for the hour, while
 * lamplight is painted outside it so that it keeps its own colour. Houses lie at Order, the street
 * and embankment one step in front, and the gatehouses two.
 */
using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>The buildings of the playfield: a house under each roof post, the raised street and the rescue's embankment.</summary>
internal static class Townscape
{
    private const int Order = DrawOrder.NearBackdrop + 100;
    private const float Density = 2.2f;
    private const float Storey = 20;
    private const float CorniceHeight = 8;
    private const float ShopHeight = 30;
    private const float HalfWidth = 52;

    /// <summary>Where a house's sunlit front ends and its shaded side begins.</summary>
    private const float Corner = 32;

    /// <summary>How far walls go on below the water.</summary>
    private const float Footing = 14;

    private static readonly SvgSheet Sheet = SvgSheet.World("townscape", 0.5f);
    private static readonly uint[] Walls = [0xb9785c, 0xd2b07a, 0x8fa6a4, 0xc4927e];
    /// <summary>
    /// The centres of the windows that may be lit on each storey; LightWindow puts its panes up to
    /// 4 units to either side.
    /// </summary>
    private static readonly float[] WindowColumns = [-39, -20, -1, 18];
    private static readonly Color Lamplight = Color.Hex(0xffd98a);

    public static void Paint(Node root, TerrainSite site, Hour hour)
    {
        // The level at which shopfronts stand and, where there is a raised street, the height of
        // its deck.
        float street = site.FakeGroundMinX is null ? site.Airfield.Height : site.FakeGroundHeight + 21;
        foreach (var (index, post) in site.RoofPosts.Index())
        {
            // The house is painted around x 0 but at its true heights, so only the post's x is
            // needed to place it.
            var bounds = Rect.Between(new Vector2(-60, site.WaterLevel - Footing), new Vector2(60, post.Y + 38));
            // The index picks the wall colour in turn, so the fifth house repeats the first, and
            // it also seeds the choice of lit windows.
            var house = Painted(bounds, hour, index, strip => PaintHouse(strip, Walls[index % Walls.Length], street, post.Y));
            root.AddSprite(house, Order, post.X);
        }

        if (site.FakeGroundMinX is { } left)
        {
            AddRaisedStreet(root, hour, left, site.Airfield.Island.Right, street);
        }

        if (site.Kind == LevelType.CityForeground)
        {
            var embankment = Painted(new Rect(0, -130, 480, 180), hour, 1, PaintEmbankment);
            // Tiles of 480 units, the first starting one tile left of 0, reach from -480 to 12480.
            root.AddSprite(embankment, Order + 1, -480, site.Airfield.Height).Repeat = 27;
        }
    }

    private static void PaintHouse(Strip strip, uint wall, float street, float roof)
    {
        // Only whole storeys fit, and the rest stays bare wall above the shopfront. With a roof at
        // 160 and the street at 40, 82 units remain, which gives 4 storeys with floors at 132,
        // 112, 92 and 72. The roof must be more than 18 units above the street, or the count turns
        // negative and Range throws.
        int storeys = (int)((roof - CorniceHeight - street - ShopHeight) / Storey);
        float[] floors = [.. Enumerable.Range(1, storeys).Select(storey => roof - CorniceHeight - (storey * Storey))];
        Graded(strip, canvas =>
        {
            PaintWalls(canvas, Color.Hex(wall), street, roof);
            // Below the street the house goes on as a plain foundation down to its footing under
            // the water.
            PaintWalls(canvas, Color.Hex(0x9c9890), strip.Bounds.Y, street);
            canvas.Stamp(Sheet["shopfront"], 0, street);
            foreach (var (index, floor) in floors.Index())
            {
                canvas.Stamp(Sheet[$"storey-{index % 2}"], 0, floor);
            }

            canvas.Stamp(Sheet["roof"], 0, roof);
        });

        foreach (float floor in floors)
        {
            // One draw per window: with lamps at 1 about 45 in 100 are lit, with lamps at 0 none.
            foreach (float x in WindowColumns.Where(_ => strip.Random.NextSingle() < 0.45f * strip.Hour.Lamps))
            {
                LightWindow(strip.Canvas, x, floor);
            }
        }
    }

    private static void PaintWalls(SKCanvas canvas, Color wall, float bottom, float top)
    {
        // The shaded colour covers the full width first. The front then covers the 84 units from
        // -52 to 32, which leaves a shaded side 20 units wide.
        canvas.Box(Skia.Fill(wall * Color.Hex(0x8088a8)), -HalfWidth, bottom, 2 * HalfWidth, top - bottom);
        canvas.Box(Skia.Vertical(top, bottom, wall, wall * Color.Hex(0xd4d4e0)), -HalfWidth, bottom, HalfWidth + Corner, top - bottom);
        for (float course = bottom; course < top; course += 4)
        {
            canvas.Box(Skia.Fill(Color.Black.WithAlpha(0.07f)), -HalfWidth, course, 2 * HalfWidth, 0.5f);
        }
    }

    private static void LightWindow(SKCanvas canvas, float x, float floor)
    {
        // The glow goes under the panes so that they stay crisp. The four panes leave a cross of
        // wall 0.7 units wide between them, like glazing bars.
        Shine(canvas, x, floor + 10, 13, 0.4f);
        foreach (float pane in (float[])[x - 4, x + 0.35f])
        {
            canvas.Box(Skia.Fill(Lamplight), pane, floor + 11.85f, 3.65f, 3.15f);
            canvas.Box(Skia.Fill(Lamplight), pane, floor + 7.5f, 3.65f, 3.65f);
        }
    }

    private static void AddRaisedStreet(Node root, Hour hour, float left, float right, float deck)
    {
        var bounds = Sheet["span"].Bounds with { Height = 128 };
        var span = Painted(bounds, hour, 1, strip =>
        {
            Graded(strip, canvas =>
            {
                canvas.Stamp(Sheet["span"], 0, 0);
                canvas.Stamp(Sheet["pier"], 0, 0);
                // The second pier lies one tile width along, where the next repeat puts its first,
                // so both tiles agree at the join.
                canvas.Stamp(Sheet["pier"], bounds.Width, 0);
            });
            Shine(strip.Canvas, (bounds.Width / 2) - 6, 31, 14, hour.Lamps);
            Shine(strip.Canvas, (bounds.Width / 2) + 6, 31, 14, hour.Lamps);
        });

        float start = left - 60;
        // Rounding up makes the street reach at least to the island's right edge. If a span were
        // 200 wide, 1060 units would take 6 spans, and the far gatehouse would stand at start +
        // 1200, where the last one really ends.
        int spans = (int)MathF.Ceiling((right - start) / bounds.Width);
        root.AddSprite(span, Order + 1, start, deck).Repeat = spans;

        var drawing = Sheet["gatehouse"];
        var gatehouse = Painted(drawing.Bounds, hour, 1, strip => Graded(strip, canvas => canvas.Stamp(drawing, 0, 0)));
        root.AddSprite(gatehouse, Order + 2, start, deck);
        root.AddSprite(gatehouse, Order + 2, start + (spans * bounds.Width), deck);
    }

    private static void PaintEmbankment(Strip strip)
    {
        var canvas = strip.Canvas;
        canvas.Box(Skia.Fill(strip.Shaded(0x6a6660)), -1, -131, strip.Width + 2, 131);
        strip.Wrapped(wall =>
        {
            for (int course = 1; course < 9; course++)
            {
                // Odd courses start half a block in, which gives the bond. Their last block runs
                // past 480, and Wrapped brings that part back at the left end.
                for (float x = course % 2 * 10; x < strip.Width; x += 20)
                {
                    // Lower courses lean further towards the shaded colour: the first by 0.13 to
                    // 0.43.
                    var stone = Color.Lerp(strip.Sunny(0x9a9ca0), strip.Shaded(0x6f7a74), strip.Random.Between(0, 0.3f) + (course * 0.13f));
                    wall.Box(Skia.Fill(stone), x + 0.4f, -6 - (course * 8), 19.2f, 7.3f);
                    wall.Box(Skia.Fill(strip.Hour.Lit.WithAlpha(0.14f)), x + 0.4f, 0.5f - (course * 8), 19.2f, 0.8f);
                }
            }
        });
        canvas.Box(Skia.Fill(strip.Sunny(0xc9c4ba)), -1, -6, strip.Width + 2, 4);
        canvas.Box(Skia.Fill(strip.Sunny(0x4b4f58)), -1, -2.5f, strip.Width + 2, 2.5f);
        Graded(strip, wall =>
        {
            wall.Stamp(Sheet["outfall"], 140, 0);
            wall.Stamp(Sheet["ladder"], 320, 0);
        });
        // Three lamps 160 apart divide the 480 units evenly, so the spacing holds across repeats.
        // Lamp tints its own colours, so it must stay outside Graded, which would tint them again.
        for (float x = 60; x < strip.Width; x += 160)
        {
            Works.Lamp(canvas, strip, x, 0, 36);
        }
    }

    private static void Shine(SKCanvas canvas, float x, float y, float radius, float strength)
    {
        Color[] falloff = [.. new[] { 1, 0.35f, 0.1f, 0 }.Select(share => Lamplight.WithAlpha(share * strength))];
        canvas.Halo(x, y, radius, falloff);
    }

    /// <summary>Paints in daylight colours, which come out in the light of the hour.</summary>
    private static void Graded(Strip strip, Action<SKCanvas> paint)
    {
        using var grading = strip.Grading();
        // The layer collects the painting untinted, and the colour filter works on it as a whole
        // when Restore merges it into the canvas.
        strip.Canvas.SaveLayer(grading);
        paint(strip.Canvas);
        strip.Canvas.Restore();
    }

    /// <summary>
    /// The slight haze of 0.06 is the same for all buildings here, which keeps them alike in tone.
    /// </summary>
    private static Sprite Painted(Rect bounds, Hour hour, int seed, Motif motif) =>
        Sprite.Paint(bounds, Density, canvas => motif(new Strip(canvas, bounds, hour, 0.06f, new Random(seed))));
}
