namespace Brantovar.Gameplay.Terrain;

// The curves are whole numbers, which would draw as a staircase. The crust follows a smoothed line and has a soft rim.
public sealed partial class GroundController
{
    private const int SmoothingReach = 7;

    /// <summary>A sharper bend than this is a cliff, and is not smoothed.</summary>
    private const int SharpestBend = 16;

    /// <summary>How far above or below the curve the drawn surface may lie.</summary>
    private const int RimRows = 12;

    /// <summary>Paints the terrain kind's snow, grass or tarmac along a curve.</summary>
    public void PaintTopLayer(int[] heightCurve)
    {
        if (TopTexture(Level.LevelType) is not { } crust)
        {
            return;
        }

        float[] surface = Smooth(heightCurve);
        for (int i = 0; i < _tileCount; i++)
        {
            var tile = _tiles[i].Texture;
            for (int column = 0; column < TextureWidth; column++)
            {
                int x = (i * TileSpacing) + column;
                if (heightCurve[x] > 0)
                {
                    float slope = MathF.Min(MathF.Abs(surface[x] - surface[Math.Max(0, x - 1)]), MathF.Abs(surface[x + 1] - surface[x]));
                    PaintColumn(tile, crust, column, surface[x] + 1, MathF.Sqrt(1 + (slope * slope)));
                }
            }

            tile.MarkChanged(0, 0, tile.Width, tile.Height);
        }
    }

    private static float[] Smooth(int[] curve)
    {
        float[] smooth = new float[curve.Length];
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

            smooth[x] = curve[x] + ((float)lift / weights);
        }

        return smooth;
    }

    /// <param name="steepness">The rows that one unit across the surface spans: 1 on the flat.</param>
    private static void PaintColumn(PixelTexture tile, PixelTexture crust, int column, float top, float steepness)
    {
        var pixels = tile.Pixels;
        int lastRow = Math.Min(Height - 1, (int)top + RimRows);
        for (int row = Math.Max(0, (int)top - crust.Height + 1); row <= lastRow; row++)
        {
            ref var pixel = ref pixels[(row * tile.Width) + column];
            float depth = top - (row + 0.5f);
            float coverage = 0.5f + (depth / (steepness * 1.4f));
            if (coverage <= 0)
            {
                pixel = default;
                continue;
            }

            var paint = CrustAt(crust, column, depth);
            if (pixel.A > 0 || paint.A >= SolidAlpha)
            {
                pixel = Pixel.Lerp(pixel, paint, paint.A) with { A = (byte)(MathF.Min(1, coverage) * 255) };
            }
        }
    }

    private static Pixel CrustAt(PixelTexture crust, int column, float depth)
    {
        var (rows, fraction) = Math.DivRem((int)(MathF.Max(0, depth) * 256), 256);
        int row = Math.Max(1, crust.Height - 1 - rows);
        return Pixel.Lerp(crust[column, row], crust[column, row - 1], (byte)fraction);
    }
}
