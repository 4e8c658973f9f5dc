using Brantovar.Engine.Graphics;

namespace Brantovar.Engine.Particles;

/// <summary>
/// How an effect emits, moves and draws its particles. Sizes, speeds and distances are in world units (or screen pixels among widgets),
/// whatever the node's scale. Derive variants with <c>with</c>.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>Drawn facing the camera, centred, in its own proportions.</summary>
    public required Sprite Sprite { get; init; }

    public bool Additive { get; init; }

    /// <summary>Seconds from <c>Play</c> to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds of emission; for a loop, the length of one round.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loop { get; init; }

    /// <summary>Particles emitted at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Whether the burst has fewer particles while the air is thick with others that say so.</summary>
    public bool ThinsInCrowds { get; init; }

    /// <summary>
    /// Above 1, each particle of a burst is the tip of a plume of this many, which grow slower and larger towards its root.
    /// </summary>
    public int Plume { get; init; } = 1;

    /// <summary>Particles a second, spread evenly along the path that the emitter has moved.</summary>
    public float Rate { get; init; }

    /// <summary>Whether particles move with the node, as a flame does, rather than stay behind in the world, as a trail does.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>The middle of the cone of emission, in the node's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Half the cone's opening in degrees; 180 is every direction.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The radii of the ellipse, upright in the picture, in which particles start.</summary>
    public Vector2 Area { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>Gravity, buoyancy and wind, in the world's axes.</summary>
    public Vector2 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as an exponential rate.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width.</summary>
    public Interval Size { get; init; } = 10;

    /// <summary>Degrees at birth.</summary>
    public Interval Rotation { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    /// <summary>Above 0, a particle's +x points the way it flies and is lengthened by this many seconds of its flight.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle's colour is multiplied by a grey from this range.</summary>
    public Interval Brightness { get; init; } = 1;

    /// <summary>Factors on the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Colours, evenly spaced from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    internal float SizeAt(float age)
    {
        var (from, to, amount) = Between(SizeOverLife, age);
        return float.Lerp(from, to, amount);
    }

    internal Color ColorAt(float age)
    {
        var (from, to, amount) = Between(ColorOverLife, age);
        return Color.Lerp(from, to, amount);
    }

    private static (T From, T To, float Amount) Between<T>(T[] keys, float age)
    {
        float place = Math.Clamp(age, 0, 1) * (keys.Length - 1);
        int index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
