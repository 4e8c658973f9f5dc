/*
 * Paints the whole sky into one sprite, in units whose y grows upwards. Paint lays down the
 * gradient, then stars, aurora, sun or moon, cloud and searchlights, each over what is already
 * there, so the order of the calls decides what hides what. The hour's cloud selects either the
 * closed deck of Overcast or the small clouds of Fleece with the streaks of PaintVeils. Stars and
 * veils share one Random seeded from the first sky colour, so equal hours give equal skies; the
 * other clouds are coloured point by point from seeded noise.
 */
using SkiaSharp;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>Paints the sky of an hour: its gradient, stars, sun or moon, and high cloud.</summary>
internal static class SkyPainter
{
    public const float Width = 940;
    public const float Height = 850;

    private const float HorizonY = 170;
    /// <summary>
    /// From this much cloud upwards, the closed deck replaces both the small clouds and the veils.
    /// </summary>
    private const float OvercastFrom = 0.75f;

    /// <summary>
    /// Stars are less than one unit in radius, so an hour that has them is painted at 1.5 pixels to
    /// the unit instead of 0.8.
    /// </summary>
    public static Sprite Paint(Hour hour) => Sprite.Paint(new Rect(0, 0, Width, Height), hour.Stars > 0 ? 1.5f : 0.8f, canvas =>
    {
        // The stars draw from this generator before the veils do, so changing the number of draws
        // per star also moves the veils.
        var random = new Random((int)hour.Sky[0]);
        canvas.Box(Skia.Vertical(HorizonY, Height - 100, [.. hour.Sky.Select(color => Color.Hex(color))]), -2, -2, Width + 4, Height + 4);
        PaintStars(canvas, hour, random);
        if (hour.HasAurora)
        {
            PaintAurora(canvas);
        }

        // The disc is painted before the clouds so that they can cover it.
        if (hour.Sun is { } sun)
        {
            PaintSun(canvas, hour, sun);
        }

        if (hour.Cloud >= OvercastFrom)
        {
            canvas.Stamp(Overcast(hour), 0, 0);
        }
        else
        {
            canvas.Stamp(Fleece(hour), 0, 0);
            PaintVeils(canvas, hour, random);
        }

        if (hour.IsMoon)
        {
            PaintSearchlights(canvas);
        }
    });

    private static void PaintStars(SKCanvas canvas, Hour hour, Random random)
    {
        // Stars sets both number and brightness: at 0.5 there are 210 stars, each at half
        // strength, and at 0 the loop does not run.
        for (int i = 0; i < hour.Stars * 420; i++)
        {
            float y = random.Between(300, Height);
            float radius = random.Between(0.35f, 0.9f);
            // The middle factor fades stars out towards the horizon: nothing at y 300, half at
            // 410, full from 520 up.
            float glint = random.Between(0.3f, 1) * MathF.Min(1, (y - 300) / 220) * hour.Stars;
            canvas.Oval(Skia.Fill(Color.White.WithAlpha(glint)), random.Between(0, Width), y, radius, radius);
        }
    }

    private static void PaintAurora(SKCanvas canvas)
    {
        var (green, violet) = (Color.Hex(0x5dffb4), Color.Hex(0x9a7bff));
        for (int curtain = 0; curtain < 3; curtain++)
        {
            // A column is 2/3 of a unit wide, exactly one pixel at 1.5 pixels to the unit. Ray
            // turns antialiasing off so that neighbouring columns meet without blended seams.
            for (float x = 0; x < Width; x += 2 / 3f)
            {
                // The feet of the three curtains lie around y 370, 475 and 580, and the two sines
                // sway each by at most 52 units.
                float foot = 370 + (curtain * 105) + (38 * MathF.Sin((x / 130) + (curtain * 2.1f))) + (14 * MathF.Sin((x / 47) + curtain));
                float rays = 0.7f + (0.5f * Raster.Turbulence(new Vector2(x / 16, 0), curtain * 7, octaves: 4));
                float strength = 0.5f * rays * (0.55f + (0.45f * MathF.Sin((x / 170) + (curtain * 1.7f))));
                float height = 70 + (130 * rays);
                var (bright, faint) = (green.WithAlpha(strength), green.WithAlpha(strength * 0.4f));
                // The 9 units below the foot fade in to the same bright green with which the ray
                // above starts, so the two meet without a step.
                Ray(x, foot - 9, foot, green.WithAlpha(0), bright);
                Ray(x, foot, foot + height, bright, faint, violet.WithAlpha(strength * 0.25f), violet.WithAlpha(0));
            }
        }

        void Ray(float x, float from, float to, params Color[] colors)
        {
            var glow = Skia.Vertical(from, to, colors);
            glow.IsAntialias = false;
            canvas.Box(glow, x, from, 2 / 3f, to - from);
        }
    }

    /// <summary>The beams of a city's air defence, which rise from behind its skyline.</summary>
    private static void PaintSearchlights(SKCanvas canvas)
    {
        foreach (var (x, lean) in new[] { (380, 0.42f), (640, -0.2f), (830, -0.55f) })
        {
            // Seven nested wedges make up a beam. Their faint light adds up where they overlap,
            // which leaves the middle brighter than the edges.
            for (float spread = 14; spread < 40; spread += 4)
            {
                var light = Skia.Vertical(HorizonY, 720, Color.Hex(0xdce8ff, 0.045f), Color.Hex(0xdce8ff, 0));
                // The lean is the sideways drift per unit of height over the 550 units from the
                // horizon to y 720: the first beam runs from x 380 to 611.
                float top = x + (lean * 550);
                canvas.Polygon(light, new(x - 1, HorizonY), new(x + 1, HorizonY), new(top + spread, 720), new(top - spread, 720));
            }
        }
    }

    /// <summary>A closed deck of cloud that flattens towards the horizon, whose light catches its lower edges.</summary>
    private static Sprite Overcast(Hour hour) => Raster.Paint(new Rect(0, HorizonY, Width, Height - HorizonY), 0.8f, () => point =>
    {
        float height = point.Y - HorizonY;
        // Perspective comes from stretching the noise. At the horizon one step of noise covers 130
        // units across but only about 15 upwards, so clouds look flat; at the top it is about 225
        // by 105.
        var place = new Vector2((point.X - (Width / 2)) / (130 + (0.14f * height)), 7.5f * MathF.Log(1 + (height / 110)));
        float cover = (0.75f * hour.Cloud * Raster.Ramp(20, 330, height)) - 0.45f;
        float depth = cover + Raster.Turbulence(place, seed: (int)hour.Sea, octaves: 5);
        // A second sample taken slightly lower down. Where it is thinner than the first, the point
        // lies on a lower edge, which then takes on the horizon's colour.
        float below = cover + Raster.Turbulence(place - new Vector2(0.05f, 0.2f), seed: (int)hour.Sea, octaves: 4);
        float altitude = height / (Height - 100 - HorizonY);
        var sky = Raster.Gradient(altitude, Color.Hex(hour.Sky[2]), Color.Hex(hour.Sky[3]), Color.Hex(hour.Sky[4]));
        var belly = Color.Lerp(sky, Color.Hex(hour.Sky[5]), 0.45f * Raster.Ramp(0, 0.7f, depth));
        var color = Color.Lerp(belly, hour.Horizon, 0.3f * Raster.Ramp(-0.05f, 0.3f, depth - below));
        return color.WithAlpha(0.9f * Raster.Ramp(0, 0.14f, depth) * Raster.Ramp(0, 120, height));
    });

    /// <summary>
    /// Fields of small fair-weather cloud high overhead, lit on the side that faces the sun, which crowd together
    /// and flatten towards the horizon.
    /// </summary>
    private static Sprite Fleece(Hour hour) => Raster.Paint(new Rect(0, HorizonY, Width, Height - HorizonY), 0.8f, () =>
    {
        Color[] sky = [.. hour.Sky.Select(color => Color.Hex(color))];
        var (lit, toSun) = (Color.Lerp(hour.Lit, Color.White, hour.IsMoon ? 0 : 0.35f), new Vector2(-0.05f, 0.25f));
        int seed = (int)hour.Sunlight;
        return point =>
        {
            float height = point.Y - HorizonY;
            var place = new Vector2((point.X - (Width / 2)) / (110 + (0.15f * height)), 16 * MathF.Log(1 + (height / 90)));
            // Slow noise with its own seed gathers the puffs into fields. With a cloud of 0.4,
            // puffs and slow noise must together exceed 0.57 before anything shows.
            float field = Raster.Turbulence(place / new Vector2(3, 9), seed + 11, octaves: 2) + (0.5f * hour.Cloud) - 0.22f;
            float puffs = Puffs(place);
            float depth = puffs + field - 0.55f;
            // Leaving early for clear sky saves the second noise sample and the colour mixing.
            if (depth <= 0)
            {
                return default;
            }

            // Puffs that thin out in the direction of the light, up and slightly left, count as
            // facing it.
            float facing = Raster.Ramp(0, 0.22f, puffs - Puffs(place + toSun));
            var air = Raster.Gradient(Raster.Ramp(0, Height - 100 - HorizonY, height), sky);
            var belly = Color.Lerp(air, Color.Lerp(hour.Shade, sky[0], 0.3f), 0.55f);
            var color = Color.Lerp(belly, lit, 0.25f + (0.7f * facing));
            return color.WithAlpha(0.6f * Raster.Ramp(0, 0.3f, depth) * Raster.Ramp(10, 160, height));
        };

        float Puffs(Vector2 place) => Raster.Turbulence(place, seed, octaves: 4);
    });

    private static void PaintSun(SKCanvas canvas, Hour hour, Vector2 sun)
    {
        float power = hour.IsMoon ? 0.35f : 1 - (hour.Cloud * 0.3f);
        var warm = Color.Lerp(hour.Lit, Color.Hex(0xfff3c8), 0.5f);
        Glare(520, warm, 0.5f * power);
        Glare(130, Color.Lerp(warm, Color.White, 0.6f), 0.9f * power);
        canvas.Halo(sun.X, sun.Y, 21, Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(hour.IsMoon ? 1 : 0));
        if (hour.IsMoon)
        {
            foreach (var (x, y, radius) in new[] { (-6, 6, 6), (7, 2, 4), (0, -9, 5), (10, 11, 2), (-12, -5, 2) })
            {
                canvas.Oval(Skia.Fill(hour.Shade.WithAlpha(0.16f)), sun.X + x, sun.Y + y, radius, radius);
            }
        }

        void Glare(float radius, Color color, float strength)
        {
            // Strength falls along a curve to exactly 0 at the rim, so the glare has no visible
            // edge; halfway out about a sixth is left.
            var falloff = Enumerable.Range(0, 9).Select(ring => color.WithAlpha(strength * MathF.Pow(1 - (ring / 8f), 2.6f)));
            canvas.Halo(sun.X, sun.Y, radius, [.. falloff]);
        }
    }

    /// <summary>Long streaks of cloud, each lit along one edge; they grow heavy and dark as the sky closes.</summary>
    private static void PaintVeils(SKCanvas canvas, Hour hour, Random random)
    {
        var belly = Color.Lerp(hour.Lit, Color.Hex(hour.Sky[4]), MathF.Min(1, hour.Cloud * 1.05f));
        for (int bank = 0; bank < 6 + (hour.Cloud * 26); bank++)
        {
            var middle = new Vector2(random.Between(0, Width), random.Between(250, Height));
            // Banks thicken with height and with the square of the cloud: at cloud 0.5 and y 640
            // this gives 2 + 5 = 7.
            float thickness = 2 + (hour.Cloud * hour.Cloud * (middle.Y - 200) / 22);
            for (int streak = 0; streak < 7; streak++)
            {
                var at = middle + new Vector2(random.Between(-110, 110), random.Between(-2.5f, 2.5f) * thickness);
                var size = new Vector2(random.Between(60, 170), random.Between(1, 2.2f) * thickness);
                // The lit copy is painted first and shifted left and down, so the body covers all
                // but one edge of it.
                Streak(canvas, at - new Vector2(10, size.Y * 0.5f), size, hour.Lit.WithAlpha(0.13f));
                Streak(canvas, at, size, belly.WithAlpha(0.1f + (0.3f * hour.Cloud)));
            }
        }
    }

    /// <summary>
    /// Draws a round halo of radius 1 and lets the canvas stretch it, so size holds the radii of
    /// the ellipse. The transforms apply in reverse, scale first, then a slight tilt, then the
    /// move; the restore keeps them from piling up over many streaks.
    /// </summary>
    internal static void Streak(SKCanvas canvas, Vector2 at, Vector2 size, Color color)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, at.Y);
        canvas.Skew(0, 0.025f);
        canvas.Scale(size.X, size.Y);
        canvas.Halo(0, 0, 1, color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0));
    }
}
