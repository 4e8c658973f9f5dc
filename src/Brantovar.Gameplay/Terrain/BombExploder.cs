namespace Brantovar.Gameplay.Terrain;

/// <summary>Digs a crater by stamping a picture into the ground: white digs, black spares, and any other colour scorches.</summary>
public readonly struct BombExploder(GroundController groundController, CollisionChecker collisionChecker)
{
    public const int StampSize = 256;

    private const int ProtectedSlopeLength = 100;

    // Eight points around a pixel. The more of them are dug, the fainter the pixel, which smooths the crater's rim.
    private static readonly Vector2[] RimProbes =
        [.. Enumerable.Range(0, 8).Select(i => Angles.Direction((45 * i) + 10).XY() * (i % 2 == 0 ? 1.3f : 0.6f))];

    /// <param name="size">Half the width of the stamp in the world.</param>
    /// <param name="onlyTopLayer">Whether a blast below the bedrock line leaves no mark at all.</param>
    public void CreateCrater(Vector3 p, int size, bool onlyTopLayer, Level level, Pixel[] craterImage)
    {
        var (heights, bedrock) = (collisionChecker.HeightCurve, collisionChecker.BottomCurve);
        var (centreX, centreY) = ((int)p.X, (int)p.Y);
        if (size <= 0 || p.X < 0 || p.X >= heights.Length || p.Y < heights[centreX] - size || (onlyTopLayer && p.Y < bedrock[centreX]))
        {
            return;
        }

        var stamp = new Stamp(craterImage, new Vector2(centreX - size, centreY - size), StampSize / 2f / size, Host.Current.Chance.Next(4));
        var slope = level.Background.StartSlope.Position;
        for (int x = Math.Max(0, centreX - size); x <= Math.Min(heights.Length - 1, centreX + size); x++)
        {
            for (int y = Math.Max(bedrock[x], centreY - size); y <= Math.Min(GroundController.Height - 1, centreY + size); y++)
            {
                // The foot of the first hill holds up the airfield.
                bool isProtected = x < slope.X + ProtectedSlopeLength && slope.Y - y > x - slope.X;
                if (!isProtected)
                {
                    StampPixel(stamp, x, y);
                }
            }
        }
    }

    private static bool Digs(Pixel mark) => mark is { R: > 252, G: > 252, B: > 252 };

    private static bool Spares(Pixel mark) => mark is { R: < 3, G: < 3, B: < 3 };

    private static byte RimAlpha(Stamp stamp, Vector2 place)
    {
        int dug = 0;
        foreach (var probe in RimProbes)
        {
            dug += Digs(stamp.At(place + probe)) ? 1 : 0;
        }

        return (byte)Math.Max(30, 255 - (55 * dug));
    }

    private void StampPixel(Stamp stamp, int x, int y)
    {
        var place = new Vector2(x, y);
        var mark = stamp.At(place);
        if (Digs(mark))
        {
            groundController.SetPixel(x, y, default);
            collisionChecker.HeightCurve[x] = Math.Min(collisionChecker.HeightCurve[x], y);
        }
        else if (!Spares(mark) && groundController.GetPixel(x, y) is { A: > 0 } ground)
        {
            groundController.SetPixel(x, y, Pixel.Lerp(ground, mark, mark.A) with { A = Math.Min(ground.A, RimAlpha(stamp, place)) });
        }
    }

    /// <summary>The crater picture laid over the world, mirrored one of four ways so that craters differ.</summary>
    private readonly record struct Stamp(Pixel[] Image, Vector2 Corner, float PixelsPerUnit, int Orientation)
    {
        public Pixel At(Vector2 place)
        {
            var at = (place - Corner) * PixelsPerUnit;
            var (row, column) = Orientation switch
            {
                0 => (at.Y, at.X),
                1 => (at.X, at.Y),
                2 => (StampSize - at.X, StampSize - at.Y),
                _ => (StampSize - at.Y, StampSize - at.X),
            };
            return Image[(Math.Clamp((int)row, 0, StampSize - 1) * StampSize) + Math.Clamp((int)column, 0, StampSize - 1)];
        }
    }
}
