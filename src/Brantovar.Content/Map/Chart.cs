/*
 * Paints the map picture that the mission map and the briefing both show. An elevation is computed
 * for each pixel from ellipses and noise, then turned into a colour with light and shade; the grid
 * and the two routes are drawn over it. The noise has a fixed seed, so the coast does not move
 * between runs, and positions elsewhere can be given in chart coordinates.
 */
using SkiaSharp;

namespace Brantovar.Content.Map;

/// <summary>The relief chart of the two islands, with the canal and the highway. Its origin is the screen's middle.</summary>
internal static class Chart
{
    private const int Width = Screen.Width;
    private const int Height = Screen.Height;

    // The land is these ellipses, and the mountains the next, all roughened by noise.
    private static readonly (Vector2 Middle, Vector2 Radii)[] Land =
    [
        (new(-620, 265), new(135, 70)), (new(330, -10), new(400, 255)), (new(-80, -90), new(290, 135)), (new(650, 40), new(190, 140)),
        (new(400, -200), new(170, 105)), (new(420, 200), new(190, 100)), (new(60, 70), new(190, 120)), (new(-790, 170), new(34, 26)),
        (new(740, -220), new(60, 36)), (new(-130, -290), new(48, 28)),
    ];

    private static readonly (Vector2 Middle, Vector2 Radii)[] Mountains =
        [(new(370, 120), new(360, 170)), (new(-550, 280), new(80, 56)), (new(80, 70), new(170, 100)), (new(520, -90), new(150, 100))];

    /// <summary>
    /// Several of these points, and of the highway's, recur as mission sites and places in
    /// MapLayout, (-90, -118) and (240, -40) among them. Move them together, or the markers leave
    /// the route.
    /// </summary>
    private static readonly Vector2[] Canal =
        [new(-412, -118), new(-250, -112), new(-170, -100), new(-90, -118), new(-10, -100), new(70, -85), new(120, -190), new(190, -275)];

    private static readonly Vector2[] Highway =
        [new(690, 10), new(560, 70), new(480, 100), new(400, 50), new(320, 10), new(240, -40), new(290, -140), new(350, -240)];

    private static readonly Color[] Depths = [Color.Hex(0x3f7fa6), Color.Hex(0x255a82), Color.Hex(0x183f63), Color.Hex(0x112c49)];
    private static readonly Color[] Heights =
        [Color.Hex(0x5d8078), Color.Hex(0x7f9a92), Color.Hex(0x9fafb8), Color.Hex(0xdde7f2), Color.White];

    public static Sprite Sprite { get; } = Sprite.Paint(Rect.Centered(Width, Height), 1, canvas =>
    {
        PaintRelief(canvas);
        PaintGrid(canvas);
        PaintRoute(canvas, Canal, Color.Hex(0x5fb4e6));
        PaintRoute(canvas, Highway, Color.Hex(0xf3d79a));
    });

    private static void PaintRelief(SKCanvas canvas)
    {
        var elevation = new float[Width * Height];
        var pixels = new Pixel[Width * Height];
        // Elevations need a pass of their own, since the colouring below reads a neighbour's. Each
        // step writes only its own index, which lets both loops run in parallel.
        Parallel.For(0, elevation.Length, i => elevation[i] = Elevation(new Vector2(i % Width, i / Width) - Screen.Center));
        Parallel.For(0, pixels.Length, i =>
        {
            // The neighbour at x - 1, y + 1. The last row has none, so the index is held at the
            // final pixel.
            float towardsSun = elevation[Math.Min(i + Width - 1, elevation.Length - 1)];
            pixels[i] = Pixel.From(ColorOf(elevation[i], elevation[i] - towardsSun));
        });
        using var image = Skia.ToImage(pixels, Width);
        canvas.DrawImage(image, -Width / 2, -Height / 2, SKSamplingOptions.Default);
    }

    /// <summary>At sea, minus the distance from the shore in pixels; on land, up to about 100 on the highest peaks.</summary>
    private static float Elevation(Vector2 point)
    {
        // Noise shifts the shoreline: Roughness stops at -1, so at most 56 is taken off the land.
        float inland = Inside(Land, point) + (Roughness(point / 130, ridged: false) * 56);
        if (inland <= 0)
        {
            return inland;
        }

        // Runs from 0.16 outside the mountains to 1 at 92.4 or more inside them (0.84 times 110).
        float uplift = 0.16f + Math.Clamp(Inside(Mountains, point) / 110, 0, 0.84f);
        // The first term is a gentle rise of up to 9; the second grows over the first 30 from the
        // shore, so no peak stands at the water. At 60 inland with uplift and roughness 1, the
        // result is 9 + 80 = 89. Both terms keep land above 0.
        return (MathF.Min(inland, 60) * 0.15f) + (MathF.Min(1, inland / 30) * uplift * Roughness(point / 85, ridged: true) * 80);
    }

    /// <summary>
    /// Positive inside, 0 on the rim, negative outside. The largest value wins, which merges
    /// overlapping ellipses. For radii (400, 255) the middle gives 255 and a point 200 to its right
    /// 127.5, so the measure is a true distance only along the vertical axis.
    /// </summary>
    private static float Inside((Vector2 Middle, Vector2 Radii)[] ellipses, Vector2 point)
    {
        float deepest = float.MinValue;
        foreach (var (middle, radii) in ellipses)
        {
            deepest = MathF.Max(deepest, (1 - ((point - middle) / radii).Length()) * radii.Y);
        }

        return deepest;
    }

    /// <summary>
    /// Adds five layers of noise with weights 0.6 down to 0.0375, together 1.1625. Ridged noise is
    /// highest where the lattice value crosses 0, which draws sharp crests.
    /// </summary>
    private static float Roughness(Vector2 point, bool ridged)
    {
        float sum = 0;
        for (float weight = 0.6f; weight > 0.03f; weight /= 2)
        {
            float bump = Raster.Lattice(point, seed: 0);
            sum += weight * (ridged ? 1 - MathF.Abs(bump * 1.4f) : bump);
            // Doubles the scale and turns the point by about 37 degrees, so the grids of
            // successive layers do not line up: (1, 0) becomes (1.6, 1.2), of length 2.
            point = new Vector2((1.6f * point.X) - (1.2f * point.Y), (1.2f * point.X) + (1.6f * point.Y));
        }

        return MathF.Max(ridged ? 0 : -1, sum);
    }

    private static Color ColorOf(float elevation, float facingSun)
    {
        if (elevation > 0)
        {
            // A pixel higher than its neighbour towards the sun is tinted warm, a lower one blue.
            // A difference of 1 gives 42 percent tint, and the cap of 75 is reached near 1.8.
            var light = Color.Hex(facingSun > 0 ? 0xfff3dcu : 0x30497au);
            return Color.Lerp(Raster.Gradient(elevation / 75, Heights), light, MathF.Min(0.75f, MathF.Abs(facingSun) * 0.42f));
        }

        // A bright shore, and a faint line at every step of depth.
        float depth = -elevation;
        // Lines lie at depths 13, 39, 65 and so on, each fading out within 1 to either side. They
        // grow fainter with depth and are gone at 140.
        float contour = MathF.Max(0, 1 - MathF.Abs((depth % 26) - 13)) * MathF.Max(0, 0.2f - (depth / 700));
        // The square root spends more of the gradient on the shallows: depth 47.5 is already
        // halfway. The shore's brightness falls from full at 0 to nothing at 2.
        return Color.Lerp(Raster.Gradient(MathF.Sqrt(depth / 190), Depths), Color.Hex(0xdcecff), MathF.Max(contour, 1 - (depth / 2)));
    }

    private static void PaintGrid(SKCanvas canvas)
    {
        using var line = Skia.Stroke(Palette.Ice.WithAlpha(0.13f), 1.5f);
        for (int offset = -960; offset <= 960; offset += 160)
        {
            canvas.DrawLine(offset, -Height, offset, Height, line);
            canvas.DrawLine(-Width, offset, Width, offset, line);
        }
    }

    private static void PaintRoute(SKCanvas canvas, Vector2[] points, Color color)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var path = builder.Detach();
        using var bends = SKPathEffect.CreateCorner(30);
        // The wider dark stroke goes first and leaves an edge of 2 on both sides of the coloured
        // one.
        foreach (var (ink, width) in new[] { (Palette.Navy, 9f), (color, 5f) })
        {
            using var pen = Skia.Stroke(ink, width);
            pen.PathEffect = bends;
            canvas.DrawPath(path, pen);
        }
    }
}
