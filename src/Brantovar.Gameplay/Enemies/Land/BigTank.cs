/*
 * Drives a tank with two weapons and a gunner who can be killed separately. Move advances a
 * running machine-gun burst, then the hatch, the recoil, the driving, the aim and both guns.
 * MgSoldierState connects the hatch with the rest: WorkHatch changes it, ShowGunner makes the
 * drawings match, WorkMg needs him up to start a burst, and Hit and HitByBomb use it to decide
 * whether a strike takes the gunner or goes to the tank.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The heavy tank. It slows as it is damaged, and now and then a gunner stands up in its hatch behind a machine gun.</summary>
public sealed class BigTank : GunTank
{
    private const int HitMargin = 20;
    private const float FollowDistance = 1000;
    private const int ShellPower = 80;
    private const float ShellSpeed = 5;
    private const float NoseAtRest = -0.214f;
    private const float NoseRecoiled = 0.56f;
    private const float NoseReturnRate = 0.23f;
    private const int MgPower = 5;
    private const int MgBurst = 7;
    private const float MgShotDelay = 0.2f;
    private const float MgTurnRate = 60;
    /// <summary>
    /// Compared with squared distances, so a bullet reaches him within about 15.8 units and a blast
    /// within 5.
    /// </summary>
    private const float GunnerBulletReachSquared = 250;
    private const float GunnerBlastReachSquared = 25;

    private readonly FireController _fireController = new();
    private float _mgBarrelRot;
    private float _mgReloadTimer;
    private float _hatchTimer;
    private bool _hatchOpen;

    public required ITemplate<AircraftBullet> ShellPrefab { get; init; }
    public required ITemplate<Shot> MgShotPrefab { get; init; }

    /// <summary>The part of the cannon that recoils along its local x.</summary>
    public required Node BarrelNose { get; init; }

    public required Node SnowDust { get; init; }
    public required Node HatchClosed { get; init; }
    public required Node HatchPeek { get; init; }
    public required Node HatchOpen { get; init; }

    /// <summary>The machine gun, drawn pointing right: it covers the tank's back.</summary>
    public required Node Mg { get; init; }

    public required Node MgFirePos { get; init; }
    public required Node SoldierCollisionPoint { get; init; }

    /// <summary>The gunner's body, switched off until he is shot.</summary>
    public required Soldier DeadSolder { get; init; }

    public MgSoldierState MgSoldierState { get; private set; }

    public override void Init(Level level, int levelIndex)
    {
        hp = 130;
        Points = 300;
        Speed = 24;
        base.Init(level, levelIndex);
        _hatchTimer = Dice.Between(5, 20);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsInsideCircle(p, MainShape, radius + HitMargin);

    public override void Hit(AceObject bullet)
    {
        // A strike on the gunner is used up by him and does the tank no damage here. Bullets can
        // find him while he peeks; blasts need him fully up.
        if (MgSoldierState is MgSoldierState.Peek or MgSoldierState.Up && IsAtGunner(bullet.Position, GunnerBulletReachSquared))
        {
            KillSoldier(bullet.Position);
        }
        else
        {
            base.Hit(bullet);
        }
    }

    public override void HitByBomb(Vector3 p, Vector3 hitPoint, float damage, Type? projectile, Vector3 projectileDir)
    {
        if (MgSoldierState == MgSoldierState.Up && IsAtGunner(hitPoint, GunnerBlastReachSquared))
        {
            KillSoldier(hitPoint);
        }
        else
        {
            base.HitByBomb(p, hitPoint, damage, projectile, projectileDir);
        }
    }

    /// <summary>Unlike other units', its three damage sprites run from the least damaged to the most.</summary>
    public override void TookDamage()
    {
        float health = GetHpFraction();
        // The sprite list is checked first because the stage below indexes it. A health of 0.4
        // then gives stage 1 and speed 14, and 0.2 gives stage 2 and speed 6.
        if (DamagedSprites.Count == 0 || health > 0.65f)
        {
            return;
        }

        (int stage, Speed) = health switch
        {
            >= 0.65f => (0, 18f),
            >= 0.25f => (1, 14f),
            _ => (2, 6f),
        };
        MainBody?.Sprite = DamagedSprites[stage];
    }

    public override void Die()
    {
        base.Die();
        ShowGunner(MgSoldierState.Dead);
        SnowDust.SetActive(false);
    }

    protected override void Move(PlayerControlledObject player)
    {
        // Runs apart from WorkMg, so a burst that has begun carries on if the player cloaks.
        if (_fireController.TickAndFire(Time.Delta))
        {
            MgShotPrefab.Fire(this, MgFirePos, MuzzleVelocity(_mgBarrelRot), MgPower, owner: this);
        }

        WorkHatch();
        // Creeps back from the recoil and stops at rest: from 0.56 to -0.214 at 0.23 a second
        // takes about 3.4 seconds.
        SlideNose(MathF.Max(BarrelNose.LocalPosition.X - (NoseReturnRate * Time.Delta), NoseAtRest));
        FollowPlayer(player, FollowDistance);
        TickMove();
        if (!player.Cloaked)
        {
            AdjustAim(Math.Clamp(SightTarget(player), -180, 0));
        }

        WorkCannon(mayFire: !player.Cloaked);
        WorkMg(mayFire: !player.Cloaked && MgSoldierState == MgSoldierState.Up);
    }

    protected override void FireShell(Vector3 velocity)
    {
        var shell = ShellPrefab.Fire(this, FirePos, velocity, ShellPower, owner: null);
        shell.Speed = ShellSpeed;
        shell.DistanceTraveled = 0;
        // Set after Move has slid the nose back for this frame, so the recoil starts from its full
        // length.
        SlideNose(NoseRecoiled);
        ObjectManager.ShowExplosion(ExplosionType.LightSmoke, FirePos.Position);
    }

    private void AdjustAim(float wanted)
    {
        TurnCannon(wanted);
        // The cannon may use the whole range from -180 to 0, but this gun stops at -100. With -30
        // wanted it waits at -100, which the next line turns into 80 for a drawing that points
        // right.
        _mgBarrelRot = Math.Clamp(Aiming.Traverse(_mgBarrelRot, wanted, MgTurnRate * GameCore.GlobalSpeed), -180, -100);
        Mg.TurnTo(_mgBarrelRot + 180);
    }

    private void SlideNose(float x) => BarrelNose.LocalPosition = BarrelNose.LocalPosition with { X = x };

    private void WorkMg(bool mayFire)
    {
        _mgReloadTimer -= Time.Delta;
        // With no target near, the timer stays run down and the gun is ready at once when one
        // appears.
        if (_mgReloadTimer > 0 || !IsTargetNear())
        {
            return;
        }

        // Restarted even if the gunner is not up or the target is out of range, so a missed chance
        // costs a full wait. A ReloadTime of 3 gives 2 seconds.
        _mgReloadTimer = ReloadTime * 2 / 3;
        if (mayFire && IsTargetInRange())
        {
            _fireController.Activate(MgBurst, MgShotDelay);
        }
    }

    // After his first look, the gunner makes up his mind once a second.
    private void WorkHatch()
    {
        _hatchTimer -= Time.Delta;
        if (_hatchTimer >= 0)
        {
            return;
        }

        _hatchTimer = 1;
        // The arms are tried in order. While he peeks, a roll of 0.05 brings him up, 0.15 sends
        // him down and 0.5 changes nothing. A dead gunner matches no arm after the first look and
        // stays dead.
        ShowGunner((MgSoldierState, Dice.Roll()) switch
        {
            _ when !_hatchOpen => MgSoldierState.Peek,
            (MgSoldierState.Down, < 0.07f) => MgSoldierState.Peek,
            (MgSoldierState.Peek, < 0.1f) => MgSoldierState.Up,
            (MgSoldierState.Peek, < 0.2f) => MgSoldierState.Down,
            (MgSoldierState.Up, < 0.03f) => MgSoldierState.Peek,
            _ => MgSoldierState,
        });
        _hatchOpen = true;
    }

    private void ShowGunner(MgSoldierState state)
    {
        MgSoldierState = state;
        // The dead state equals none of the three compared here, so it hides the hatch drawings
        // and the machine gun together.
        HatchClosed.SetActive(state == MgSoldierState.Down);
        HatchPeek.SetActive(state == MgSoldierState.Peek);
        HatchOpen.SetActive(state == MgSoldierState.Up);
        Mg.SetActive(state == MgSoldierState.Up);
    }

    private bool IsAtGunner(Vector3 p, float reachSquared) => Vector3.DistanceSquared(p, SoldierCollisionPoint.Position) < reachSquared;

    private void KillSoldier(Vector3 hitPoint)
    {
        // Leaving the peeking and upright states first means that later strikes go to the tank and
        // the body is not registered twice.
        ShowGunner(MgSoldierState.Dead);
        // Without this the rest of the burst would still be fired, as Move ticks it without
        // looking at the gunner.
        _fireController.Stop();
        DeadSolder.UseFakeGroundHeight = UseFakeGroundHeight;
        DeadSolder.SetActive(true);
        ObjectManager.Register(DeadSolder);
        DeadSolder.SetFall(hitPoint, typeof(AircraftBullet), power: 10, disconnectFromMother: true);
    }
}
