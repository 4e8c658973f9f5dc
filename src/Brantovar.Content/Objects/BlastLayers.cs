namespace Brantovar.Content.Objects;

/// <summary>One emitter of an explosion, and the sorting order it is drawn at.</summary>
internal readonly record struct BlastLayer(ParticleStyle Style, int Order)
{
    /// <summary>What each of its particles leaves behind.</summary>
    public ParticleStyle? Trail { get; init; }

    public BlastLayer After(float seconds) => this with { Style = Style with { Delay = seconds } };

    /// <summary>The same layer thrown upwards, in a cone of this half angle, rather than to all sides.</summary>
    public BlastLayer Upward(float spread) => this with { Style = Style with { Spread = spread } };

    public BlastLayer With(Func<ParticleStyle, ParticleStyle> change) => this with { Style = change(Style) };
}

/// <summary>The layers that explosions are stacked from. A size is the width that the layer grows to, in world units.</summary>
internal static class BlastLayers
{
    /// <summary>Whatever falls back is drawn behind the ground and the sea, so that it seems to land.</summary>
    public const int BehindGround = DrawOrder.Water - 4;

    public static readonly Color Soot = Color.Hex(0x4e4a52);
    public static readonly Color Ash = Color.Hex(0x85838a);
    public static readonly Color Earth = Color.Hex(0x54463f);
    public static readonly Color Powder = Color.Hex(0xe9eef6);
    public static readonly Color Steel = Color.Hex(0x33373c);

    // Explosions are played either unrotated or with their +z turned up. This direction is "up" in the picture both ways.
    private static readonly ParticleStyle Burst =
        new() { Sprite = Specks.Glow, Direction = new Vector3(0, 1, 1), Duration = 0.02f, Burst = 1, ThinsInCrowds = true };

    private static readonly Color[] Cooling =
    [
        Color.White, Color.White, Color.Hex(0xffd9b0), Color.Hex(0xf08a5a, 0.95f), Color.Hex(0x6e3430, 0.8f), Color.Hex(0x2c2630, 0.4f),
        Color.Hex(0x2c2630, 0),
    ];

    public static BlastLayer Flash(float size, float seconds = 0.16f) => new(
        Burst with
        {
            Sprite = EffectSprites.Flash,
            Lifetime = seconds,
            Size = size,
            SizeOverLife = [0.6f, 1, 1.1f],
            ColorOverLife = [Color.White, Color.Hex(0xfff0b8), Color.Hex(0xffb040, 0)],
        },
        DrawOrder.Sparks + 1);

    /// <summary>The light that a fire throws on everything around it.</summary>
    public static BlastLayer Glare(float size, float seconds = 0.6f) => new(
        Burst with
        {
            Additive = true,
            Lifetime = seconds,
            Size = size,
            Rotation = 0,
            ColorOverLife = [Color.Hex(0xff9030, 0.7f), Color.Hex(0xff6010, 0.45f), Color.Hex(0xff4008, 0.2f), Color.Hex(0xff3000, 0)],
        },
        DrawOrder.Fire + 2);

    public static BlastLayer Shockwave(float size, float seconds = 0.32f) => new(
        Burst with
        {
            Sprite = EffectSprites.Ring,
            Lifetime = seconds,
            Size = size,
            Rotation = 0,
            SizeOverLife = [0.1f, 0.55f, 0.8f, 0.93f, 1],
            ColorOverLife = [Color.Hex(0xfff2d8, 0.45f), Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0)],
        },
        DrawOrder.Smoke - 2);

    public static BlastLayer Fireball(float size, int count, float seconds = 0.8f) => new(
        Burst with
        {
            Sprite = EffectSprites.Fireball,
            Burst = count,
            Area = new Vector2(0.08f * size),
            Lifetime = (0.55f * seconds, 1.3f * seconds),
            Speed = (0.9f * size / seconds, 2.1f * size / seconds),
            Acceleration = new Vector2(0, 1.7f * size / seconds / seconds),
            Drag = 5.6f / seconds,
            Size = (0.42f * size, 0.68f * size),
            Spin = (-50, 50),
            SizeOverLife = [0.35f, 0.9f, 1, 1.06f, 1.1f, 1.12f, 1.14f],
            ColorOverLife = Cooling,
        },
        DrawOrder.Fire);

    /// <summary>The white heat inside a fireball, added to its light.</summary>
    public static BlastLayer Heart(float size, float seconds) => new(
        Fireball(0.8f * size, 5, seconds).Style with
        {
            Additive = true,
            ColorOverLife = [Color.White, Color.White.WithAlpha(0.75f), Color.Hex(0xffc070, 0.5f), Color.Hex(0xff7030, 0.25f), Color.Clear],
        },
        DrawOrder.Fire + 1);

    /// <summary>Fire that keeps boiling up from a patch of ground.</summary>
    public static BlastLayer Blaze(float width, float height, float seconds) => new(
        Burst with
        {
            Sprite = EffectSprites.Fireball,
            Burst = 0,
            Duration = seconds,
            Rate = 22 + (width / 2),
            Spread = 14,
            Area = new Vector2(width / 2, 2),
            Lifetime = (0.5f, 1),
            Speed = (0.5f * height, 1.5f * height),
            Acceleration = new Vector2(-8, 0.5f * height),
            Drag = 0.8f,
            Size = (10 + (0.12f * height), 14 + (0.28f * height)),
            Spin = (-70, 70),
            SizeOverLife = [0.45f, 0.95f, 1, 1, 0.9f],
            ColorOverLife = Cooling,
        },
        DrawOrder.Fire - 1);

    /// <summary>The cloud that rolls up out of a fireball and hangs in the air.</summary>
    public static BlastLayer Smoke(float size, int count, Color color, float seconds = 2.6f) => new(
        Burst with
        {
            Sprite = EffectSprites.Smoke,
            Burst = count,
            Area = new Vector2(0.14f * size),
            Lifetime = (0.6f * seconds, 1.1f * seconds),
            Speed = (0.3f * size, 1.1f * size),
            Acceleration = new Vector2(-12, 22 + (0.5f * size)),
            Drag = 2.6f,
            Size = (0.45f * size, 0.72f * size),
            Rotation = (-40, 40),
            Spin = (-14, 14),
            Brightness = (0.7f, 1.35f),
            SizeOverLife = [0.45f, 0.95f, 1.15f, 1.3f, 1.45f, 1.55f],
            ColorOverLife = Fading(color, 0.5f, 0.92f, 0.75f, 0.5f, 0.22f, 0),
        },
        DrawOrder.Smoke);

    /// <summary>Smoke that goes on rising from the spot.</summary>
    public static BlastLayer Column(float width, Color color, float seconds) =>
        new(Effects.SmokeColumn(width, color) with { Direction = Burst.Direction, Loop = false, Duration = seconds }, DrawOrder.Smoke - 1);

    public static BlastLayer Sparks(float reach, int count) => new(
        Burst with
        {
            Sprite = Specks.Spark,
            Burst = count,
            Lifetime = (0.18f + (reach / 700), 0.3f + (reach / 170)),
            Speed = (1.4f * reach + 30, 4 * reach + 50),
            Acceleration = new Vector2(0, -190),
            Drag = 2.4f,
            Size = (2.6f, 4.4f),
            Stretch = 0.04f,
            ColorOverLife = [Color.Hex(0xfffbe0), Color.Hex(0xffd257), Color.Hex(0xff8a24), Color.Hex(0xe0402f, 0)],
        },
        DrawOrder.Sparks);

    /// <summary>Solid pieces that tumble out and fall.</summary>
    public static BlastLayer Fragments(Sprite sprite, Color color, float size, float reach, int count) => new(
        Burst with
        {
            Sprite = sprite,
            Burst = count,
            Lifetime = (0.5f + (reach / 130), 0.7f + (reach / 80)),
            Speed = (30 + (0.7f * reach), 50 + (2 * reach)),
            Acceleration = new Vector2(0, -250),
            Drag = 0.6f,
            Size = (0.4f * size, size),
            Spin = (-620, 620),
            Brightness = (0.7f, 1.3f),
            ColorOverLife = Fading(color, 1, 1, 1, 1, 0),
        },
        BehindGround + 1);

    /// <summary>Burning wreckage that arcs away, trailing fire that cools to smoke.</summary>
    public static BlastLayer Streamers(float reach, int count) => new(
        Burst with
        {
            Burst = count,
            Lifetime = (0.55f, 0.55f + (reach / 170)),
            Speed = (2.2f * reach, 3.6f * reach),
            Acceleration = new Vector2(0, -230),
            Drag = 2,
            Size = 9 + (0.06f * reach),
            SizeOverLife = [1.1f, 0.9f, 0.65f, 0.3f],
            ColorOverLife = [Color.White, Color.Hex(0xffe9a0), Color.Hex(0xffb040)],
        },
        BehindGround + 1)
    {
        Trail = Burst with
        {
            Sprite = EffectSprites.Haze,
            Burst = 0,
            Rate = 70,
            Duration = 0.55f + (reach / 170),
            Lifetime = (0.45f, 0.8f),
            Speed = (0, 7),
            Size = (5 + (0.04f * reach), 7 + (0.06f * reach)),
            SizeOverLife = [0.8f, 1.1f, 1.4f, 1.7f],
            ColorOverLife =
            [
                Color.Hex(0xffe27a), Color.Hex(0xff7a1c), Color.Hex(0x7a3c30, 0.75f), Soot.WithAlpha(0.5f), Soot.WithAlpha(0.35f),
                Soot.WithAlpha(0.18f), Soot.WithAlpha(0),
            ],
        },
    };

    /// <summary>Spikes of earth or water that shoot up and fall back.</summary>
    public static BlastLayer Plumes(float height, int count, Color color, float spread) => new(
        Burst with
        {
            Sprite = EffectSprites.Spray,
            Burst = count,
            Plume = height < 30 ? 5 : 8,
            Spread = spread,
            Lifetime = (0.3f + (height / 140), 0.45f + (height / 95)),
            Speed = (40 + (2.2f * height), 60 + (3.9f * height)),
            Acceleration = new Vector2(0, -170),
            Drag = 3,
            Size = (2 + (0.07f * height), 3 + (0.11f * height)),
            Brightness = (0.88f, 1.1f),
            SizeOverLife = [0.6f, 1, 1.25f, 1.45f],
            ColorOverLife = Fading(color, 1, 1, 0.7f, 0),
        },
        BehindGround);

    /// <summary>A low skirt of snow dust or mist that rolls out along the surface.</summary>
    public static BlastLayer Skirt(float width, int count, Color color) => new(
        Burst with
        {
            Sprite = EffectSprites.Haze,
            Burst = count,
            Spread = 85,
            Area = new Vector2(0.3f * width, 1),
            Lifetime = (0.4f + (width / 130), 0.6f + (width / 70)),
            Speed = (0.2f * width, 0.7f * width),
            Acceleration = new Vector2(-6, -4),
            Drag = 3,
            Size = (0.35f * width, 0.55f * width),
            Spin = (-20, 20),
            SizeOverLife = [0.4f, 1, 1.25f, 1.4f],
            ColorOverLife = Fading(color, 0.8f, 0.6f, 0.3f, 0),
        },
        DrawOrder.Smoke - 3);

    /// <summary>Light things that burst out and then flutter down.</summary>
    public static BlastLayer Flutter(Color color, float size, Vector2 area, int count) =>
        new(Fragments(EffectSprites.Shard, color, size, reach: 25, count).Style with
        {
            Area = area,
            Lifetime = (1, 2.2f),
            Acceleration = new Vector2(-10, -60),
            Drag = 3.5f,
            Spin = (-260, 260),
        },
        DrawOrder.Debris);

    private static Color[] Fading(Color color, params float[] alphas) => [.. alphas.Select(alpha => color.WithAlpha(alpha * color.A))];
}
