using Brantovar.Content.LevelData.Scenery;
using SkiaSharp;

namespace Brantovar.Content.Menu;

/// <summary>What a postcard has in front of its scenery.</summary>
internal enum Footing
{
    Snow,
    Sea,
    Runway,
}

/// <summary>A still view of a place, painted from the motifs of its backdrop, for the pictures on the screens. Sizes are pixels.</summary>
internal sealed record Postcard(Place Place, float Width, float Height)
{
    private const float SkyBelowGround = 140;

    /// <summary>A sky that had to be enlarged to fill the width is lowered, to keep its sun in the picture.</summary>
    private const float SunkPerZoom = 130;

    /// <summary>Pixels to a world unit of the scenery.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>How far along the backdrop the view begins, in world units.</summary>
    public float Along { get; init; }

    /// <summary>How much of the picture lies below the line that things stand on.</summary>
    public float Foreground { get; init; } = 40;

    public Footing Footing { get; init; } = Place.HasCanal ? Footing.Sea : Footing.Snow;

    /// <summary>The picture's shape around its middle. By default two corners are cut, like those of the panels.</summary>
    public Vector2[] Outline { get; init; } = CutCorners(Width / 2, Height / 2, cut: 13);

    public float GroundY => Foreground - (Height / 2);

    public static Postcard Of(LevelType kind, float width, float height) => kind is LevelType.IslandWater or LevelType.OpenWater
        ? new(Place.Of(kind), width, height) { Footing = Footing.Sea }
        : new(Place.Of(kind), width, height);

    public Sprite ToSprite()
    {
        var sky = SkyPainter.Paint(Place.Hour);
        return Sprite.Paint(Rect.Centered(Width, Height), 1, canvas => Paint(canvas, sky));
    }

    private static Vector2[] CutCorners(float x, float y, float cut) =>
        [new(cut - x, y), new(x, y), new(x, cut - y), new(x - cut, -y), new(-x, -y), new(-x, y - cut)];

    private void Paint(SKCanvas canvas, Sprite sky)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var outline = Skia.Outline(Outline);
        canvas.ClipPath(outline, antialias: true);
        canvas.SaveLayer();
        canvas.Translate(-Width / 2, GroundY);
        float skyZoom = MathF.Max(Zoom, Width / SkyPainter.Width);
        canvas.Stamp(sky, 0, (-SkyBelowGround * skyZoom) - (SunkPerZoom * (skyZoom - Zoom)), skyZoom);
        PaintStrip(canvas, Place.Far, new Rect(0, -190, 1500, 500), lift: 44, distance: 0.55f);
        PaintStrip(canvas, Place.Middle, new Rect(0, -60, 1500, 310), lift: 20, distance: 0.38f);
        PaintStrip(canvas, Place.Near, new Rect(0, -150, 1500, 380), lift: 14, distance: 0.24f);
        Action<SKCanvas> paintFooting = Footing switch { Footing.Sea => PaintSea, Footing.Runway => PaintRunway, _ => PaintSnow };
        paintFooting(canvas);
    }

    private void PaintStrip(SKCanvas canvas, Motif[] motifs, Rect bounds, float lift, float distance)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Zoom);
        canvas.Translate(-Along, lift);
        canvas.SaveLayer();
        var strip = new Strip(canvas, bounds, Place.Hour, distance, new Random((int)(Place.Hour.Sea + lift))) { Detail = Zoom };
        Array.ForEach(motifs, motif => motif(strip));
    }

    private void PaintSnow(SKCanvas canvas)
    {
        var hour = Place.Hour;
        for (int drift = 0; drift < 3; drift++)
        {
            float top = 6 - (drift * Foreground / 3);
            float Crest(float x) => top + ((2 + (drift * 2)) * MathF.Sin((x / 70) + (drift * 2))) + (1.5f * MathF.Sin((x / 23) + drift));
            var crest = Enumerable.Range(0, (int)(Width / 6) + 2).Select(i => new Vector2(i * 6, Crest(i * 6)));
            var lit = Color.Lerp(hour.Lit, hour.Shade, drift * 0.2f);
            var snow = Skia.Vertical(top + 4, top - (Foreground * 0.6f), lit, Color.Lerp(lit, hour.Shade, 0.85f));
            canvas.Polygon(snow, [.. crest, new(Width + 6, -Foreground), new(0, -Foreground)]);
        }
    }

    private void PaintSea(SKCanvas canvas)
    {
        var (hour, sea, random) = (Place.Hour, Color.Hex(Place.Hour.Sea), new Random(2));
        var water = Skia.Vertical(8 * Zoom, -Foreground, Color.Lerp(sea, hour.Horizon, 0.45f), sea, Color.Lerp(sea, Palette.Night, 0.55f));
        canvas.Box(water, 0, -Foreground, Width, Foreground + (8 * Zoom));
        for (int i = 0; i < Width / 2; i++)
        {
            float nearness = MathF.Pow(random.NextSingle(), 1.6f);
            var glint = i % 2 == 0 ? hour.Lit.WithAlpha(0.4f - (0.25f * nearness)) : Palette.Night.WithAlpha(0.16f);
            canvas.Oval(Skia.Fill(glint), random.Between(0, Width), 5 - (nearness * Foreground), 4 + (nearness * 18), 0.5f + nearness);
        }
    }

    private void PaintRunway(SKCanvas canvas)
    {
        var slab = SvgSheet.World("airfield")["runway"];
        float scale = (Foreground + 1) / -slab.Bounds.Y;
        canvas.Box(Skia.Vertical(0, -Foreground, Color.Hex(0x434b60), Color.Hex(0x1c2232)), 0, -Foreground, Width, Foreground);
        for (float x = 0; x < Width; x += MathF.Floor(slab.Bounds.Width * scale) - 1)
        {
            canvas.Stamp(slab, x, 0, scale);
        }
    }
}
