using Brantovar.Content.Terrain;
using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>The solid land outside the generated hills, which no bomb can dig: under the runway, and from the shore up to the hills.</summary>
internal static class Plateau
{
    /// <summary>The ground's collision climbs from the runway to the hills over this distance.</summary>
    private const float RampLength = 200;

    /// <summary>The drawn hills begin and end a little off their markers, so the plateau reaches this far in behind them.</summary>
    private const float Tuck = 45;

    private const float LowestGround = 30;
    private const float Floor = -8;
    private const float WidestWorld = 14100;

    public static void Paint(Node root, TerrainSite site)
    {
        var airfield = site.Airfield;
        var (shore, height, slope) = (airfield.Island.Left, airfield.Height, site.StartSlope);
        if (airfield.Carrier is not null && site.StopSlope is { } bank)
        {
            Add(root, site.Kind, [new(bank.X - (2 * Tuck), Floor), new(bank.X - Tuck, LowestGround), new(bank.X, LowestGround), new(bank.X + 90, Floor)], DrawOrder.Ground);
        }

        if (airfield.Carrier is not null || shore < 0)
        {
            return;
        }

        // Under water the land runs out in a bank, so that it does not stand in the sea like a wall.
        Vector2[] beach = [new(shore - 190, Floor), new(shore - 70, height - 52), new(shore - 18, height - 14), new(shore, height)];
        Add(root, site.Kind, [.. beach, new(shore + 2, height)], DrawOrder.Ground + 2);

        float end = airfield.Island.Right;
        Vector2[] inland = slope.X > end
            ? [.. beach.Reverse().Select(point => point with { X = end + shore - point.X })]
            : [new(slope.X - RampLength, height), slope, slope + new Vector2(Tuck, -Tuck / 2)];
        Add(root, site.Kind, [beach[^1], .. inland], DrawOrder.Ground);

        if (site.StopSlope is { } stop)
        {
            Add(root, site.Kind, [new(stop.X - (2 * Tuck), height - Tuck), new(stop.X - Tuck, height), new(WidestWorld, height)], DrawOrder.Ground);
        }
    }

    private static void Add(Node root, LevelType kind, Vector2[] surface, int order)
    {
        var bounds = Rect.Between(new Vector2(surface[0].X, Floor), new Vector2(surface[^1].X, surface.Max(point => point.Y) + 2));
        var sprite = Sprite.Paint(bounds, 1, canvas =>
        {
            using var outline = Skia.Outline([new(bounds.X, Floor - 1), .. surface, new(bounds.Right + 1, Floor - 1)]);
            canvas.ClipPath(outline, antialias: true);
            PaintRock(canvas, GroundArt.Rock(kind));
            PaintCrust(canvas, GroundArt.Crust(kind), surface);
        });
        root.AddChild("Plateau", z: 1).Add(new SpriteRenderer(sprite) { SortingOrder = order });
    }

    /// <summary>The picture repeats with the ground's tiles, which overlap by three columns.</summary>
    private static int Period(PixelTexture texture) => texture.Width - 3;

    private static void PaintRock(SKCanvas canvas, PixelTexture rock)
    {
        using var image = Skia.ToImage(rock.Pixels, rock.Width);
        using var tile = image.Subset(new SKRectI(0, 0, Period(rock), rock.Height));
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private static void PaintCrust(SKCanvas canvas, PixelTexture crust, Vector2[] surface)
    {
        using var image = Skia.ToImage(crust.Pixels, crust.Width);
        foreach (var (from, to) in surface.Zip(surface[1..]))
        {
            for (int x = (int)from.X; x < to.X; x++)
            {
                float top = float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X)) + 1;
                canvas.DrawImage(image, SKRect.Create(x % Period(crust), 0, 1, crust.Height), SKRect.Create(x, top - crust.Height, 1, crust.Height), SKSamplingOptions.Default);
            }
        }
    }
}
