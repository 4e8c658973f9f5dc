using static Brantovar.Content.Kit.Raster;

namespace Brantovar.Content.Objects;

/// <summary>The pictures that particles are made of, each one unit wide. All but the fire are white, to be tinted.</summary>
public static class EffectSprites
{
    private static readonly Rect Square = Rect.Centered(1, 1);

    /// <summary>A rolling ball of smoke, lit from the upper left: keep it roughly upright.</summary>
    public static Sprite Smoke { get; } = Paint(Square, 128, () =>
    {
        var billow = new Billow(seed: 4).Grow(Vector3.Zero, 0.29f, generations: 2);
        return point =>
        {
            var (depth, light, _) = billow.At(Stir(point, 0.025f), softness: 0.035f);
            float shade = float.Lerp(0.5f, 1, Ramp(0.3f, 0.95f, light));
            return new Color(shade, shade, MathF.Min(1, shade + 0.03f), Ramp(0, 0.15f, depth) * Edge(point));
        };
    });

    /// <summary>A thin, ragged veil of dust or mist.</summary>
    public static Sprite Haze { get; } = Paint(Square, 96, () => point =>
        Color.White.WithAlpha(Ramp(0.5f, 0.02f, point.Length() + (0.2f * Turbulence(point * 6, seed: 9, octaves: 4))) * Edge(point)));

    /// <summary>A ball of flame, yellow on its bulges and red in its folds. Tinting it darker turns it to soot.</summary>
    public static Sprite Fireball { get; } = Paint(Square, 192, () =>
    {
        var billow = new Billow(seed: 11).Grow(Vector3.Zero, 0.29f, generations: 2);
        return point =>
        {
            var (depth, _, facing) = billow.At(Stir(point, 0.04f), softness: 0.025f);
            float heat = (0.5f * facing * facing) + (0.55f * Ramp(0, 0.3f, depth)) + (0.3f * Turbulence(point * 11, seed: 2, octaves: 4));
            return Heat(heat).WithAlpha(Ramp(0, 0.11f, depth) * Edge(point));
        };
    });

    /// <summary>A tongue of flame that points up.</summary>
    public static Sprite Flame { get; } = Paint(Rect.Centered(1, 2.4f), 56, () => point =>
    {
        float rise = Math.Clamp((point.Y + 1.15f) / 2.3f, 0, 1);
        float width = 1.3f * MathF.Sqrt(rise) * MathF.Pow(1 - rise, 1.6f);
        float sway = (0.2f * rise * MathF.Sin(rise * 9)) + (0.2f * rise * Turbulence(point * new Vector2(5, 2.5f), seed: 5));
        float inside = width - MathF.Abs(point.X + sway);
        return Heat(0.22f + (inside * 2.2f) - (0.15f * rise)).WithAlpha(Ramp(0, 0.09f, inside));
    });

    /// <summary>A gun's flash: a white heart in spikes of flame, which show by day as well.</summary>
    public static Sprite Star { get; } = Paint(Square, 96, () => point =>
    {
        float bearing = MathF.Atan2(point.Y, point.X);
        float spike = MathF.Pow(1 - MathF.Abs(MathF.Sin(bearing * 3.5f)), 1.5f) * (0.75f + (0.25f * MathF.Sin(bearing * 3)));
        float inside = 1 - (point.Length() / (0.22f + (0.27f * spike)));
        return Heat(0.38f + (1.1f * inside)).WithAlpha(Ramp(0, 0.16f, inside));
    });

    /// <summary>The glare of a detonation, with rays.</summary>
    public static Sprite Flash { get; } = Paint(Square, 128, () => point =>
    {
        float ray = MathF.Max(0, Turbulence(point.Normalized() * 4.5f, seed: 3, octaves: 2) + 0.15f);
        return Color.White.WithAlpha(MathF.Pow(Ramp(0.24f + (0.34f * ray), 0.03f, point.Length()), 1.6f) * Edge(point));
    });

    /// <summary>A shock wave: sharp outside, fading inwards.</summary>
    public static Sprite Ring { get; } = Paint(Square, 192, () => point =>
        Color.White.WithAlpha(MathF.Pow(Ramp(0.25f, 0.48f, point.Length()), 3) * Ramp(0.495f, 0.47f, point.Length())));

    /// <summary>A shock wave running along the ground.</summary>
    public static Sprite FlatRing { get; } = Ring with { Bounds = Rect.Centered(1, 0.16f) };

    /// <summary>A burst of drops or grit.</summary>
    public static Sprite Spray { get; } = Paint(Square, 72, () => point =>
    {
        float body = Ramp(0.5f, 0, point.Length());
        return Color.White.WithAlpha(Ramp(0.36f, 0.9f, (0.8f * body) + 0.2f + (0.42f * Turbulence(point * 11, seed: 6))) * Edge(point));
    });

    /// <summary>A lump of rock or ice.</summary>
    public static Sprite Chunk { get; } =
        Faceted(new(-0.45f, -0.1f), new(-0.25f, 0.36f), new(0.2f, 0.44f), new(0.46f, 0.02f), new(0.22f, -0.4f), new(-0.2f, -0.38f));

    /// <summary>A torn plate, a splinter or a feather.</summary>
    public static Sprite Shard { get; } =
        Faceted(new(-0.47f, -0.06f), new(-0.2f, 0.2f), new(0.47f, 0.12f), new(0.14f, -0.05f), new(0.02f, -0.24f));

    private static Color Heat(float heat) =>
        Gradient(heat, Color.Hex(0x8f1d0c), Color.Hex(0xe2440f), Color.Hex(0xff8a1c), Color.Hex(0xffcb45), Color.Hex(0xfff6cf));

    private static Vector2 Stir(Vector2 point, float amount) =>
        point + (amount * new Vector2(Turbulence(point * 10, seed: 20), Turbulence(point * 10, seed: 30)));

    /// <summary>Fades to nothing at the picture's rim, so that its square never shows.</summary>
    private static float Edge(Vector2 point) => Ramp(0.5f, 0.45f, point.Length());

    private static Sprite Faceted(params Vector2[] corners) => Sprite.Paint(Square, 24, canvas =>
    {
        canvas.Polygon(Skia.Fill(Color.Hex(0x9aa2b0)), corners);
        canvas.Polygon(Skia.Fill(Color.White), corners[0], corners[1], corners[2], Vector2.Zero);
    });
}
