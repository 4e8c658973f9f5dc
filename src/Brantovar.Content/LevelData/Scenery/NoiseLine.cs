using System.Runtime.CompilerServices;

namespace Brantovar.Content.LevelData.Scenery;

/// <summary>
/// Gradient noise in about −1 to 1 along one line of constant y. It repeats along x, and is cheap to sample
/// from 0 to just past its period.
/// </summary>
internal readonly struct NoiseLine
{
    private readonly Vector2[] _knots;

    public NoiseLine(float y, int period, int seed)
    {
        _knots = new Vector2[period + 2];
        for (int cell = 0; cell < _knots.Length; cell++)
        {
            _knots[cell] = Knot(cell % period, y, seed);
        }
    }

    /// <summary>One sample, for which a whole line is not worth making.</summary>
    public static float At(float x, float y, int period, int seed) =>
        Between(Knot((int)x % period, y, seed), Knot(((int)x + 1) % period, y, seed), x - (int)x);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float At(float x)
    {
        int cell = float.ConvertToIntegerNative<int>(x);
        return Between(_knots[cell], _knots[cell + 1], x - cell);
    }

    /// <summary>The slope and the value where the line crosses a whole x.</summary>
    private static Vector2 Knot(int x, float y, int seed)
    {
        int row = (int)MathF.Floor(y);
        float up = y - row;
        return Vector2.Lerp(Gradient(x, row, seed) * new Vector2(1, up), Gradient(x, row + 1, seed) * new Vector2(1, up - 1), Ease(up));
    }

    private static Vector2 Gradient(int x, int y, int seed)
    {
        uint hash = (uint)((x * 374761393) + (y * 668265263) + seed);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (new Vector2((byte)(hash >> 16), (byte)(hash >> 24)) / 127.5f) - Vector2.One;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Between(Vector2 left, Vector2 right, float across) =>
        1.6f * float.Lerp(left.Y + (left.X * across), right.Y + (right.X * (across - 1)), Ease(across));

    private static float Ease(float share) => share * share * (3 - (2 * share));
}
