/*
 * Paints the mountain pictures behind the menus once, into static sprites, and lets nodes move
 * them. AddSunrise stacks sky, clouds, three mountain strips and a forest from back to front,
 * since what is added later covers what came before. AddScrolling and AddCloud then work out each
 * position from the elapsed seconds alone, so no movement is accumulated and every layer loops
 * endlessly. Dusk is a single still picture with its own stars and ranges. The painters draw from
 * fixed random seeds, so their shapes come out the same each time.
 */
using SkiaSharp;

namespace Brantovar.Content.Menu;

/// <summary>The mountains behind the menus: at sunrise and streaming past for the main menu, at dusk and still for the others.</summary>
internal static class Scenery
{
    /// <summary>Neighboring copies of a strip overlap by this much, so that no seam opens between them.</summary>
    private const float Overlap = 4;

    /// <summary>
    /// Sunrise paints with this point, and static fields initialize from top to bottom, so keep it
    /// above that field.
    /// </summary>
    private static readonly Vector2 Sun = new(-60, -70);

    private static readonly Sprite Sunrise = Sprite.Paint(Rect.Centered(Screen.Width, Screen.Height), 0.5f, canvas =>
    {
        uint[] sky = [0xffdfae, 0xf6c39a, 0xb4aec4, 0x6791c4, 0x3566a8, 0x1d4380];
        canvas.Box(Skia.Vertical(-200, 540, [.. sky.Select(rgb => Color.Hex(rgb))]), -960, -540, Screen.Width, Screen.Height);
        var glow = Color.Hex(0xffe6b0);
        canvas.Oval(Skia.Radial(Sun.X, Sun.Y, 620, [.. new[] { 0.95f, 0.5f, 0.24f, 0.08f, 0 }.Select(glow.WithAlpha)]), Sun.X, Sun.Y, 620, 620);
        canvas.Oval(Skia.Radial(Sun.X, Sun.Y, 90, Color.White, Color.White, glow.WithAlpha(0.3f), glow.WithAlpha(0)), Sun.X, Sun.Y, 90, 90);
    });

    private static readonly Sprite Cloud = Sprite.Paint(Rect.Centered(900, 220), 0.5f, PaintCloud);

    // Far to near: each strip, the height of its foot, and its speed in pixels a second.
    private static readonly (Sprite Strip, float Y, float Speed)[] Ranges =
    [
        (Strip(new(3, 13, 190, Color.Hex(0xf9d9c2), Color.Hex(0xc4b4cb), Color.Hex(0xf3cfb4)) { Rock = 0.06f }), -240, 8),
        (Strip(new(8, 8, 330, Color.Hex(0xffe6d6), Color.Hex(0x8f9cc9), Color.Hex(0xc9b9cb)) { Rock = 0.16f }), -360, 22),
        (Strip(new(21, 6, 400, Color.Hex(0xf5e2e0), Color.Hex(0x536fa8), Color.Hex(0x6c83b4)) { Skirt = 20 }), -540, 55),
    ];

    /// <summary>
    /// Tall enough for the highest tree: the ground peaks at 62 + 30 + 26 = 118, a foot sits 8
    /// lower, and a pine of 96 rises about 98, which makes 208 of the 230.
    /// </summary>
    private static readonly Sprite Forest = Sprite.Paint(new Rect(-960, 0, Screen.Width + Overlap, 230), 1, PaintForest);

    public static Sprite Dusk { get; } = Sprite.Paint(Rect.Centered(Screen.Width, Screen.Height), 1, canvas =>
    {
        uint[] sky = [0x5d5f86, 0x2c4670, 0x182c4d, 0x0e1b33];
        canvas.Box(Skia.Vertical(-260, 540, [.. sky.Select(rgb => Color.Hex(rgb))]), -960, -540, Screen.Width, Screen.Height);
        PaintStars(canvas);
        // Translations add up: the far range stands at -330, and its skirt of 220 reaches -550,
        // just below the screen's edge at -540. The near range then stands at -540.
        canvas.Translate(0, -330);
        new MountainRange(8, 9, 380, Color.Hex(0x66739f), Color.Hex(0x364a77), Color.Hex(0x32456d)) { Skirt = 220, Rock = 0.2f }.Paint(canvas);
        canvas.Translate(0, -210);
        new MountainRange(21, 6, 400, Color.Hex(0x465a86), Color.Hex(0x1e3052), Color.Hex(0x15233c)).Paint(canvas);
    });

    /// <param name="addFlight">Adds what flies between the mountains and the nearest wisps of cloud.</param>
    public static void AddSunrise(Node parent, Action<Node> addFlight)
    {
        parent.AddImage(Sunrise, 0, 0, Screen.Width, Screen.Height);
        AddCloud(parent, 300, 390, 1100, 130, 0.35f, 10);
        AddCloud(parent, -700, 130, 1000, 120, 0.4f, 14);
        AddCloud(parent, 900, 60, 900, 150, 0.55f, 18);
        // Each range gets a cloud that is 1.6 times as fast, which keeps it between that range and
        // the next in speed as well as in depth: 12.8 lies between 8 and 22, and 35.2 between 22
        // and 55.
        foreach (var (strip, y, speed) in Ranges)
        {
            AddScrolling(parent, strip, y, speed);
            AddCloud(parent, speed * 20, y + 60, 1300, 170, 0.45f, speed * 1.6f);
        }

        AddScrolling(parent, Forest, -545, 150);
        addFlight(parent);
        AddCloud(parent, -900, -170, 1500, 260, 0.3f, 520);
    }

    /// <summary>
    /// The picture starts at the bottom of the skirt and leaves 30 above the range's height. The
    /// nearest range thus spans -20 to 430.
    /// </summary>
    private static Sprite Strip(MountainRange range) =>
        Sprite.Paint(new Rect(-960, -range.Skirt, Screen.Width + Overlap, range.Height + range.Skirt + 30), 1, range.Paint);

    private static void AddScrolling(Node parent, Sprite strip, float y, float speed)
    {
        var band = parent.AddChild("Strip", 0, y);
        for (int copy = 0; copy < 2; copy++)
        {
            // Images are placed by their middle, so the bounds' center keeps the strip's foot at
            // the band's own height.
            band.AddImage(strip, copy * Screen.Width, strip.Bounds.Center.Y, strip.Bounds.Width, strip.Bounds.Height);
        }

        // The band slides left by up to one screen width and jumps back just as the second copy
        // has taken the first one's place. The jump stays unseen only if a strip's two ends match.
        band.Animate(seconds => band.LocalPosition = new Vector3(-(seconds * speed % Screen.Width), y, 0));
    }

    private static void AddCloud(Node parent, float x, float y, float width, float height, float alpha, float speed)
    {
        var cloud = parent.AddImage(Cloud, x, y, width, height, Color.White.WithAlpha(alpha)).Node;
        // The distance from the middle at which a cloud is wholly off the screen, to either side.
        float edge = (Screen.Width + width) / 2;
        // At zero seconds this gives x. A cloud 1100 wide has its edge at 1510, so from 300 it
        // drifts to -1510 and reappears at 1510, out of sight both times.
        cloud.Animate(seconds => cloud.LocalPosition = new Vector3(edge - ((edge - x + (seconds * speed)) % (2 * edge)), y, 0));
    }

    private static void PaintCloud(SKCanvas canvas)
    {
        var random = new Random(5);
        for (int i = 0; i < 70; i++)
        {
            float x = random.Between(-380, 380);
            // Puffs shrink toward the ends: the radius is at most 78 in the middle and about 25 at
            // 380, which tapers the cloud and keeps it inside its bounds.
            float radius = random.Between(0.5f, 1) * (78 - (MathF.Abs(x) * 0.14f));
            // Lifting a puff by 0.7 of its radius leaves only 0.3 of it below the base line, so
            // the underside stays fairly flat while the top billows.
            float y = random.Between(-50, -30) + (radius * 0.7f);
            var color = Color.Lerp(Color.Hex(0xffd9c4), Color.White, (y + 30) / 50);
            canvas.Oval(Skia.Radial(x, y, radius, color.WithAlpha(0.5f), color.WithAlpha(0.3f), color.WithAlpha(0)), x, y, radius, radius);
        }
    }

    private static void PaintStars(SKCanvas canvas)
    {
        var random = new Random(2);
        for (int i = 0; i < 160; i++)
        {
            float radius = random.Between(0.7f, 1.7f);
            canvas.Oval(Skia.Fill(Palette.Ice.WithAlpha(random.Between(0.2f, 0.8f))), random.Between(-960, 960), random.Between(-60, 540), radius, radius);
        }
    }

    private static void PaintForest(SKCanvas canvas)
    {
        var random = new Random(4);
        foreach (var (color, lift, phase) in new[] { (Color.Hex(0x34507f), 62f, 2f), (Color.Hex(0x162844), 14f, 0f) })
        {
            // Two whole waves fit in a screen width, so the ground has the same height at both
            // ends of the strip and the scrolling copies join.
            float Ground(float x) => lift + 30 + (26 * MathF.Sin((x / Screen.Width * MathF.Tau * 2) + phase));
            var crest = Enumerable.Range(-50, 101).Select(i => new Vector2(i * 20, Ground(i * 20)));
            canvas.Polygon(Skia.Fill(color), [new(-1000, 0), .. crest, new(1000, 0)]);
            for (float x = -960; x < 960; x += random.Between(8, 34))
            {
                float height = random.Between(36, 96);
                // A pine that crosses one end of the strip is drawn again a screen width away, so
                // that its other half shows at the opposite end.
                for (int repeat = -1; repeat <= 1; repeat++)
                {
                    PaintPine(canvas, new Vector2(x + (repeat * Screen.Width), Ground(x) - 8), height, color);
                }
            }
        }
    }

    private static void PaintPine(SKCanvas canvas, Vector2 foot, float height, Color color)
    {
        for (int tier = 0; tier < 5; tier++)
        {
            // Tiers overlap: each starts 0.17 of the height above the last but is 0.34 tall, and
            // its half width falls from 0.24 to 0.08.
            var middle = foot + new Vector2(0, height * tier * 0.17f);
            var half = new Vector2(height * (0.24f - (tier * 0.04f)), 0);
            canvas.Polygon(Skia.Fill(color), middle - half, middle + new Vector2(0, height * 0.34f), middle + half);
        }
    }
}
