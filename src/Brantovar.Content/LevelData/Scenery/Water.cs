using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>
/// The water of the playfield: a body that darkens with depth and lets hulls show through, under two rows of moving waves.
/// </summary>
internal static class Water
{
    private const float TileWidth = 256;

    /// <summary>The waves' crests just reach the water level, so that none stands above a runway that is flush with the sea.</summary>
    private const float CrestHeight = 2;

    /// <param name="mirrorsSky">Pales towards the near bank instead of darkening, so that units on that bank stand out against it.</param>
    public static void AddWater(this Node parent, Hour hour, float level, float right, int order, bool mirrorsSky)
    {
        var sea = Color.Hex(hour.Sea);
        var body = mirrorsSky ? Mirror(hour, sea, level) : Body(hour, sea, Deep(sea), level);
        AddRow(body, order, drift: -3, bob: 0);
        AddRow(Waves(Color.Lerp(sea, hour.Horizon, 0.3f), hour.Lit.WithAlpha(0.45f), 7, seed: 5), order + 1, drift: 9, bob: 0.8f);
        AddRow(Waves(Color.Lerp(sea, hour.Horizon, 0.1f), hour.Lit.WithAlpha(0.75f), 5, seed: 6), order + 2, drift: -13, bob: -1);

        void AddRow(Sprite tile, int rowOrder, float drift, float bob)
        {
            var row = parent.AddSprite(tile, rowOrder, 0, level);
            row.Repeat = (int)(right / TileWidth) + 4;
            row.Node.Animate(seconds => row.Position =
                new Vector3((seconds * drift % TileWidth) - (2 * TileWidth), level - CrestHeight + (bob * MathF.Sin(seconds * 1.4f)), 0));
        }
    }

    /// <summary>Ground is drawn in front of water, so where it is the bed of the sea it gets more water in front of it.</summary>
    public static void DrownSeaBed(this Node parent, Hour hour, float level, float coast)
    {
        var deep = Deep(Color.Hex(hour.Sea));
        var bounds = new Rect(-50, -8, coast + 50, level);
        var murk = Sprite.Paint(new Rect(0, -8, 4, level), 1, canvas =>
            canvas.Box(Skia.Vertical(level * 0.8f, 0, deep.WithAlpha(0), deep.WithAlpha(0.6f), deep, deep, deep), -1, -9, 6, level + 2));
        parent.AddSprite(murk with { Bounds = bounds }, DrawOrder.Ground + 1);
    }

    private static Rect Under(float depth) => new(0, -depth - 8, TileWidth, depth + 6);

    private static Color Deep(Color sea) => Color.Lerp(sea, Color.Hex(0x061226), 0.78f);

    private static Sprite Body(Hour hour, Color sea, Color deep, float depth) => Sprite.Paint(Under(depth), 1.5f, canvas =>
    {
        var water = Skia.Vertical(0, -depth, sea.WithAlpha(0.8f), Color.Lerp(sea, deep, 0.55f).WithAlpha(0.9f), deep);
        canvas.Box(water, -2, -depth - 10, TileWidth + 4, depth + 10);
        var random = new Random(3);
        for (int i = 0; i < 14; i++)
        {
            // Shafts of sunlight, slanting down from the left.
            var (x, width, reach) = (random.Between(0, TileWidth - 60), random.Between(3, 14), random.Between(0.5f, 0.9f) * depth);
            var light = Color.Lerp(sea, hour.Lit, 0.5f);
            var shaft = Skia.Vertical(-4, -reach, light.WithAlpha(0), light.WithAlpha(0.05f), light.WithAlpha(0.025f), light.WithAlpha(0));
            float foot = x + (0.28f * reach);
            canvas.Polygon(shaft, new(x, -4), new(x + width, -4), new(foot + (2 * width), -reach), new(foot, -reach));
        }

        for (int i = 0; i < 40; i++)
        {
            // Long, soft bands of swell under the surface, lit from above and gone a little way down.
            float sunk = random.NextSingle();
            float length = random.Between(24, 70);
            float x = random.Between(length, TileWidth - length);
            var (band, y) = (i % 3 == 0 ? deep : Color.Lerp(sea, hour.Lit, 0.45f), -7 - (sunk * sunk * 48));
            canvas.Oval(Skia.Fill(band.WithAlpha(0.16f * (1 - sunk))), x, y, length, random.Between(1, 2.6f));
        }

        for (int i = 0; i < 70; i++)
        {
            float sunk = MathF.Pow(random.NextSingle(), 2);
            float length = random.Between(4, 14);
            float x = random.Between(length, TileWidth - length);
            canvas.Oval(Skia.Fill(hour.Lit.WithAlpha(0.2f * (1 - sunk))), x, -8 - (sunk * 70), length, 0.5f);
        }
    });

    /// <summary>Still water seen from a little above, with floes that grow larger towards the near bank.</summary>
    private static Sprite Mirror(Hour hour, Color sea, float depth) => Sprite.Paint(Under(depth), 2, canvas =>
    {
        var sheen = Color.Lerp(Color.Lerp(hour.Horizon, hour.Lit, 0.45f), sea, 0.22f);
        var body = Skia.Vertical(0, -depth * 0.75f, sea.WithAlpha(0.85f), Color.Lerp(sea, sheen, 0.6f), sheen);
        canvas.Box(body, -2, -depth - 10, TileWidth + 4, depth + 10);
        var random = new Random(3);
        for (int i = 0; i < 90; i++)
        {
            float nearness = i / 90f;
            float length = random.Between(3, 8) * (1 + (2.5f * nearness));
            var at = new Vector2(random.Between(length, TileWidth - length), -10 - (nearness * nearness * depth * 0.9f));
            if (i % 11 == 5)
            {
                Floe(canvas, hour, at, length, random);
            }
            else
            {
                canvas.Oval(Skia.Fill((i % 2 == 0 ? hour.Lit : sea).WithAlpha(0.22f)), at.X, at.Y, length, 0.4f + (0.4f * nearness));
            }
        }
    });

    private static void Floe(SKCanvas canvas, Hour hour, Vector2 at, float radius, Random random)
    {
        var flattened = new Vector2(radius, radius * 0.13f);
        Vector2[] rim = [.. Enumerable.Range(0, 7).Select(i => at + (Angles.Direction((i * 51) + random.Between(0, 35)).XY() * flattened))];
        canvas.Polygon(Skia.Fill(hour.Shade.WithAlpha(0.7f)), rim.Select(corner => corner - new Vector2(0, 0.5f + (radius * 0.05f))));
        canvas.Polygon(Skia.Fill(Color.Lerp(hour.Lit, hour.Horizon, 0.25f).WithAlpha(0.85f)), rim);
    }

    /// <summary>A row of swell: its lit crests, the shadow in each trough, and glints of sun on the slopes that face it.</summary>
    private static Sprite Waves(Color water, Color crest, int count, int seed) => Sprite.Paint(new Rect(0, -14, TileWidth, 18), 2, canvas =>
    {
        Vector2[] surface = [.. Enumerable.Range(-2, 133).Select(i => new Vector2(i * 2, Height(i * 2)))];
        var swell = Skia.Vertical(0, -14, water, water.WithAlpha(0.6f), water.WithAlpha(0));
        canvas.Polygon(swell, [.. surface, new(TileWidth + 4, -14), new(-4, -14)]);
        var trough = surface.Reverse().Select(point => point with { Y = point.Y - 2.2f - (0.35f * MathF.Abs(point.Y)) });
        canvas.Polygon(Skia.Fill(Color.Lerp(water, Color.Hex(0x061226), 0.35f).WithAlpha(0.35f)), [.. surface, .. trough]);
        var underside = surface.Reverse().Select(point => point with { Y = point.Y - 0.25f - (MathF.Max(0, point.Y) * 0.55f) });
        canvas.Polygon(Skia.Fill(crest), [.. surface, .. underside]);

        var random = new Random(seed);
        for (int i = 0; i < count * 6; i++)
        {
            float length = random.Between(2, 8);
            float x = random.Between(length, TileWidth - length);
            float y = Height(x) - random.Between(1.2f, 9) - 0.6f;
            canvas.Oval(Skia.Fill(crest.WithAlpha(crest.A * random.Between(0.35f, 0.9f))), x, y, length, 0.35f);
        }

        float Height(float x)
        {
            float phase = x / TileWidth * MathF.Tau;
            return (1.2f * MathF.Sin(phase * count)) + (0.55f * MathF.Sin((phase * ((2 * count) + 3)) + 1)) + (0.4f * MathF.Sin(phase * 2));
        }
    });
}
