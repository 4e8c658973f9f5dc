namespace Brantovar.Content.Objects;

/// <summary>
/// The lasting effects that units share. Each is a child whose main effect is returned, and playing, stopping or switching that
/// one reaches all of it. Sizes are the width, in world units, of what burns, smokes or splashes.
/// </summary>
public static class Effects
{
    private static readonly Color Soot = Color.Hex(0x46434a);
    private static readonly Color Snow = Color.Hex(0xf4f8fd);
    private static readonly Color Gunsmoke = Color.Hex(0xd9d6d0);

    private static readonly ParticleStyle Rising = new()
    {
        Sprite = EffectSprites.Smoke,
        Loop = true,
        Duration = 1,
        Direction = Vector3.UnitY,
        Spread = 16,
        Rotation = (-40, 40),
        Spin = (-14, 14),
        Brightness = (0.8f, 1),
    };

    /// <summary>Waves that break on a shore, one every few seconds.</summary>
    public static ParticleStyle Surf { get; } = Splash(13) with { Rate = 9, Burst = 16, Duration = 2.3f, Speed = (10, 46) };

    /// <summary>Flames, embers and a column of black smoke. It starts switched off and burns whenever it is on.</summary>
    public static ParticleEffect AddBurning(this Node parent, float size, float x = 0, float y = 0, int order = DrawOrder.People + 5)
    {
        var fire = parent.AddEffect(Flames(size) with { FollowsNode = true }, order + 1, x, y);
        fire.SetActive(false);
        KeepUnbroken(fire.Node.AddEffect(SmokeColumn(size, Soot), order, y: size * 0.3f));
        fire.Node.AddEffect(Embers(size), order + 2);
        fire.Node.AddEffect(Firelight(size), order + 2, y: size * 0.2f);
        return fire;
    }

    /// <summary>Lets a fire die down by itself once it has been on for so long.</summary>
    public static ParticleEffect BurnsOut(this ParticleEffect fire, float seconds)
    {
        fire.Node.Add(new ParticleSystemTimeDestroyer { Life = seconds });
        return fire;
    }

    /// <summary>A red warning light that blinks on a mast.</summary>
    public static void AddBeacon(this Node parent, float x, float y, int order)
    {
        var light = parent.AddGlow(Palette.Red, 14, order, x, y);
        light.Node.Animate(seconds => light.Color = Palette.Red.WithAlpha(MathF.Max(0, MathF.Sin(seconds * 3.5f))));
    }

    /// <summary>The grey smoke of a damaged unit. It starts switched off and smokes whenever it is on.</summary>
    public static ParticleEffect AddDamageSmoke(this Node parent, float size, float x = 0, float y = 0, int order = DrawOrder.People + 5)
    {
        var smoke = parent.AddEffect(SmokeColumn(size, Color.Hex(0x8a8a90, 0.75f)), order, x, y);
        smoke.SetActive(false);
        KeepUnbroken(smoke);
        return smoke;
    }

    /// <summary>Snow kicked up by wheels or tracks. It runs whenever it is on.</summary>
    public static ParticleEffect AddDust(this Node parent, float size, float x = 0, float y = 0, int order = DrawOrder.Units - 1) =>
        parent.AddEffect(Dust(size), order, x, y);

    /// <summary>White water at a bow or a sinking hull. It runs whenever it is on.</summary>
    public static ParticleEffect AddSplash(this Node parent, float size, float x = 0, float y = 0, int order = DrawOrder.Water + 2) =>
        parent.AddEffect(Splash(size), order, x, y);

    /// <summary>A gun's flash and puff of smoke along a direction in the parent's space, once for each <c>Play</c>.</summary>
    public static ParticleEffect AddMuzzleFlash(this Node parent, float size, Vector3 direction, float x = 0, float y = 0)
    {
        var flash = parent.AddEffect(MuzzleFlash(size) with { Direction = direction }, DrawOrder.Fire, x, y, play: false);
        flash.Node.AddEffect(MuzzleStar(4 + (1.5f * size)), DrawOrder.Fire + 1, play: false);
        flash.Node.AddEffect(MuzzleSmoke(size) with { Direction = direction }, DrawOrder.Smoke, play: false);
        return flash;
    }

    public static ParticleStyle Flames(float size) => Rising with
    {
        Sprite = EffectSprites.Flame,
        Rate = 24,
        Area = new Vector2(0.46f, 0.08f) * size,
        Lifetime = (0.35f, 0.7f),
        Speed = (0.3f * size, 1.2f * size),
        Acceleration = new Vector2(-0.2f, 1.2f) * size,
        Size = (0.24f * size, 0.56f * size),
        Rotation = (-12, 12),
        Brightness = 1,
        SizeOverLife = [0.5f, 1, 0.85f, 0.3f],
        ColorOverLife = [Color.White.WithAlpha(0.4f), Color.White, Color.Hex(0xffc9a0, 0.9f), Color.Hex(0xd9502a, 0)],
    };

    public static ParticleStyle SmokeColumn(float size, Color color) => Rising with
    {
        Rate = 11,
        Area = new Vector2(0.2f, 0.05f) * size,
        Lifetime = (2.2f, 3.4f),
        Speed = (14 + (0.4f * size), 20 + (0.55f * size)),
        Acceleration = new Vector2(-5, 4),
        Drag = 0.2f,
        Size = (0.9f * size, 1.3f * size),
        SizeOverLife = [0.4f, 0.85f, 1.25f, 1.6f, 1.9f],
        ColorOverLife = [.. new[] { 0.2f, 0.85f, 0.7f, 0.5f, 0.32f, 0.15f, 0 }.Select(alpha => color.WithAlpha(alpha * color.A))],
    };

    public static ParticleStyle Dust(float size) => Rising with
    {
        Sprite = EffectSprites.Haze,
        Rate = 12,
        Spread = 60,
        Area = new Vector2(0.3f * size, 0),
        Lifetime = (0.6f, 1.1f),
        Speed = (0.3f * size, 0.9f * size),
        Drag = 1.5f,
        Size = (0.8f * size, 1.3f * size),
        Brightness = 1,
        SizeOverLife = [0.5f, 1.1f, 1.5f],
        ColorOverLife = [Snow.WithAlpha(0.7f), Snow.WithAlpha(0.4f), Snow.WithAlpha(0)],
    };

    public static ParticleStyle Splash(float size) => Dust(size) with
    {
        Sprite = EffectSprites.Spray,
        Rate = 60,
        Spread = 28,
        Area = new Vector2(1.3f * size, 0),
        Size = (0.25f * size, 0.55f * size),
        Lifetime = (0.35f, 0.7f),
        Speed = (0.6f * size, 2.8f * size),
        Acceleration = new Vector2(0, -6 * size),
        Drag = 0,
        Rotation = (0, 360),
        ColorOverLife = [Snow, Snow.WithAlpha(0.7f), Snow.WithAlpha(0)],
    };

    public static ParticleStyle MuzzleFlash(float size) => new()
    {
        Sprite = EffectSprites.Fireball,
        Duration = 0.03f,
        Burst = 1,
        Plume = 4,
        FollowsNode = true,
        Spread = 3,
        Lifetime = 0.1f,
        Speed = 16 * size,
        Drag = 10,
        Size = 0.36f * size,
        ColorOverLife = [Color.White, Color.White, Color.Hex(0xff9a50, 0)],
    };

    public static ParticleStyle MuzzleStar(float size) => new()
    {
        Sprite = EffectSprites.Star,
        Duration = 0.03f,
        Burst = 1,
        FollowsNode = true,
        Lifetime = 0.08f,
        Size = (0.85f * size, 1.15f * size),
        ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0.4f)],
    };

    public static ParticleStyle MuzzleSmoke(float size) => new()
    {
        Sprite = EffectSprites.Haze,
        Duration = 0.03f,
        Burst = 4,
        Spread = 18,
        Lifetime = (0.5f, 1),
        Speed = (2 * size, 8 * size),
        Acceleration = new Vector2(-6, 22),
        Drag = 4,
        Size = (size, 1.6f * size),
        SizeOverLife = [0.5f, 1.2f, 1.6f],
        ColorOverLife = [Gunsmoke.WithAlpha(0.7f), Gunsmoke.WithAlpha(0.35f), Gunsmoke.WithAlpha(0)],
    };

    /// <summary>The faster its source moves, the more a column puffs, or it would string out into beads.</summary>
    private static void KeepUnbroken(ParticleEffect smoke)
    {
        const float HighestRate = 60;
        float spacing = 0.2f * smoke.Style.Size.Max;
        var last = Vector3.Zero;
        smoke.Node.Animate(_ =>
        {
            smoke.Rate = Math.Clamp(Vector3.Distance(smoke.Position, last) / Time.Delta / spacing, smoke.Style.Rate, HighestRate);
            last = smoke.Position;
        });
    }

    private static ParticleStyle Embers(float size) => Rising with
    {
        Sprite = Specks.Dot,
        Rate = 6,
        Spread = 35,
        Area = new Vector2(0.35f * size, 0),
        Lifetime = (0.7f, 1.5f),
        Speed = (20, 30 + size),
        Acceleration = new Vector2(-12, 0),
        Size = (0.9f, 1.7f),
        ColorOverLife = [Color.Hex(0xffe9a0), Color.Hex(0xff8a2a), Color.Hex(0xe0402f, 0)],
    };

    private static ParticleStyle Firelight(float size) => Rising with
    {
        Sprite = Specks.Glow,
        Additive = true,
        FollowsNode = true,
        Rate = 7,
        Lifetime = (0.3f, 0.5f),
        Size = (2 * size, 2.8f * size),
        ColorOverLife = [Color.Hex(0xff6a14, 0), Color.Hex(0xff6a14, 0.3f), Color.Hex(0xff6a14, 0)],
    };
}
