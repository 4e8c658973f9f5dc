namespace Brantovar.Gameplay.Terrain;

// The curves are whole numbers, which would draw as a staircase. The crust follows a smoothed line and has a soft rim.
public sealed partial class GroundController
{
    private const int SmoothingReach = 7;

    /// <summary>A sharper bend than this is a cliff, and is not smoothed.</summary>
    private const int SharpestBend = 16;

    /// <summary>How far the unsmoothed ground may stand above the smoothed surface.</summary>
    private const int RimRows = 5;

    /// <summary>The width of the fade, measured across the surface.</summary>
    private const float RimSoftness = 1.4f;

    /// <summary>Paints the terrain kind's snow, grass or tarmac along a curve.</summary>
    public void PaintTopLayer(int[] heightCurve)
    {
        if (TopTexture(Level.LevelType) is not { } crust)
        {
            return;
        }

        var surface = Smooth(heightCurve);
        for (int i = 0; i < _tileCount; i++)
        {
            var tile = _tiles[i].Texture;
            int left = i * TileSpacing;
            for (int depth = 0; depth < crust.Height - 1; depth++)
            {
                PaintCrustRow(tile, crust, depth, surface.AsSpan(left, TextureWidth));
            }

            for (int x = left; x < left + TextureWidth; x++)
            {
                // The gentler side counts, so that the top of a cliff stays crisp.
                float slope = MathF.Min(MathF.Abs(surface[x] - surface[Math.Max(0, x - 1)]), MathF.Abs(surface[x + 1] - surface[x]));
                SoftenRim(tile, x - left, surface[x], RimSoftness * MathF.Sqrt(1 + (slope * slope)));
            }

            tile.MarkChanged(0, 0, tile.Width, tile.Height);
        }
    }

    /// <summary>The top of the crust per world x, which covers the curve's own row; 0 where there is no ground.</summary>
    private static float[] Smooth(int[] curve)
    {
        var smooth = new float[curve.Length];
        for (int x = 0; x < curve.Length; x++)
        {
            // Neighbours are taken in pairs, so that a straight slope stays where it is.
            int reach = Math.Min(SmoothingReach, Math.Min(x, curve.Length - 1 - x));
            int weights = SmoothingReach + 1;
            int lift = 0;
            for (int step = 1; step <= reach; step++)
            {
                int bend = curve[x - step] + curve[x + step] - (2 * curve[x]);
                int weight = Math.Abs(bend) > SharpestBend ? 0 : SmoothingReach + 1 - step;
                lift += bend * weight;
                weights += 2 * weight;
            }

            smooth[x] = curve[x] > 0 ? curve[x] + 1 + ((float)lift / weights) : 0;
        }

        return smooth;
    }

    /// <summary>Lays one row of the crust along the surface, mixed with the next by where the surface lies between two pixels.</summary>
    private static void PaintCrustRow(PixelTexture tile, PixelTexture crust, int depth, ReadOnlySpan<float> surface)
    {
        var pixels = tile.Pixels;
        var upper = crust.Pixels[((crust.Height - 1 - depth) * crust.Width)..];
        var lower = crust.Pixels[((crust.Height - 2 - depth) * crust.Width)..];
        for (int column = 0; column < surface.Length; column++)
        {
            int top = float.ConvertToIntegerNative<int>((surface[column] - 0.5f) * 256);
            int row = (top >> 8) - depth;
            if ((uint)row >= Height)
            {
                continue;
            }

            var paint = Pixel.Lerp(upper[column], lower[column], (byte)top);
            ref var pixel = ref pixels[(row * tile.Width) + column];
            if (paint.A >= SolidAlpha)
            {
                pixel = paint with { A = byte.MaxValue };
            }
            else if (pixel.A > 0)
            {
                pixel = Pixel.Lerp(pixel, paint, paint.A) with { A = byte.MaxValue };
            }
        }
    }

    /// <summary>Fades the surface out over so many rows, and clears what the smoothing has left standing above it.</summary>
    private static void SoftenRim(PixelTexture tile, int column, float top, float rows)
    {
        var pixels = tile.Pixels;
        Pixel below = default;
        for (int row = Math.Max(0, (int)(top - rows)); top > 0 && row < Math.Min(Height, top + rows + RimRows); row++)
        {
            ref var pixel = ref pixels[(row * tile.Width) + column];
            float coverage = Math.Clamp(0.5f + ((top - row - 0.5f) / rows), 0, 1);
            below = row + 0.5f <= top ? pixel : below;
            pixel = below with { A = (byte)(coverage * below.A) };
        }
    }
}
