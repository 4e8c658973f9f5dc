/*
 * Builds the fixed land around the generated hills as separate sprites under a root node. Paint
 * works out the outlines from the airfield, its island and the two slope markers, and hands each
 * to Add, which clips a canvas to the outline and fills it with rock and, where wanted, a crust.
 * AddBank adds a shore with boulders and surf. Draw orders from Ground to Ground + 4 settle what
 * covers what. Spans repeats Paint's conditions on carrier and shore, so the two must change
 * together.
 */
using Brantovar.Content.Objects;
using Brantovar.Content.Terrain;
using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>
/// The solid land outside the generated hills, which no bomb can dig: under the runway, and from the shore up to the hills.
/// </summary>
internal static class Plateau
{
    /// <summary>The ground's collision climbs from the runway to the hills over this distance.</summary>
    private const float RampLength = 200;

    /// <summary>The drawn hills begin and end a little off their markers, so the plateau reaches this far in behind them.</summary>
    private const float Tuck = 45;

    private const float BankWidth = 230;
    private const float LowestGround = 30;
    /// <summary>
    /// The foot of every piece; surfaces given to Add should not go below it.
    /// </summary>
    private const float Floor = -8;
    /// <summary>
    /// Where the land beyond the hills ends. The stop marker must lie to the left of it.
    /// </summary>
    private const float WidestWorld = 14100;

    public static void Paint(Node root, TerrainSite site)
    {
        var airfield = site.Airfield;
        var (shore, height, slope) = (airfield.Island.Left, airfield.Height, site.StartSlope);
        // With a carrier there is no plateau, but where the hills stop they still get a low toe
        // that slopes down to the floor.
        if (airfield.Carrier is not null && site.StopSlope is { } bank)
        {
            Vector2[] toe =
                [new(bank.X - (2 * Tuck), Floor), new(bank.X - Tuck, LowestGround), new(bank.X, LowestGround), new(bank.X + 90, Floor)];
            Add(root, site.Kind, toe, DrawOrder.Ground);
        }

        // An island that begins left of x 0 gets no plateau and no shore.
        if (airfield.Carrier is not null || shore < 0)
        {
            return;
        }

        float end = airfield.Island.Right;
        AddBank(root, site, shore, seaward: -1);
        // Here the hills begin beyond the island, which therefore has a second shore and stays
        // level to its right end.
        if (slope.X > end)
        {
            AddBank(root, site, end, seaward: 1);
        }

        // Otherwise the land ramps up to the hills, then dips 90 over the last 45 so that its end
        // is hidden behind them.
        Vector2[] inland = slope.X > end
            ? [new(end, height)]
            : [new(slope.X - RampLength, height), slope, slope + new Vector2(Tuck, -2 * Tuck)];
        Add(root, site.Kind, [new(shore, height), .. inland], DrawOrder.Ground);

        if (site.StopSlope is { } stop)
        {
            // Here the generated ground has a sea bed, which runs on under the ramp and must not show through it.
            var rampTop = Vector2.Lerp(inland[0], slope, 1 - (Tuck / 2 / RampLength));
            Add(root, site.Kind, [new(shore, height), inland[0], rampTop], DrawOrder.Ground + 2);
            Vector2[] beyond = [new(stop.X - (2 * Tuck), height - Tuck), new(stop.X - Tuck, height), new(WidestWorld, height)];
            Add(root, site.Kind, beyond, DrawOrder.Ground);
        }
    }

    /// <summary>Whether the level part of the plateau lies at an x.</summary>
    public static bool Spans(TerrainSite site, float x) =>
        site.Airfield is { Carrier: null, Island.Left: >= 0 } airfield
        && x >= airfield.Island.Left
        && (x < MathF.Min(site.StartSlope.X, airfield.Island.Right) || x > site.StopSlope?.X);

    /// <summary>The land runs out under water in a bank of boulders, so that it does not stand in the sea like a wall.</summary>
    private static void AddBank(Node root, TerrainSite site, float shore, int seaward)
    {
        var (look, hour) = (GroundArt.LookOf(site.Kind), Place.Of(site.Kind).Hour);
        // A fixed seed gives a level type the same boulders each time, and seaward makes its two
        // shores differ.
        var random = new Random((int)site.Kind + seaward);
        // Sorted because Add needs its surface from left to right, while a bank facing left runs
        // the other way.
        var bed = Enumerable.Range(0, 21).Select(step => OnBank(step / 20f) - new Vector2(seaward, 2));
        Add(root, site.Kind, [.. bed.OrderBy(point => point.X)], DrawOrder.Ground + 2, hasCrust: false);

        // Sixty boulders, from the foot of the bank up to about 14 units inland of the shore,
        // which hides the joint with the plateau.
        for (float along = 1; along > -0.07f; along -= 0.018f)
        {
            var at = OnBank(along) - new Vector2(0, random.Between(3, 9 + (26 * Raster.Ramp(-0.2f, 0.3f, along))));
            var dry = Color.Lerp(Color.Hex(look.Pale), hour.Lit, 0.45f);
            var wet = Color.Lerp(Color.Lerp(look.Tone(1), Color.Hex(hour.Sea), 0.6f), look.Tone(0), along * 0.8f);
            var boulder = BuriedThings.Stones[random.Next(3)].Scaled(random.Between(0.55f, 1));
            var shown = root.AddSprite(boulder, DrawOrder.Ground + 3, at.X, at.Y);
            shown.Color = Color.Lerp(dry, wet, Raster.Ramp(-8, 16, site.WaterLevel - at.Y));
            shown.Node.TurnTo(random.Between(-20, 20));
        }

        // The surf moves out by one unit for each unit the plateau stands above the water, plus
        // 18.
        float waterline = shore + (seaward * (18 + site.Airfield.Height - site.WaterLevel));
        root.AddEffect(Effects.Surf, DrawOrder.Ground + 4, waterline, site.WaterLevel - 2);

        // Boulders inland have a negative along, for which Pow would give NaN, so they take the
        // plateau's height. The sine makes the bank uneven but is zero at 0 and 1, which keeps its
        // ends at the plateau's height and at Floor.
        Vector2 OnBank(float along) => new(
            shore + (seaward * BankWidth * along),
            float.Lerp(site.Airfield.Height, Floor, along <= 0 ? 0 : MathF.Pow(along, 0.85f) + (0.05f * MathF.Sin(along * 3 * MathF.PI))));
    }

    private static void Add(Node root, LevelType kind, Vector2[] surface, int order, bool hasCrust = true)
    {
        // Takes the width from the first and last points, so the surface must run from left to
        // right.
        var bounds = Rect.Between(new Vector2(surface[0].X, Floor), new Vector2(surface[^1].X, surface.Max(point => point.Y) + 2));
        var sprite = Sprite.Paint(bounds, 1, canvas =>
        {
            // The clip must be set before painting: PaintRock floods the whole canvas and relies
            // on it for its shape.
            using var outline = Skia.Outline([new(bounds.X, Floor - 1), .. surface, new(bounds.Right + 1, Floor - 1)]);
            canvas.ClipPath(outline, antialias: true);
            PaintRock(canvas, GroundArt.Rock(kind));
            if (hasCrust)
            {
                PaintCrust(canvas, GroundArt.Crust(kind), surface);
            }
        });
        root.AddChild("Plateau", z: 1).Add(new SpriteRenderer(sprite) { SortingOrder = order });
    }

    private static void PaintRock(SKCanvas canvas, PixelTexture rock)
    {
        using var image = Skia.ToImage(rock.Pixels, rock.Width);
        // Cut to one period so that the repeats join up sideways; upwards the tile is mirrored
        // instead, which makes its edges meet.
        using var tile = image.Subset(new SKRectI(0, 0, GroundLook.Period, rock.Height));
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void PaintCrust(SKCanvas canvas, PixelTexture crust, Vector2[] surface)
    {
        using var image = Skia.ToImage(crust.Pixels, crust.Width);
        foreach (var (from, to) in surface.Zip(surface[1..]))
        {
            // Copies the crust one column at a time, each moved to the height of the surface, so
            // it follows a slope without being turned. The column is chosen by world x, which
            // keeps neighbouring pieces in step. That x must not be negative, as the remainder
            // would be too; the bank to the left of a shore can reach below 0, but has no crust.
            for (int x = (int)from.X; x < to.X; x++)
            {
                float top = float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X)) + 1;
                var column = SKRect.Create(x % GroundLook.Period, 0, 1, crust.Height);
                canvas.DrawImage(image, column, SKRect.Create(x, top - crust.Height, 1, crust.Height), SKSamplingOptions.Default);
            }
        }
    }
}
