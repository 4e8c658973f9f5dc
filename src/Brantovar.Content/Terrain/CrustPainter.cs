/*
 * Computes the crust picture pixel by pixel as a function of place and depth, where depth counts
 * downwards from the surface. ColorAt starts with the fading shadow and the soil, then lets Snow,
 * Grass or Tarmac lay its own layers on top through Over. Layers go from the deepest to the
 * shallowest, since each hides what it covers and leaves only the lower edge of the previous one
 * visible. The edges come from Wave, which repeats after one Period, so neighbouring tiles meet
 * without a seam.
 */
using static Brantovar.Content.Kit.Raster;
using static Brantovar.Content.Terrain.GroundLook;

namespace Brantovar.Content.Terrain;

/// <summary>Paints the strip that is laid along the surface: the cover, the soil under it, and a shadow fading into the rock.</summary>
internal sealed class CrustPainter(GroundLook look, Color daylight, int seed)
{
    private const int Depth = 38;

    private static readonly Color Shadow = Color.Hex(0x0b0f1e);

    /// <summary>
    /// The modulo gives the columns from Period onwards the same colours as the first ones, as
    /// overlapping tiles need. The rectangle spans -38 to 0, hence the minus sign for depth.
    /// </summary>
    public PixelTexture Paint() =>
        new(Width, Depth, Fill(Width, Depth, new Rect(0, -Depth, Width, Depth), point => ColorAt(point.X % Period, -point.Y)));

    /// <summary>A layer that ends softly at a depth, laid over what lies below it.</summary>
    private static Color Over(Color below, Color layer, float depth, float bottom)
    {
        // The edge is 1.6 deep, centred on the bottom. A bottom under -0.8 gives no cover at all,
        // which Grass uses for bare patches.
        float cover = layer.A * Ramp(bottom + 0.8f, bottom - 0.8f, depth);
        float alpha = cover + (below.A * (1 - cover));
        // The colour is weighted by the layer's part in the joint alpha: cover 0.92 over alpha
        // 0.32 gives about 0.946 and a weight of 0.97. The test avoids dividing by zero where both
        // are clear.
        return alpha <= 0 ? below : Color.Lerp(below, layer, cover / alpha).WithAlpha(alpha);
    }

    private Color ColorAt(float x, float depth)
    {
        float soilBottom = 23 + (4 * Wave(x, 17, seed)) + (1.6f * Wave(x, 90, seed));
        // Integer division makes grains of two by two pixels.
        float grit = Hash((int)x / 2, (int)depth / 2, seed);
        var soil = Color.Lerp(look.Tone(0.2f + (0.2f * grit)), Color.Hex(0x33282a), 0.45f);
        var color = Shadow.WithAlpha(0.32f * Ramp(Depth - 1, soilBottom - 4, depth));
        color = Over(color, soil.WithAlpha(0.92f), depth, soilBottom);
        return look.Cover switch
        {
            Cover.Snow => Snow(color, x, depth),
            Cover.Grass => Grass(color, x, depth),
            _ => Tarmac(color, x, depth, grit),
        };
    }

    private Color Snow(Color below, float x, float depth)
    {
        float drift = 9 + (2 * Wave(x, 23, seed)) + (1.1f * Wave(x, 85, seed));
        // Only the positive crests of the fast wave count, and the cube sharpens them: 0.8 gives
        // 3.1, 1 gives 6. The slow wave confines the icicles to some stretches.
        float icicle = 6 * MathF.Pow(MathF.Max(0, Wave(x, 260, seed)), 3) * Ramp(0, 0.6f, Wave(x, 19, seed + 1));
        // At its lowest this is about 24.4, so even with the shadow beneath it the snow ends well
        // within Depth.
        float underside = drift + 4.5f + (1.8f * Wave(x, 55, seed + 2)) + icicle;
        var color = Over(below, Shadow.WithAlpha(0.4f), depth, underside + 2.2f);
        color = Over(color, Gradient((depth - drift) / 8, Color.Hex(0xb6cde8), Color.Hex(0x86a5cf)) * daylight, depth, underside);
        return Over(color, Gradient(depth / drift, Color.Hex(0xfffdf6), Color.Hex(0xf5f8fd), Color.Hex(0xdde9f7)) * daylight, depth, drift);
    }

    private Color Grass(Color below, float x, float depth)
    {
        float turf = 10 + (1.6f * Wave(x, 31, seed)) + (2.4f * Wave(x, 300, seed));
        var loam = Color.Hex(0x55402f, 0.75f * Ramp(26, 10, depth));
        var color = Over(Over(below, loam, depth, 26), Shadow.WithAlpha(0.4f), depth, turf + 2.2f);
        var blades = Gradient((depth / turf) + (0.14f * Wave(x, 420, seed)), Color.Hex(0xb4c46e), Color.Hex(0x6f9350), Color.Hex(0x3b6244));
        color = Over(color, blades * daylight, depth, turf);
        // Between -12.5 and 9.5, so much of the turf stays bare.
        float lateSnow = (9 * Wave(x, 11, seed + 3)) + (2 * Wave(x, 60, seed)) - 1.5f;
        var snow = Gradient(depth / 7, Color.Hex(0xfffdf6), Color.Hex(0xc9dbf0)) * daylight;
        // Above 4.5 the patch grows at a third of the rate, so 9 becomes 6 and deep snow does not
        // bury the turf.
        return Over(color, snow, depth, MathF.Min(lateSnow, 3 + (lateSnow / 3)));
    }

    private Color Tarmac(Color below, float x, float depth, float grit)
    {
        const int KerbStones = 48;
        // A whole number of stones fits in a Period, so the kerb continues across tiles. The first
        // twentieth of each stone is its joint.
        bool isJoint = x * KerbStones / Period % 1 < 0.05f;
        var ballast = Color.Lerp(Color.Hex(0x5d5a5c), Color.Hex(0x8d8780), 0.5f + (0.5f * grit));
        var kerb = isJoint ? Color.Hex(0x5f636c) : Gradient((depth - 6) / 5, Color.Hex(0xb9bcbf), Color.Hex(0x858a94));
        var color = Over(below, ballast * daylight, depth, 16 + (1.5f * Wave(x, 70, seed)));
        // From here the bottoms shrink from 12.5 through 11 and 6 to about 1.7, so shadow, kerb,
        // road and snow each keep a visible strip.
        color = Over(Over(color, Shadow.WithAlpha(0.45f), depth, 12.5f), kerb * daylight, depth, 11);
        color = Over(color, Gradient((depth / 6) + (0.1f * grit), Color.Hex(0x565c69), Color.Hex(0x2b2f3a)) * daylight, depth, 6);
        return Over(color, Color.Hex(0xeef3fa) * daylight, depth, 1.7f + (1.1f * Wave(x, 29, seed)));
    }
}
