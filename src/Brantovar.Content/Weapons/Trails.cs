/*
 * Holds the particle styles that the bomb, bullet and rocket templates attach to their nodes.
 * WhiteSmoke is the base from which the other smokes are copied with a few values changed, so
 * editing it alters them too. Static initializers run from top to bottom, so a style must stand
 * below the one it copies.
 */
using Brantovar.Content.Objects;

namespace Brantovar.Content.Weapons;

/// <summary>What projectiles leave behind them.</summary>
internal static class Trails
{
    /// <summary>
    /// The last two colours differ only in alpha, so a puff fades out without changing hue.
    /// </summary>
    public static ParticleStyle WhiteSmoke { get; } = new()
    {
        Sprite = Specks.Puff,
        Loop = true,
        Rate = 190,
        Speed = (0, 7),
        Acceleration = new Vector2(0, 5),
        Lifetime = (0.7f, 1.2f),
        Size = (6, 9),
        Spin = (-60, 60),
        Brightness = (1.05f, 1.2f),
        SizeOverLife = [0.6f, 1.3f, 1.7f, 2],
        ColorOverLife = [Color.Hex(0xfff8ec, 0.85f), Color.Hex(0xf4f8ff, 0.5f), Color.Hex(0xe6eefa, 0.22f), Color.Hex(0xe6eefa, 0)],
    };

    public static ParticleStyle ThinSmoke { get; } = WhiteSmoke with { Rate = 220, Lifetime = (0.35f, 0.6f), Size = (4.5f, 6.5f) };

    /// <summary>
    /// Copied from ThinSmoke, so it keeps the short life and small puffs and changes only the
    /// colours.
    /// </summary>
    public static ParticleStyle SootySmoke { get; } = ThinSmoke with
    {
        ColorOverLife = [Color.Hex(0xd9a877, 0.8f), Color.Hex(0x6d7078, 0.45f), Color.Hex(0x777e8a, 0.2f), Color.Hex(0x858d9a, 0)],
    };

    public static ParticleStyle HeavySmoke { get; } = WhiteSmoke with { Rate = 120, Lifetime = (1, 1.7f), Size = (8, 12) };

    /// <summary>The wake of something fast that has no motor.</summary>
    public static ParticleStyle Vapour { get; } = new()
    {
        Sprite = Specks.Dot,
        Loop = true,
        Rate = 420,
        Lifetime = 0.25f,
        Size = 3.5f,
        SizeOverLife = [1, 0.5f],
        ColorOverLife = [Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)],
    };

    /// <summary>
    /// Emission stops 1.5 seconds before the flare burns out and a puff lives 1.5 at most, so the
    /// last one is gone as the burn ends. A longer Lifetime needs an equally earlier stop.
    /// </summary>
    public static ParticleStyle FlareSmoke { get; } = WhiteSmoke with
    {
        Loop = false,
        Duration = AceFlare.BurnTime - 1.5f,
        Rate = 70,
        Lifetime = (1, 1.5f),
    };

    /// <summary>
    /// The strong downward pull makes sparks fall, where the smoke drifts up.
    /// </summary>
    public static ParticleStyle FlareSparks { get; } = new()
    {
        Sprite = Specks.Spark,
        Duration = AceFlare.BurnTime - 1,
        Rate = 22,
        Speed = (15, 55),
        Acceleration = new Vector2(0, -70),
        Lifetime = (0.25f, 0.5f),
        Size = 2.5f,
        Stretch = 0.04f,
        ColorOverLife = [Color.Hex(0xfff6d0), Color.Hex(0xffa23a), Color.Hex(0xff6a2a, 0)],
    };

    /// <summary>
    /// The flash does not follow its node, so it stays where the shot was fired while the bullet
    /// flies on.
    /// </summary>
    public static ParticleStyle MuzzleFlash { get; } = Effects.MuzzleStar(15) with { FollowsNode = false, Lifetime = 0.05f };
}
