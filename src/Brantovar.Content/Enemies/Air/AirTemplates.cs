/*
 * Holds the templates for enemy aircraft, birds and the blimp, each pairing a name with a method
 * that builds the object under a given root. The solids and sprites are static and shared by all
 * instances; the build methods add them to the root, then fill in the behaviour component with the
 * nodes and prefabs it works with. Parts are placed by hand in the aircraft's own coordinates, so
 * a change to an airframe's shape means checking its muzzles, trails, hit points and rotors too.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Flight;
using Brantovar.Content.Flight.Lofting;
using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies.Air;

/// <summary>Everything that flies, apart from the player and projectiles. None of it is pooled.</summary>
public static class AirTemplates
{
    /// <summary>
    /// The base draw order for this class. Glows, blurs and beacons are set relative to it, so the
    /// whole group moves together.
    /// </summary>
    internal const int Order = DrawOrder.Aircraft - 4;

    private const float Edge = 0.5f;

    /// <summary>A flock scales each of its birds by about this.</summary>
    private const float BirdScale = 90;

    private static readonly Solid Fighter = new(EnemyAirframes.Fighter(), Edge);
    private static readonly Solid ParkedFighter = new(EnemyAirframes.ParkedFighter(), Edge);
    private static readonly Solid Helicopter = new(EnemyAirframes.Helicopter(), Edge);
    /// <summary>
    /// The rotors and the gun are solids of their own, apart from the hull, so that each gets a
    /// node that can turn by itself.
    /// </summary>
    private static readonly Solid MainRotor = new(EnemyAirframes.MainRotor());
    private static readonly Solid SternRotor = new(EnemyAirframes.SternRotor());
    private static readonly Solid ChinGun = new(EnemyAirframes.ChinGun());
    /// <summary>
    /// Shrunk by the flock's scale in advance: a bird scaled by 90 shows these frames at 90 / 90 =
    /// 1, their drawn size. If flocks change their scale, BirdScale has to follow.
    /// </summary>
    private static readonly Sprite[] Wingbeat =
        [.. SvgSheet.World("bird", density: 3).Frames("wings").Select(wings => wings.Scaled(1 / BirdScale))];
    private static readonly Sprite RotorBlur = Specks.Dot with { Bounds = Rect.Centered(54, 3) };
    private static readonly SvgSheet BlimpArt = SvgSheet.World("blimp");

    public static ITemplate<EnemyFighter> EnemyFighter { get; } = Template.Of("Enemy fighter", BuildFighter);

    public static ITemplate<SmallHeli> SmallHeli { get; } = Template.Of("Enemy helicopter", BuildHelicopter);

    public static ITemplate<Bird> Bird { get; } = Template.Of("Bird", BuildBird);

    /// <summary>
    /// The flock gets the Bird template, not a bird, and makes its own from it.
    /// </summary>
    public static ITemplate<BirdFlock> BirdFlock { get; } =
        Template.Of("Bird flock", root => root.Add(new BirdFlock { BirdPrefab = Bird }));

    public static ITemplate<Blimp> Blimp { get; } = Template.Of("Blimp", BuildBlimp);

    /// <summary>A fighter that only stands on a deck, nose to the left.</summary>
    internal static Node AddParkedFighter(this Node deck, float x, float y)
    {
        // The solid points to the right, as the flying fighter's does, so half a turn about the
        // vertical axis faces it left.
        var fighter = ParkedFighter.AddTo(deck, DrawOrder.Units, new Vector3(x, y, 0));
        fighter.LocalEulerAngles = new Vector3(0, 180, 0);
        return fighter;
    }

    /// <summary>
    /// The nose points along positive X: the muzzle is at 32, while the glow and both trails sit
    /// near -30 at the tail. The two trails differ only in depth, 3 to either side of the middle.
    /// </summary>
    private static EnemyFighter BuildFighter(Node root)
    {
        Fighter.AddTo(root, Order);
        root.AddGlow(Color.Hex(0xff8a3c, 0.8f), 13, Order - 2, -31, -1.5f);
        return root.Add(new EnemyFighter
        {
            OriginalChemtrails = root.AddChemtrails([new(-29, -1.5f, 3), new(-29, -1.5f, -3)], flameRadius: 1.7f),
            FirePos = [root.AddMuzzle(32, 0, Vector3.UnitX, flashSize: 6, Sounds.EnemyPlaneFire)],
            Missile = ShotTemplates.Missile,
            CollisionPoints = root.AddHitRow(-20, 20, y: 0),
            HitSounds = root.AddHitSounds(),
            BossStar = root.AddBossStar(y: 28),
            ShowWarningOnScreen = true,
        });
    }

    /// <summary>
    /// Unlike the fighter, this one is built facing left, with the gun at -13 and the stern rotor
    /// at 30.5.
    /// </summary>
    private static SmallHeli BuildHelicopter(Node root)
    {
        Helicopter.AddTo(root, Order);
        var gun = ChinGun.AddTo(root, Order, new Vector3(-13, 1.4f, 0));
        // The muzzle is a child of the gun and lies 8 along its X axis. Turned by 180 degrees, it
        // comes out at -13 - 8 = -21 and fires to the left, and it follows the gun however that
        // turns later.
        gun.TurnTo(180);
        // A faint flat streak just above the main rotor, 15.3 against 15, and one draw order in
        // front of the hull.
        root.AddSprite(RotorBlur, Order + 1, 0, 15.3f).Color = Color.Hex(0x2a3038, 0.3f);
        root.AddBeacon(14, 10, Order + 2);
        return root.Add(new SmallHeli
        {
            Rotor1 = MainRotor.AddTo(root, Order, new Vector3(0, 15, 0)),
            Rotor2 = SternRotor.AddTo(root, Order, new Vector3(30.5f, 11.5f, -1.2f)),
            Gun = gun,
            FirePos = gun.AddMuzzle(8, 0, Vector3.UnitX, flashSize: 5, Sounds.EnemyHelicopterFire),
            BulletPrefab = ShotTemplates.HelicopterBullet,
            Missile = ShotTemplates.Missile,
            BurnPs = root.AddBurning(size: 15, x: 3, y: 9, order: Order + 2).Node,
            CollisionPoints = root.AddHitRow(-4, 16, y: 6),
            HitSounds = root.AddHitSounds(),
            BossStar = root.AddBossStar(y: 32),
        });
    }

    private static Bird BuildBird(Node root)
    {
        // Starts on the first wing frame; the component gets both the renderer and the whole set,
        // so it can change frames.
        var wings = root.AddSprite(Wingbeat[0], Order);
        var bird = root.Add(new Bird { SpriteRenderer = wings, Sprites = Wingbeat, hp = 1 });
        // The art faces right, so it is mirrored only while the bird heads left; a direction of
        // exactly 0 leaves it unmirrored. This has to come after the component is made, as it
        // reads its direction.
        root.Animate(_ => wings.FlipX = bird.Direction.X < 0);
        return bird;
    }

    // It leaves no wreck, which would hang in the air for ever.
    private static Blimp BuildBlimp(Node root) => root.Add(new Blimp
    {
        hp = 40,
        Points = 150,
        NumPowerUps = 4,
        PowerupWeaponChance = 0.25f,
        ExplosionType = ExplosionType.Big,
        MainBody = root.AddSprite(BlimpArt["whole"], Order),
        DamagedSprites = BlimpArt.Frames("damaged"),
        CollisionPoints = root.AddHitRow(-36, 24, y: 0),
    });
}
