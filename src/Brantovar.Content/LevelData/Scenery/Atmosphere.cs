/*
 * Holds the particle styles for weather and distant fires, and the two extension methods that
 * attach them for Backdrops. AddWeather hangs its effect on a layer that moves with the camera,
 * while AddFarFire puts glow and particles on the near strip itself.
 */
namespace Brantovar.Content.LevelData.Scenery;

/// <summary>What moves in the air of a place: falling snow, and fires far away.</summary>
internal static class Atmosphere
{
    /// <summary>
    /// Must stay above Blizzard, as static fields are initialised in textual order and Blizzard
    /// copies this one. Area, sprite and colours set here therefore apply to both. The colours
    /// start and end transparent so that flakes do not pop in or out.
    /// </summary>
    private static readonly ParticleStyle Snow = new()
    {
        Sprite = Specks.Dot,
        Loop = true,
        Rate = 110,
        Area = new Vector2(900, 480),
        Direction = new Vector3(-0.4f, -1, 0),
        Spread = 25,
        Speed = (20, 45),
        Lifetime = 3,
        Size = (1.2f, 2.6f),
        ColorOverLife = [Color.White.WithAlpha(0), Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0)],
    };

    private static readonly ParticleStyle Blizzard = Snow with
    {
        Rate = 420,
        Direction = new Vector3(-1, -0.4f, 0),
        Spread = 10,
        Speed = (170, 290),
        Lifetime = 1.3f,
        Size = (1, 2),
        Stretch = 0.03f,
    };

    private static readonly ParticleStyle Flame = new()
    {
        Sprite = Specks.Puff,
        Additive = true,
        Loop = true,
        FollowsNode = true,
        Rate = 22,
        Direction = Vector3.UnitY,
        Spread = 14,
        Speed = (20, 36),
        Acceleration = new Vector2(18, 0),
        Lifetime = (0.5f, 0.9f),
        Size = (9, 15),
        SizeOverLife = [0.5f, 1, 0.5f],
        ColorOverLife = [Color.Hex(0xffe0a0), Color.Hex(0xff7a28, 0.8f), Color.Hex(0xc03010, 0)],
    };

    /// <summary>
    /// Whatever is not overridden comes from Flame, including the upward direction, the speed and
    /// FollowsNode, so a change there also alters the smoke.
    /// </summary>
    private static readonly ParticleStyle Plume = Flame with
    {
        Additive = false,
        Rate = 3,
        Acceleration = new Vector2(3, 0),
        Lifetime = 8,
        Size = (60, 80),
        Spin = (-12, 12),
        SizeOverLife = [0.3f, 1, 1.5f],
        ColorOverLife = [Color.Hex(0x8a5a44, 0.6f), Color.Hex(0x524c56, 0.4f), Color.Hex(0x6c6670, 0)],
    };

    public static void AddWeather(this Node parent, Weather weather)
    {
        if (weather != Weather.Clear)
        {
            // With both factors at 1 and y at 260, Following works out a vertical offset of 0,
            // which keeps the weather on the camera at any height. A weather other than Clear or
            // Snow gets the blizzard.
            Backdrops.Following(parent, "Weather", 1, 1, 0, 260).AddEffect(weather == Weather.Snow ? Snow : Blizzard, DrawOrder.Covers);
        }
    }

    /// <summary>A gas flare in front of the near strip, or the glow and smoke of a district burning behind it.</summary>
    public static void AddFarFire(this Node strip, float x, float y, bool isFlare)
    {
        // One step above or below the strip's own order decides whether the strip's silhouettes
        // hide the fire.
        int order = DrawOrder.NearBackdrop + (isFlare ? 1 : -1);
        strip.AddGlow(Color.Hex(0xff7a30, 0.55f), isFlare ? 90 : 220, order, x, y + 10);
        strip.AddEffect(isFlare ? Flame : Plume, order, x, y);
    }
}
