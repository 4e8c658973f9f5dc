/*
 * Defines the vehicle templates, along with the layers, ground level and helpers that other land
 * units share. A typical builder puts the visible vehicle under a Shape node and adds the
 * component to the root last, with references to the parts it drives. Burning, hit sounds and boss
 * stars hang outside the shape, so they do not go with it when it moves or is hidden. Wheels come
 * from AddWheels for the drawn vehicles and from AddBuggyWheel for the buggy, which is made of
 * solids.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies.Land;

/// <summary>
/// Everything that drives, walks or stands guard on land. A unit's pivot is 2 above the ground, and none is pooled, because
/// nothing undoes a death.
/// </summary>
public static partial class LandTemplates
{
    /// <summary>
    /// Lowers a figure whose drawing has its feet at 0 onto the ground below the pivot.
    /// </summary>
    private const float GroundY = -2;

    // The layers of one unit, back to front.
    private const int Behind = DrawOrder.Units;
    private const int Chassis = DrawOrder.Units + 1;
    private const int Body = DrawOrder.Units + 2;
    private const int InFront = DrawOrder.Units + 3;

    /// <summary>
    /// Six axles 5.4 apart and centred on the pivot: -13.5 + 5 * 5.4 = 13.5.
    /// </summary>
    internal static readonly float[] TankAxles = [-13.5f, -8.1f, -2.7f, 2.7f, 8.1f, 13.5f];

    private static readonly Vector3 Left = -Vector3.UnitX;
    private static readonly Vector3 Right = Vector3.UnitX;

    public static ITemplate<Tank> Tank { get; } = Template.Of("Tank", root =>
    {
        var art = SvgSheet.World("tank");
        var shape = root.AddChild("Shape");
        // On the rearmost layer, so the hull covers the end where the barrel enters it.
        var barrel = shape.AddSprite(art["barrel"], Behind, x: -5.5f, y: 11.5f).Node;
        shape.AddSprite(art["track"], Behind);
        return root.Add(new Tank
        {
            MainShape = shape,
            MainBody = shape.AddSprite(art["hull"], Body),
            DamagedSprites = [art["hull-holed"], art["hull-dented"]],
            TankBodyBurn = art["hull-burnt"],
            WheelController = shape.AddWheels(art["wheel"], Chassis, y: 1.2f, TankAxles),
            Barrel = barrel,
            FirePos = barrel.AddMuzzle(-22, 0, Left, flashSize: 11, Sounds.TankFire),
            ShotPrefab = ShotTemplates.Shell,
            BurnPs = root.AddBurning(18, y: 9).Node,
            HitSounds = root.AddHitSounds(),
            BossStar = root.AddBossStar(y: 36),
            PatrolOnRescueMission = true,
        });
    });

    public static ITemplate<BigTank> BigTank { get; } = Template.Of("Heavy tank", root =>
    {
        // The barrel recoils in tenths of its drawing.
        const float RecoilScale = 10;
        var art = SvgSheet.World("heavy-tank");
        var shape = root.AddChild("Shape");
        var barrel = shape.AddSprite(art["mantlet"], Chassis, x: -9, y: 15.4f).Node;
        // The node's scale of 10 and the drawing's 1 / 10 cancel, so the barrel keeps its size,
        // but moving the nose by 0.1 shifts it by 1 unit. It lies behind the mantlet and slides
        // under it.
        var nose = barrel.AddScaled(RecoilScale, x: -5).AddSprite(art["barrel"].Scaled(1 / RecoilScale), Behind).Node;
        // Carries the three hatch drawings, the machine gun, the gunner's hit point and his body.
        // Of these drawings only the closed hatch shows at first.
        var hatch = shape.AddChild("Hatch", x: 5, y: 19.8f);
        var mg = hatch.AddSprite(art["machine-gun"], InFront + 1, x: 4.2f, y: 4.8f, active: false).Node;
        shape.AddSprite(art["track"], Behind);
        // Soldier is declared in another part of this partial class, and C# sets no order between
        // the static initialisers of different parts, so it has to be set by the time this builder
        // runs.
        return root.Add(new BigTank
        {
            MainShape = shape,
            MainBody = shape.AddSprite(art["hull"], Body),
            DamagedSprites = [art["hull-dented"], art["hull-holed"], art["hull-crippled"]],
            TankBodyBurn = art["hull-burnt"],
            WheelController = shape.AddWheels(art["wheel"], Chassis, y: 1.7f, -19.5f, -13, -6.5f, 0, 6.5f, 13, 19.5f),
            Barrel = barrel,
            BarrelNose = nose,
            FirePos = barrel.AddMuzzle(-33, 0, Left, flashSize: 16, Sounds.HeavyTankFire),
            ShellPrefab = ShotTemplates.HeavyShell,
            HatchClosed = hatch.AddSprite(art["hatch-closed"], InFront).Node,
            HatchPeek = hatch.AddSprite(art["hatch-peek"], InFront, active: false).Node,
            HatchOpen = hatch.AddSprite(art["hatch-open"], InFront, active: false).Node,
            Mg = mg,
            MgFirePos = mg.AddMuzzle(10, 0, Right, flashSize: 5, Sounds.EnemyMgFire),
            MgShotPrefab = ShotTemplates.Bullet,
            SoldierCollisionPoint = hatch.AddChild("Gunner", y: 5),
            DeadSolder = Soldier!.Instantiate(hatch, active: false),
            SnowDust = shape.AddDust(9, x: 26).Node,
            BurnPs = root.AddBurning(26, y: 12).Node,
            HitSounds = root.AddHitSounds(),
            BossStar = root.AddBossStar(y: 46),
            PatrolOnRescueMission = true,
            NumPowerUps = 7,
            PowerupWeaponChance = 0.3f,
            ShowCompliment = true,
        });
    });

    public static ITemplate<Truck> Truck { get; } = Template.Of("Missile truck", root =>
    {
        var art = SvgSheet.World("truck");
        var shape = root.AddChild("Shape");
        // The two hit points reach 12 each way, so they cover x from -22 to 22 and overlap between
        // -2 and 2.
        return root.Add(new Truck
        {
            MainShape = shape,
            MainBody = shape.AddSprite(art["body"], Body),
            DamagedSprites = [art["body-holed"]],
            TruckBodyBurn = art["body-burnt"],
            WheelController = shape.AddWheels(art["wheel"], InFront, y: 1.8f, -15, 8, 16.4f),
            MissileFireAnimation = shape.AddFrames(art.Frames("launcher"), 0.12f, AnimationType.Forward, Chassis, x: 19, y: 9),
            MissileFirePos = shape.AddChild("Launcher", x: -4, y: 21),
            Missile = ShotTemplates.Missile,
            CollisionPoints = shape.AddHitPoints((-10, 6), (10, 6)),
            CollisionPointRadius = 12,
            BurnPs = root.AddWreckFire(20, y: 5).Node,
            HitSounds = root.AddHitSounds(),
            PatrolOnRescueMission = true,
        });
    });

    public static ITemplate<Jeep> Jeep { get; } = Template.Of("Jeep", root =>
    {
        var art = SvgSheet.World("jeep");
        var shape = root.AddChild("Shape");
        // The wheels hang on the body and go when it is hidden, while the burnt drawing is its
        // sibling and can show in its place. In the wheels' mirror x is reversed, so the axle at
        // -9.6 sits at 9.6.
        var body = shape.AddSprite(art["body"], Body);
        return root.Add(new Jeep
        {
            MainShape = shape,
            MainBody = body,
            DamagedSprites = [art["body-holed"]],
            DestroyedSprite = shape.AddSprite(art["body-burnt"], Body, active: false).Node,
            DestroyedPs = root.AddWreckFire(14, y: 3),

            // Wheels always turn as for a vehicle that faces left, and the jeep is drawn facing right.
            WheelController = body.Node.AddMirror().AddWheels(art["wheel"], InFront, y: 1.4f, -9.6f, 8.8f),
            ExplosionType = ExplosionType.Debris,
            ExplosionSound = root.AddSound(Sounds.BombHit),
            HitSounds = root.AddHitSounds(),
        });
    });

    public static ITemplate<Buggy> Buggy { get; } = Template.Of("Buggy", root =>
    {
        var shape = root.AddChild("Shape");
        var turret = BuggyModel.Gun.AddTo(shape, Body, BuggyModel.GunMount);
        var muzzle = turret.AddMuzzle(0, 0, Vector3.UnitZ, flashSize: 6, Sounds.EnemyMgFire);
        // AddMuzzle is given only x and y, so the distance forward is set afterwards. The tip lies
        // at z = 11 in the turret's own frame and swings with it.
        muzzle.LocalPosition = Vector3.UnitZ * BuggyModel.GunLength;
        BuggyModel.Hull.AddTo(shape, Body);

        // Kept apart from the shape, so that the shape can be hidden and the wreck shown.
        var wreck = root.AddChild("Wreck", active: false);
        BuggyModel.BurntHull.AddTo(wreck, Body, Vector3.UnitY * -1);
        // The fire is switched on now, but its parent is still off, so it waits and lights when
        // the wreck appears.
        wreck.AddWreckFire(14, y: 4).SetActive(true);
        return root.Add(new Buggy
        {
            MainShape = shape,
            Barrel = turret,
            FirePos = muzzle,
            ShotPrefab = ShotTemplates.Bullet,
            Wheels = [.. BuggyModel.Axles.Select(place => AddBuggyWheel(shape, place))],
            DeadModel = wreck.Add(new DeadWheel { AdjustAngleToSlope = true }),
            SnowEffect = root.AddEffect(Effects.Dust(10) with { Rate = 30 }, Behind - 1, play: false),
            CollisionPoints = root.AddHitPoints((0, 5)),
            ExplosionType = ExplosionType.Debris,
            HitSounds = root.AddHitSounds(),
            BossStar = root.AddBossStar(y: 34),
            NumPowerUps = 5,
            PowerupWeaponChance = 0.15f,
            ShowCompliment = true,
        });
    });

    /// <summary>A plywood tank for target practice.</summary>
    public static ITemplate<TargetTank> TargetTank { get; } = Template.Of("Target tank", root =>
    {
        var art = SvgSheet.World("tank");
        return root.Add(new TargetTank
        {
            hp = 10,
            Points = 50,
            MainBody = root.AddSprite(art["target"], Body),
            DestroyedSprite = root.AddSprite(art["target-burnt"], Body, active: false).Node,
            DestroyedPs = root.AddWreckFire(18, y: 2),
            CollisionPoints = root.AddHitPoints((0, 6)),
            ExplosionSound = root.AddSound(Sounds.BombHit),
            NumPowerUps = 3,
            PowerupWeaponChance = 0.1f,
        });
    });

    private static WheelController AddWheels(this Node shape, Sprite wheel, int order, float y, params float[] axles)
    {
        var wheels = shape.AddChild("Wheels", y: y);
        foreach (float x in axles)
        {
            wheels.AddSprite(wheel, order, x);
        }

        // Gets no list of wheels: they are the children of the node it is added to, so they are
        // put there first.
        return wheels.Add(new WheelController());
    }

    /// <summary>A fire that starts when it is switched on and dies down by itself.</summary>
    private static ParticleEffect AddWreckFire(this Node parent, float size, float y) => parent.AddBurning(size, y: y).BurnsOut(seconds: 9);

    private static DeadWheel AddBuggyWheel(Node shape, Vector3 place)
    {
        // DeadWheel sits on the hub and the spin goes to the tyre beneath it, so spinning leaves
        // the hub's own rotation alone.
        var hub = shape.AddChild("Wheel", place.X, place.Y, place.Z);
        var tyre = BuggyModel.Wheel.AddTo(hub, InFront + 1);
        var wheel = hub.Add(new DeadWheel());
        hub.Animate(seconds =>
        {
            // Looked up on each tick because the wheel is built before the Buggy component is
            // added to the root. When the buggy is not moving, the tyre keeps its last angle.
            if (hub.FindAbove<Buggy>() is { State: ObjectState.Moving })
            {
                // The angle is set outright from the running time, a full turn every 0.4 seconds:
                // at 0.5 the product is 450, which wraps to 90.
                tyre.LocalEulerAngles = new Vector3(900 * seconds % 360, 0, 0);
            }
        });
        return wheel;
    }
}
