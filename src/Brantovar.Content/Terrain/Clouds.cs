/*
 * Paints the cloud and fog pictures and wraps each in a template that the CloudController receives
 * from Build. Cumulus grows a billow out of seeded random heaps and then colours the picture point
 * by point from the billow's depth and light. Drifting turns such a picture into a template with a
 * speed and the hour's tint. The static fields are filled once, while the tint is looked up inside
 * the template's own function.
 */
using Brantovar.Content.Objects;
using static Brantovar.Content.Kit.Raster;

namespace Brantovar.Content.Terrain;

/// <summary>Fair-weather and storm clouds in three sizes, and fog.</summary>
public static class Clouds
{
    /// <summary>
    /// Static fields are initialized from top to bottom, so both palettes must stay above the
    /// templates, whose initializers pass them to Cumulus.
    /// </summary>
    private static readonly Color[] Fair = [Color.Hex(0xa3b8d8), Color.Hex(0xcbd9ec), Color.Hex(0xf4f6fb), Color.Hex(0xfffcf2)];
    private static readonly Color[] Stormy = [Color.Hex(0x4a5478), Color.Hex(0x646f96), Color.Hex(0x8d96b8), Color.Hex(0xc4c9dc)];

    private static readonly ITemplate<Cloud> Small = Drifting(Cumulus(190, Fair, seed: 1), speed: 9);
    private static readonly ITemplate<Cloud> Medium = Drifting(Cumulus(310, Fair, seed: 2), speed: 6);
    private static readonly ITemplate<Cloud> Large = Drifting(Cumulus(470, Fair, seed: 3), speed: 4);
    private static readonly ITemplate<Cloud> SmallDark = Drifting(Cumulus(230, Stormy, seed: 4), speed: 18);
    private static readonly ITemplate<Cloud> MediumDark = Drifting(Cumulus(370, Stormy, seed: 5), speed: 13);
    private static readonly ITemplate<Cloud> LargeDark = Drifting(Cumulus(540, Stormy, seed: 6), speed: 9);

    // Half of the fog lies in front of the targets, so it is very thin.
    private static readonly ITemplate<Cloud> Fog = Drifting(
        Paint(Rect.Centered(580, 130), 0.5f, () => point =>
        {
            // The radii 290 and 65 are half of the painted 580 by 130, so the fog has faded to
            // nothing where its ellipse touches the frame.
            float body = Ramp(1, 0.1f, (point / new Vector2(290, 65)).Length());
            return Color.Hex(0xe6edf6, 0.3f * body * (0.7f + (0.6f * Turbulence(point / new Vector2(110, 20), seed: 7))));
        }),
        speed: 0);

    public static CloudController Build(Node parent) => parent.AddChild("Clouds").Add(new CloudController
    {
        Small = Small,
        Medium = Medium,
        Large = Large,
        SmallDark = SmallDark,
        MediumDark = MediumDark,
        LargeDark = LargeDark,
        Fog = Fog,
    });

    // Only half the hour's colour: its full strength turns the blue shade of a cloud to mud at dusk.
    private static ITemplate<Cloud> Drifting(Sprite sprite, float speed) =>
        Template.Of("Cloud", root =>
            root.Add(new Cloud { Renderer = root.Add(new SpriteRenderer(sprite) { Color = Tint }), Speed = speed }));

    /// <summary>
    /// Keeps 55% of the hour: a channel of 0.6 becomes 0.6 + 0.45 * 0.4 = 0.78. With no level
    /// loaded, Now is white and so is this.
    /// </summary>
    private static Color Tint => Color.Lerp(Daylight.Now, Color.White, 0.45f);

    /// <summary>A row of heaps, tallest near the middle, that thins out into a flat and wispy base.</summary>
    private static Sprite Cumulus(float width, Color[] shades, int seed) => Paint(Rect.Centered(width, 0.42f * width), 1.25f, () =>
    {
        const int Heaps = 11;
        const float Floor = -0.11f;
        var random = new Random(seed);
        var billow = new Billow(seed);
        for (int i = 0; i < Heaps; i++)
        {
            float along = (i + 0.5f) / Heaps;
            // Sizes are fractions of the cloud's width. Before the random factor the middle heap
            // has 0.04 + 0.05 = 0.09, the outermost about 0.041.
            float radius = (0.04f + (0.05f * MathF.Pow(MathF.Sin(along * MathF.PI), 2))) * random.Between(0.75f, 1.25f);
            // Puts the heap's underside slightly below Floor, where the height ramp trims it flat.
            // For radius 0.09 the centre is at -0.041 and the underside at -0.131, which is 0.021
            // too low.
            var centre = new Vector3((along - 0.5f) * 0.72f, Floor + (1.1f * radius) - 0.03f, 0);
            billow.Grow(centre, radius, generations: 2, fromAngle: -15, toAngle: 195);
        }

        return place =>
        {
            var point = place / width;
            var stir = new Vector2(Turbulence(point * 30, seed), Turbulence(point * 30, seed + 50));
            var (depth, light, _) = billow.At(point + (0.007f * stir), softness: 0.011f);
            float height = point.Y - Floor + (0.014f * Turbulence(point * new Vector2(7, 45), seed));
            // Runs from -0.12 for an unlit point at the base to 1.15 for a fully lit one at least
            // 0.13 above it.
            float shade = (0.85f * Ramp(0.35f, 1, light)) + (0.42f * Ramp(0, 0.13f, height)) - 0.12f;
            float heap = Ramp(0, 0.03f, depth) * Ramp(-0.018f, 0.025f, height);
            float veil = 0.6f * Ramp(1, 0, new Vector2(point.X / 0.49f, (height - 0.008f) / 0.034f).Length());
            // The two covers are joined without exceeding 1: heap 0.5 and veil 0.6 give 0.8, so
            // alpha 0.752. Where only the veil shows, the shade is pulled towards a middling 0.4.
            return Gradient(float.Lerp(shade, 0.4f, veil * (1 - heap)), shades).WithAlpha(0.94f * (heap + veil - (heap * veil)));
        };
    });
}
