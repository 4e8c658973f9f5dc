/*
 * Builds the frigate and the battleship from a root node each: guns, wrecks, a hit outline and
 * trimmings. Parts that the ship component refers to are made before it or inside its initialiser,
 * while wash and wounds follow because they read the finished component. Both builders end in
 * FitOut, which adds the hull, its damage frames and the drops. The battleship's guns come from
 * the Turrets table, and BuildTurret makes of each row a Cannon with its own hp and points. Places
 * count from the ship's pivot, with the bow at negative x.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Enemies.Air;
using Brantovar.Content.Objects;
using static Brantovar.Content.Enemies.Sea.ShipFittings;

namespace Brantovar.Content.Enemies.Sea;

public static partial class SeaTemplates
{
    private static readonly SvgSheet FrigateArt = SvgSheet.World("frigate");
    private static readonly SvgSheet BattleShipArt = SvgSheet.World("battleship");

    /// <summary>The two after turrets come first: they go down with the stern.</summary>
    private static readonly Turret[] Turrets =
    [
        new(211, 37, Dir: 1, Barrels: 2, Salvos: 1),
        new(151, 52, Dir: 1, Barrels: 1, Salvos: 2),
        new(-222, 46, Dir: -1, Barrels: 2, Salvos: 1),
        new(-168, 54, Dir: -1, Barrels: 2, Salvos: 1),
        new(-117, 68, Dir: -1, Barrels: 1, Salvos: 3),
    ];

    public static ITemplate<Frigate> Frigate { get; } = Template.Of("Frigate", BuildFrigate);

    public static ITemplate<BattleShip> BattleShip { get; } = Template.Of("Battleship", BuildBattleShip);

    private static Frigate BuildFrigate(Node root)
    {
        var mount = root.AddSprite(FrigateArt["mount"], InFront, 66, 42).Node;
        // The barrel hangs on the mount but is drawn two layers lower, so the mount covers its
        // inner end. The muzzle hangs on the barrel in turn and swings with it.
        var gun = mount.AddSprite(FrigateArt["barrel"], Behind).Node;
        gun.TurnTo(20);
        // Built along with the ship as a child of its root, so it rides on the after deck. It
        // starts Disabled, and the frigate keeps the reference.
        var helicopter = AirTemplates.SmallHeli.Instantiate(root, new Vector3(114, 17, 0));
        helicopter.State = ObjectState.Disabled;
        // Wreck subtracts the pivot from each fire, so (-20, 30) lies at (10, 30) within the
        // piece. The class is named in full because plain Frigate would mean the template property
        // here.
        var bow = new Wreck(FrigateArt["bow"], new(-30, 0), FireSize: 26, new(-20, 30), new(-84, 20))
        {
            Scale = Gameplay.Enemies.Sea.Frigate.WreckScale,
            RotationSpeed = 9,
        };
        // The copy keeps the bow's fire size, scale and turning speed, so changing those changes
        // both halves. A fire size of 26 is above Wreck's limit of 20 and gives big explosions.
        var stern = bow with { Drawing = FrigateArt["stern"], Pivot = new(24, 0), Fires = [new(76, 34), new(20, 34)] };

        var frigate = root.Add(new Frigate
        {
            Cannon = gun,
            FirePos = gun.AddMuzzle(26, 0, Vector3.UnitX, flashSize: 10, Sounds.FlakFire),
            ShotPrefab = ShotTemplates.Shell,
            MissileFirePos = root.AddChild("Launcher", -112, 37),
            Missile = ShotTemplates.Missile,
            Helicopter = helicopter,
            WreckPart1 = bow.AddTo(root),
            WreckPart2 = stern.AddTo(root),
            PolygonCollider = root.AddOutline(
                (-132, -14), (-152, 30), (-76, 30), (-66, 48), (-34, 48), (-24, 74), (-10, 48), (34, 54), (46, 38), (86, 38), (92, 27),
                (148, 27), (146, -14)),
            BossStar = root.AddBossStar(x: -24, y: 108),
        });
        root.AddScanner(42, 69, size: 0.9f);
        root.AddEnsign(-24, 92, size: 0.9f);
        root.AddFunnelSmoke(26, 57, size: 10);
        root.AddWash(frigate, bow: -134, stern: 142, size: 1.3f);
        root.AddWounds(frigate, size: 20, smokeAt: new(-42, 40), fireAt: new(66, 30));
        return frigate.FitOut(FrigateArt, stars: 8, weaponChance: 0.3f);
    }

    private static BattleShip BuildBattleShip(Node root)
    {
        // The fires start in the order listed, 0.22 seconds apart, so the last of these three
        // comes at 0.44.
        var stern = new Wreck(BattleShipArt["stern"], new(70, 0), FireSize: 36, new(48, 58), new(120, 44), new(240, 26))
        {
            Scale = Gameplay.Enemies.Sea.BattleShip.WreckScale,
        };
        var bow = stern with { Drawing = BattleShipArt["bow"], Pivot = new(-20, 0), Fires = [new(0, 56), new(-56, 84), new(-196, 32)] };

        // Cannons keeps the order of Turrets, so moving a row in the table also moves that gun's
        // index.
        var battleShip = root.Add(new BattleShip
        {
            Cannons = [.. Turrets.Select(turret => BuildTurret(root.AddChild("Turret", turret.X, turret.Y), turret))],
            WreckPart1 = stern.AddTo(root),
            WreckPart2 = bow.AddTo(root),
            PolygonCollider = root.AddOutline(
                (-282, -20), (-304, 43), (-240, 32), (-90, 31), (-74, 86), (-52, 116), (-32, 116), (-20, 60), (-6, 92), (58, 86),
                (66, 60), (114, 60), (126, 30), (300, 28), (284, -20)),
            BossStar = root.AddBossStar(x: -36, y: 160),
        });
        root.AddScanner(-43, 116, size: 1.1f);
        root.AddScanner(82, 119, size: 0.8f);
        root.AddEnsign(-36, 142, size: 1.2f);
        root.AddEnsign(292, 45, size: 1.2f);
        root.AddFunnelSmoke(5, 93, size: 15);
        root.AddFunnelSmoke(47, 88, size: 13);
        root.AddWash(battleShip, bow: -283, stern: 284, size: 1.9f);
        root.AddWounds(battleShip, size: 28, smokeAt: new(-56, 52), fireAt: new(70, 46));
        return battleShip.FitOut(BattleShipArt, stars: 12, weaponChance: 0.45f);
    }

    private static Cannon BuildTurret(Node root, Turret turret)
    {
        bool facesRight = turret.Dir > 0;
        // The working parts share this node and the burnt drawing stands beside it, so one switch
        // for each is enough to swap them.
        var alive = root.AddChild("Intact");
        alive.AddSprite(BattleShipArt["turret"], InFront).FlipX = facesRight;
        // FlipX turns a drawing but not the nodes, so the offsets have to be multiplied by Dir.
        var trunnion = alive.AddChild("Trunnion", 10 * turret.Dir);
        var barrels = trunnion.AddSprite(BattleShipArt["barrels"], Behind);
        barrels.FlipX = facesRight;
        // The muzzle sits 10 + 43 = 53 from the turret's centre, which puts it at x 264 for the
        // turret at 211. It is a sibling of the barrel drawing: moving BarrelGraphics leaves it in
        // place, while turning the trunnion carries it along.
        var muzzle = trunnion.AddChild("Muzzle", 43 * turret.Dir);
        muzzle.Add(new Muzzle { Flash = muzzle.AddMuzzleFlash(16, Vector3.UnitX * turret.Dir) });
        var destroyed = root.AddSprite(BattleShipArt["turret-burnt"], InFront, active: false);
        destroyed.FlipX = facesRight;
        // The smoke is switched on already, although the burnt turret that carries it starts
        // switched off.
        destroyed.Node.AddDamageSmoke(14, y: 4).SetActive(true);

        // The range of turn is mirrored by facing: 0 to 80 to the right, -80 to 0 to the left. A
        // turret with a single salvo gets no delay between shots.
        return root.Add(new Cannon
        {
            hp = 60,
            Points = 150,
            Power = 50,
            NumPowerUps = 3,
            PowerupWeaponChance = 0.15f,
            ExplosionType = ExplosionType.Tank,
            ExplosionSound = root.AddSound(Sounds.BombHit),
            HitSounds = [root.AddSound(Sounds.HitClang)],
            CollisionPoints = root.AddHitPoints((-8, 0), (8, 0)),
            ShouldDeactivateOffScreen = false,
            Alive = alive,
            Destroyed = destroyed.Node,
            BarrelRotationPoint = trunnion,
            BarrelGraphics = barrels.Node,
            FirePos = muzzle,
            Smoke = muzzle.AddEffect(Effects.MuzzleSmoke(16) with { Direction = Vector3.UnitY }, DrawOrder.Smoke, play: false),
            FireSound = root.AddSound(Sounds.TurretFire, volume: 0.7f),
            ShotPrefab = ShotTemplates.Shell,
            Dir = turret.Dir,
            MinRot = facesRight ? 0 : -80,
            MaxRot = facesRight ? 80 : 0,
            RotSpeed = 24,
            AimError = 160,
            NumSimultaneousShots = turret.Barrels,
            SimultaneousShotAngleSpread = 5 * turret.Dir,
            ShotCount = turret.Salvos,
            ShotDelay = turret.Salvos > 1 ? 0.35f : 0,
            ShotSpeedMultiplier = 1.15f,
            BarrelAnimationTime = 0.9f,
            BarrelFireMoveDist = 7,
        });
    }

    /// <summary>
    /// Dir has to be 1 or -1, since it multiplies offsets, the muzzle's direction and the spread.
    /// Barrels sets how many shots leave at once, Salvos how many times it fires in a row.
    /// </summary>
    private sealed record Turret(float X, float Y, int Dir, int Barrels, int Salvos);
}
