/*
 * Templates for enemy shots, missiles and the marker of a site's lock. Round makes the plain
 * shots, which differ in class, drawing and size. Armed completes the missiles: their initialisers
 * hang exhaust and booster on the root first, then Armed adds the body, hp and the point that is
 * hit. Exhaust and booster smoke start switched off and are handed to the missile's component,
 * which can then switch them on.
 */
using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies;

/// <summary>What the enemy fires. Shots are drawn flying along +x and are pooled; missiles point along -x and are never reused.</summary>
public static class ShotTemplates
{
    private static readonly Color Smoke = Color.Hex(0x8e8a92);

    /// <summary>The light round of rifles and machine guns.</summary>
    public static ITemplate<Shot> Bullet { get; } = Round<Shot>("Enemy bullet", "bullet", size: 1.2f);

    /// <summary>The slow, heavy round of tanks and ships.</summary>
    public static ITemplate<Shot> Shell { get; } = Round<Shot>("Enemy shell", "shell");

    /// <summary>A fast round with a streak behind it.</summary>
    public static ITemplate<Shot> Tracer { get; } = Round<Shot>("Enemy tracer", "tracer");

    /// <summary>What a friendly carrier fires, in a colour that the player need not dodge.</summary>
    public static ITemplate<Shot> FriendlyTracer { get; } = Round<Shot>("Friendly tracer", "friendly-tracer");

    /// <summary>
    /// Shares the tracer's drawing with HelicopterBullet; the two differ in size, 1.4 against 0.8.
    /// </summary>
    public static ITemplate<AircraftBullet> HeavyShell { get; } = Round<AircraftBullet>("Heavy shell", "tracer", size: 1.4f);

    public static ITemplate<AircraftBullet> HelicopterBullet { get; } = Round<AircraftBullet>("Helicopter bullet", "tracer", size: 0.8f);

    /// <summary>
    /// Missiles point along -x, so the exhaust at positive x lies at the tail.
    /// </summary>
    public static ITemplate<Missile> Missile { get; } = Template.Of("Enemy missile", root =>
        Armed(root, "missile", new Missile { SmokePs = AddExhaust(root, x: 11.5f, size: 1), RandomMovement = 20 }));

    /// <summary>A roof soldier's rocket, which weaves as it flies.</summary>
    public static ITemplate<Missile> Grenade { get; } = Template.Of("Rocket grenade", root =>
        Armed(root, "grenade", new Missile { SmokePs = AddExhaust(root, x: 7.5f, size: 0.7f), RandomMovement = 60 }));

    /// <summary>
    /// Flies with the same drawing as Missile, but carries a booster behind the exhaust and sets no
    /// random movement.
    /// </summary>
    public static ITemplate<SamMissile> SamMissile { get; } = Template.Of("Site missile", root =>
        Armed(root, "missile", new SamMissile { SmokePs = AddExhaust(root, x: 11.5f, size: 1.1f), MissileThruster = AddBooster(root) }));

    public static ITemplate<SeekingTargetLock> SamLock { get; } = Template.Of("Site lock", root =>
    {
        // Dividing by the marker's own scale makes the ring come out at 1.4 once that scale is
        // applied.
        var ring = root.AddSprite(Art["lock"].Scaled(1.4f / SeekingTargetLock.Scale), DrawOrder.Markers);
        // Created before the callback that reads Locked, and added to the root only at the end.
        var marker = new SeekingTargetLock { TargetLockSprite = ring };
        // Turns 210 degrees a second, a full round in about 1.7 seconds, and snaps to a fixed 45
        // when locked.
        root.Animate(seconds => ring.Node.TurnTo(marker.Locked ? 45 : -210 * seconds));
        return root.Add(marker);
    });

    /// <summary>
    /// Looked up at each use and not kept in a field, so it does not depend on the order in which
    /// static members are set up.
    /// </summary>
    internal static SvgSheet Art => SvgSheet.World("enemy-shots", density: 3.5f);

    /// <summary>
    /// The name doubles as the tag, so each kind of round needs a name of its own.
    /// </summary>
    private static ITemplate<T> Round<T>(string name, string drawing, float size = 1)
        where T : AceObject, new() => Template.Of(name, tag: name, build: root =>
        {
            root.AddSprite(Art[drawing].Scaled(size), DrawOrder.Shots);
            return root.Add(new T());
        });

    private static T Armed<T>(Node root, string drawing, T missile)
        where T : Missile
    {
        missile.hp = 2;
        missile.MainBody = root.AddSprite(Art[drawing], DrawOrder.Shots);
        // The root itself is the one point tested, so a missile is hit at its pivot and not along
        // its length.
        missile.CollisionPoints = [root];
        return root.Add(missile);
    }

    /// <summary>
    /// Flame and trail hang on one node that starts switched off, so a single switch lights both.
    /// </summary>
    private static Node AddExhaust(Node root, float x, float size)
    {
        var exhaust = root.AddChild("Exhaust", x, active: false);
        var flame = exhaust.AddSprite(Art["exhaust"].Scaled(size), DrawOrder.Shots - 1).Node;
        // The flame's length flickers between 0.75 and 1.25, about seven times a second.
        exhaust.Animate(seconds => flame.LocalScale = new Vector3(1 + (0.25f * MathF.Sin(47 * seconds)), 1, 1));
        exhaust.AddEffect(Trail(7 * size), DrawOrder.Trails, x: 4);
        return exhaust;
    }

    private static MissileThruster AddBooster(Node root)
    {
        var booster = root.AddChild("Booster", x: 17);
        booster.AddSprite(Art["booster"], DrawOrder.Shots + 1);
        var smoke = booster.AddEffect(Trail(14), DrawOrder.Trails, x: 8);
        // The flame hangs on the smoke's node, so it waits for the same switch. The booster's body
        // is not under it and shows from the start.
        smoke.SetActive(false);
        smoke.Node.AddEffect(BoosterFlame(), DrawOrder.Fire);
        return booster.Add(new MissileThruster { Ps = smoke });
    }

    /// <summary>
    /// At 90 specks a second that live about 1.05 seconds, some 95 hang in the air at once. The
    /// last colour is fully transparent, so they dissolve and do not pop out.
    /// </summary>
    private static ParticleStyle Trail(float size) => new()
    {
        Sprite = EffectSprites.Haze,
        Loop = true,
        Duration = 1,
        Rate = 90,
        Lifetime = (0.8f, 1.3f),
        Speed = (0, 5),
        Size = (0.9f * size, 1.3f * size),
        SizeOverLife = [0.8f, 1.6f, 2.2f],
        ColorOverLife = [Color.Hex(0xffd0a0), Smoke.WithAlpha(0.7f), Smoke.WithAlpha(0.45f), Smoke.WithAlpha(0.2f), Smoke.WithAlpha(0)],
    };

    /// <summary>
    /// Makes a steady flame out of a muzzle flash: the burst and plume are set to zero, and 120
    /// specks a second that live 0.16 seconds keep about 19 alight. It blows along +x, away from
    /// the missile's nose.
    /// </summary>
    private static ParticleStyle BoosterFlame() => Effects.MuzzleFlash(22) with
    {
        Loop = true,
        Duration = 1,
        Burst = 0,
        Plume = 0,
        Rate = 120,
        Direction = Vector3.UnitX,
        Lifetime = 0.16f,
        SizeOverLife = [0.7f, 1.3f, 0.5f],
    };
}
