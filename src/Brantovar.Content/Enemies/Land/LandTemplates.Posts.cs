/*
 * Defines templates for the fixed posts: missile site, flak gun, enemy base and machine-gun nest.
 * Each builder lays its drawings out in layers, hides the wrecked or alternative ones, and hands
 * the nodes to the component it adds to the root. Two parts follow others by themselves through
 * Animate callbacks: the radar dish copies the scanner's elevation, and the gunner's stance copies
 * the gun's angle. The small methods at the end build the nest's gunner, the flak mounts and the
 * particle styles.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies.Land;

public static partial class LandTemplates
{
    // Faint enough that the hills behind it keep their colour, yet plain as a warning.
    private static readonly Material RadarBeam = new(Color.Hex(0xff4a30, 0.14f), Lit: false);

    public static ITemplate<Sam> Sam { get; } = Template.Of("Missile site", root =>
    {
        var art = SvgSheet.World("sam-site");
        var shape = root.AddChild("Shape");
        var body = shape.AddSprite(art["body"], Body);
        // The site is given this instance, not the template. As a child of the body, the missile
        // moves and hides with it.
        var missile = ShotTemplates.SamMissile.Instantiate(body.Node, new Vector3(-9, 33, 0));
        missile.Node.TurnTo(-60);

        var scanner = root.AddChild("Scanner", x: 12, y: 25).Add(new FieldOfView());
        // Four below Units puts the beam behind the site, and also behind the enemy base at Units
        // - 3.
        scanner.Node.Add(new MeshRenderer(scanner.Mesh) { Material = RadarBeam, SortingOrder = DrawOrder.Units - 4 });
        var dish = body.Node.AddSprite(art["dish"], InFront, x: 15, y: 24).Node;
        dish.Animate(_ => dish.TurnTo(-scanner.Elevation));
        return root.Add(new Sam
        {
            hp = 40,
            Points = 200,
            MainShape = shape,
            MainBody = body,
            DamagedSprites = [art["body-holed"]],
            DestroyedSprite = shape.AddSprite(art["body-burnt"], Body, active: false).Node,
            DestroyedPs = root.AddWreckFire(22, y: 6),
            Scanner = scanner,
            SamMissile = missile,
            TargetLockPrefab = ShotTemplates.SamLock,
            CollisionPoints = root.AddHitPoints((-9, 8), (11, 10)),
            LockingSound = root.AddSound(Sounds.LockingSound),
            LockedSound = root.AddSound(Sounds.LockedSound),
            SamLaunchSound = root.AddSound(Sounds.SamLaunchSound),
            ExplosionType = ExplosionType.Big,
            ExplosionSound = root.AddSound(Sounds.BombHit),
            HitSounds = root.AddHitSounds(),
            NumPowerUps = 6,
            PowerupWeaponChance = 0.3f,
            ShowCompliment = true,
        });
    });

    public static ITemplate<AAGun> AAGun { get; } = Template.Of("Flak gun", root =>
    {
        var art = SvgSheet.World("flak-gun");
        // In front of the guns and gunners, whose layers go no higher than InFront, so that they
        // appear to stand inside the pit.
        var pit = root.AddSprite(art["pit"], InFront + 1);
        // One set of drawings serves both turns: played forward it swings left, played backward it
        // swings right.
        var swing = art.Frames("turn");
        return root.Add(new AAGun
        {
            hp = 25,
            MainBody = pit,
            DestroyedSprite = root.AddSprite(art["wreck"], Body, active: false).Node,
            DestroyedPs = root.AddWreckFire(16, y: 4),
            LeftAim = AddFlakMount(pit.Node, art, side: -1),
            RightAim = AddFlakMount(pit.Node, art, side: 1),
            RotateLeft = pit.Node.AddFrames(swing, 0.09f, AnimationType.Forward, Body, active: false),
            RotateRight = pit.Node.AddFrames(swing, 0.09f, AnimationType.Backward, Body, active: false),
            Smoke = root.AddMuzzleFlash(10, Vector3.UnitY),
            FireSound = root.AddSound(Sounds.FlakFire),
            ExplosionType = ExplosionType.Debris,
            ExplosionSound = root.AddSound(Sounds.BombHit),
            HitSounds = root.AddHitSounds(),
            NumPowerUps = 5,
            PowerupWeaponChance = 0.2f,
            ShowCompliment = true,
        });
    });

    public static ITemplate<Base> Base { get; } = Template.Of("Enemy base", root =>
    {
        var art = SvgSheet.World("enemy-base");
        return root.Add(new Base
        {
            BaseObject = root.AddSprite(art["whole"], Behind - 3),
            HitSprites = [art["cracked"], art["breached"], art["ruin"]],
            Door = root.AddSprite(art["door"], Behind - 2, active: false).Node,
            SmokePS = root.AddBurning(34, y: -2).Node,
            CollisionPoints = root.AddHitPoints((-18, 0), (0, 4), (18, 0)),
            HitSounds = root.AddHitSounds(),
        });
    });

    public static ITemplate<MachineGunner> MachineGunner { get; } = Template.Of("Machine gunner", root =>
    {
        var shape = root.AddChild("Shape");
        // From front to back the layers are gun, nest, gunner. The dropped weapon uses the same
        // drawing at the same height of 8, so it can take the gun's place without a jump.
        var gun = shape.AddSprite(InfantryArt["machine-gun"], InFront, y: 8).Node;
        var muzzle = gun.AddMuzzle(15, 0, Right, flashSize: 6, Sounds.EnemyMgFire);
        shape.AddSprite(InfantryArt["nest"], Body);
        // Smoke hangs on the muzzle and cases on the gun, so both turn with the barrel; neither
        // plays until it is started.
        return root.Add(new MachineGunner
        {
            Shape = shape,
            Barrel = gun,
            FirePos = muzzle,
            ShotPrefab = ShotTemplates.Bullet,
            Legs = AddGunner(shape, gun),
            SmokePs = muzzle.AddEffect(BarrelSmoke(), InFront, play: false),
            ShellPs = gun.AddEffect(SpentCases(), InFront + 1, play: false),
            Weapon = AddDroppedWeapon(shape, "machine-gun", y: 8),
            HitSounds = root.AddHitSounds(),
        });
    });

    /// <summary>He stoops to the grips as the barrel rises.</summary>
    private static Node AddGunner(Node shape, Node gun)
    {
        var poses = InfantryArt.Frames("gunner");
        var gunner = shape.AddSprite(poses[0], Chassis);
        var stance = gunner.Node.Add(new Gameplay.Enemies.Controllers.AimController
        {
            SpriteRenderer = gunner,
            Sprites = poses,
            MinAngle = -20,
            MaxAngle = 75,
        });
        gunner.Node.Animate(_ => stance.Aim(gun.LocalEulerAngles.Z));
        return gunner.Node;
    }

    /// <param name="side">-1 for the assembly that covers the left, +1 for the right.</param>
    private static GunAndArm AddFlakMount(Node pit, SvgSheet art, int side)
    {
        const float HighestAim = 80;
        // The left mount is the one shown at first.
        var mount = pit.AddChild("Mount", active: side < 0);
        var barrel = mount.AddChild("Barrel", y: 12.4f);
        // Only the drawing is flipped. The barrel node stays outside the mirror, so its angles
        // keep one sense on both sides and the muzzle's x has to carry the sign: -26 on the left,
        // 26 on the right.
        barrel.AddSprite(art["barrels"], Chassis).FlipX = side < 0;

        var gunner = side < 0 ? mount.AddMirror() : mount;
        gunner.AddSprite(art["mount-right"], Body);
        // The left mount aims from -80 to 0 with a multiplier of 0.45, the right from 0 to 80 with
        // -0.45. The arm's x of -9.6 becomes 9.6 inside the left mirror.
        return mount.Add(new GunAndArm
        {
            Barrel = barrel,
            FirePos = barrel.AddChild("Muzzle", x: 26 * side),
            SoldierArm = gunner.AddSprite(art["arm"], InFront, x: -9.6f, y: 12.6f).Node,
            AimModifier = side < 0 ? 0 : 180,
            AimMultiplier = -0.45f * side,
            MinAngle = side < 0 ? -HighestAim : 0,
            MaxAngle = side < 0 ? 0 : HighestAim,
        });
    }

    /// <summary>
    /// Turns a single puff into a steady stream by dropping the burst and emitting at a constant
    /// rate in a loop.
    /// </summary>
    private static ParticleStyle BarrelSmoke() => Effects.MuzzleSmoke(3) with { Loop = true, Burst = 0, Rate = 9, Direction = Right };

    /// <summary>
    /// One case leaves in each cycle of 0.47 and lasts 0.7, so at most two are in the air at once.
    /// </summary>
    private static ParticleStyle SpentCases() => new()
    {
        Sprite = ShotTemplates.Art["casing"],
        Loop = true,
        Duration = 0.47f,
        Burst = 1,
        Direction = new Vector3(-0.5f, 1, 0),
        Spread = 20,
        Lifetime = 0.7f,
        Speed = (30, 45),
        Acceleration = new Vector2(0, -150),
        Size = 3.5f,
        Spin = (-700, 700),
        ColorOverLife = [Color.White],
    };
}
