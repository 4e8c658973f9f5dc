/*
 * Runs the helicopter's life from waiting to wreck. Init sets its strength and leaves it inactive;
 * Act then picks a target, waits until WaitFor lets it go, and from there flies it, works the gun
 * and works the missiles in each frame. Die only marks it dead and starts the fire, after which
 * Act lets it fall instead. _lifeTimer counts from the moment it wakes and drives the rotors, the
 * grace period at lift-off and the arming of the missiles.
 */
namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>The enemy helicopter. It hovers to one side of its target and fires bursts, and in the late levels missiles.</summary>
public sealed partial class SmallHeli : Unit
{
    private const int HitMargin = 15;
    private const float EngageDistance = 1000;
    private const float Lead = 100;
    private const float TowerAimOffset = 50;
    private const int Burst = 6;
    private const float ShotDelay = 0.24f;
    private const float ShotSpeedFactor = 0.8f;
    private const int BulletPower = 20;
    private const float BulletSpeed = 3;
    private const float TimeToArmMissiles = 5;
    private const float MaxDeathSpin = 200;

    private readonly MissileRack _rack = new(missiles: 2, firstDelay: 10);
    private Vector3 _aimDir;
    private int _shotsFired;
    private float _lifeTimer;
    private float _deathSpin;

    public required ITemplate<AircraftBullet> BulletPrefab { get; init; }
    public required ITemplate<Missile> Missile { get; init; }

    /// <summary>The gun, which points along its +x.</summary>
    public required Node Gun { get; init; }

    public required Node FirePos { get; init; }
    public required Node BurnPs { get; init; }

    /// <summary>The frigate that it took off from, which its bullets spare.</summary>
    public Frigate? Mother { get => field.Live(); set; }

    /// <summary>The tower that it has turned on; until then it goes for the player.</summary>
    public AceObject? Target { get => field.Live(); private set; }

    public override int Radius => 20;

    public override void Init(Level level, int levelIndex)
    {
        // Whole-number division: at level 7 an ordinary helicopter gets 20 + 3 = 23 hit points,
        // while a boss gains one only every 20 levels.
        hp = 20 + (levelIndex / (IsBoss ? 20 : 2));
        Points = 250;
        Speed = 65;
        State = ObjectState.Inactive;
        MustBeDestroyed = true;
        AdjustY();
        // In endless play the value shrinks by a fifth per level until it meets the floor: 5, 4,
        // 3.2, then 3 from level 3 on, where the formula would give 2.56.
        StaggerReload(IsEndless ? MathF.Max(3, 5 * MathF.Pow(0.8f, levelIndex)) : 4);
        base.Init(level, levelIndex);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsNearCollisionPoint(p, radius + HitMargin);

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        BurnPs.SetActive(true);
        _deathSpin = Dice.Between(-MaxDeathSpin, MaxDeathSpin);
    }

    protected override void Act(PlayerControlledObject player)
    {
        // A tower found earlier is kept when none is in reach now. With neither, the player is the
        // target for this frame.
        Target = this.TowerInReach() ?? Target;
        var target = Target ?? player;
        if (State == ObjectState.Disabled || WaitFor(target, EngageDistance, wakesAtOnce: Wave != 0))
        {
            return;
        }

        _lifeTimer += Time.Delta;
        TurnRotors();
        if (State == ObjectState.Dead)
        {
            Fall();
        }
        else
        {
            Fly(target, player);
            WorkGun(target, player);
            WorkMissiles(target, player);
        }

        Tick();
    }

    private static bool IsDown(AceObject target) =>
        target is PlayerControlledObject player ? player.PlayerState == PlayerState.Dead : target.State == ObjectState.Dead;

    private void WorkGun(AceObject target, PlayerControlledObject player)
    {
        // Returning before the countdown freezes the reload and any unfinished burst while the
        // target is out of range.
        if (this.DistanceX(target) >= EngageDistance)
        {
            return;
        }

        // While the player is cloaked the gun and _aimDir keep their last bearing.
        if (!player.Cloaked)
        {
            var aimPoint = target == player ? player.Ahead(Lead) : target.Position + (Vector3.UnitX * TowerAimOffset);
            float angle = Aiming.Bearing(Position, aimPoint);
            Gun.EulerAngles = new Vector3(0, 0, angle);
            _aimDir = Angles.Direction(angle);
        }

        ReloadTimer -= Time.Delta;
        // The timer has already run down during a turn or a cloak, so a due shot leaves as soon as
        // these conditions allow it.
        if (ReloadTimer <= 0 && !IsTurning && !IsDown(target) && !(target == player && player.Cloaked))
        {
            Fire();
        }
    }

    private void Fire()
    {
        // Counts 1 to 5 and then wraps to 0, so the sixth shot brings the full reload and the
        // others the short delay. At a GlobalSpeed of 1 a burst spans 5 * 0.24 = 1.2 seconds.
        _shotsFired = (_shotsFired + 1) % Burst;
        ReloadTimer = _shotsFired == 0 ? ReloadTime : ShotDelay / GameCore.GlobalSpeed;

        var bullet = BulletPrefab.Fire(this, FirePos, _aimDir * (_fireSpeed * ShotSpeedFactor), BulletPower, owner: this);
        bullet.Speed = BulletSpeed;
        bullet.OtherOwner = Mother;
        bullet.DistanceTraveled = 0;
    }

    private void WorkMissiles(AceObject target, PlayerControlledObject player)
    {
        // Passed to the rack instead of being tested first, so the rack is consulted in every
        // frame the helicopter is alive and awake.
        bool isSteady = _lifeTimer > TimeToArmMissiles && !IsTurning && !(target == player && IsDown(player));
        if (_rack.TakeMissile(this, player, this.DistanceX(target), isSteady))
        {
            // Seen from the world's origin the player is always nearly level, so the missile leaves straight ahead.
            Missile.Launch(this, FirePos, Angles.Of(player.Position) + (HeadsRight ? 180 : 0));
            ObjectManager.PlayMissileSound();
        }
    }
}
