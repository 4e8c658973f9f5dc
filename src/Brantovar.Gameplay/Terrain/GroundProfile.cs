namespace Brantovar.Gameplay.Terrain;

/// <summary>Shapes a level's ground from noise, the level's height parameters and the markers of its background and airfield.</summary>
internal sealed class GroundProfile(Level level, int noiseOffset)
{
    private const int Ceiling = GroundController.Height - 10;
    private const int OpeningCeiling = 300;
    private const int RampLength = 200;
    private const int NoGround = -100;

    private readonly float _start = level.Background.StartSlope.Position.X;
    private readonly Vector3? _stop = level.Background.StopSlope?.Position;
    private readonly int _runwayHeight = (int)level.Airfield.Start.Position.Y;
    private readonly float _islandLeft = level.Airfield.IslandLeft.Position.X;

    /// <summary>How high the ground is drawn in a column of a tile.</summary>
    /// <param name="u">The place along the noise. It gains a whole width per tile although tiles overlap, so it runs ahead of x.</param>
    public int DrawnHeight(int tile, int column, int u)
    {
        int height = BetweenSlopes(u);
        if (level.LevelType == LevelType.LargeOnlyMountains && u < 1000)
        {
            height = Math.Min(height, u / 2);
        }

        height = Math.Min(height, Ceiling);
        if (_stop is { } stop ? u < stop.X : u >= _start)
        {
            height = Math.Max(height, level.MinHeight);
        }

        return (int)MathF.Min(height, OpeningCap(tile, column));
    }

    /// <summary>Where the surface crust lies.</summary>
    public int DirtHeight(int u, int drawnHeight) => MathF.Abs(u - _start) <= 2 ? level.GroundStartY : drawnHeight;

    public int BedrockHeight(int u) => (int)(Noise.Generate((noiseOffset + u + 1000) / 30f) * 10) + 30;

    /// <summary>What units stand on: the runway's level outside the hills, with a ramp leading up to them.</summary>
    public int CollisionHeight(int x, int u, int drawnHeight)
    {
        if (u >= _stop?.X)
        {
            return _runwayHeight;
        }

        if (x > _start)
        {
            return drawnHeight;
        }

        if (x > _start - RampLength)
        {
            return (int)Mix(level.GroundStartY, _runwayHeight, (_start - x) / RampLength);
        }

        return u < _islandLeft ? 0 : _runwayHeight;
    }

    /// <summary>Keeps the hills low where a level opens, rising away to both sides.</summary>
    private static float OpeningCap(int tile, int column) => (tile, column) switch
    {
        (0, > 800) => OpeningCeiling,
        (0, >= 500) => OpeningCeiling + MathF.Exp((800 - column) / 50f),
        (1, <= 300) => OpeningCeiling + MathF.Exp(column / 50f),
        _ => float.MaxValue,
    };

    private static float Mix(float from, float to, float amount) => (amount * to) + ((1 - amount) * from);

    private int BetweenSlopes(int u)
    {
        int fade = level.FadeInLength;
        if (u < _start)
        {
            return 0;
        }

        if (u < _start + fade)
        {
            return (int)Mix(Hills(u), level.GroundStartY, (_start + fade - u) / fade);
        }

        if (_stop is { } stop && u > stop.X - fade)
        {
            return u > stop.X ? NoGround : (int)Mix(Hills(u), stop.Y, (u - (stop.X - fade)) / fade);
        }

        return Hills(u);
    }

    private int Hills(int u)
    {
        int broad = (int)((Noise.Generate((noiseOffset + u) / 400f) * 30 * level.HeightVariation) + level.AddHeight);
        int fine = (int)(Noise.Generate((noiseOffset + u + 1000) / 100f) * 5 * level.LocalHeightVariation);
        return Math.Max(level.MinHeight, broad) + fine + Swell(u);
    }

    /// <summary>A slow triangle wave that starts where the fade-in ends.</summary>
    private int Swell(int u)
    {
        int halfPeriod = level.SlowHeightVariationFrequency;
        if (halfPeriod < 1)
        {
            return 0;
        }

        float phase = (u - _start - level.FadeInLength) % (2 * halfPeriod) / halfPeriod;
        return (int)((phase > 1 ? 2 - phase : phase) * level.SlowHeightVariationAltitude);
    }
}
