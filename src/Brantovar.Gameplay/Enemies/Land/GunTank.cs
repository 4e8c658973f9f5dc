namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>What both tanks share: they drive after the player, raise a cannon toward him and burn when destroyed.</summary>
public abstract class GunTank : RoadObject
{
    private const float OuterRange = 1000;
    private const float FiringRange = 700;
    private const float CannonTurnRate = 30;
    private const float SteepestElevation = -80;
    private const float TurnChance = 0.1f;
    private const int BlastRadius = 10;

    private readonly WreckFire _fire = new();
    private Vector3? _aimError;
    private float _barrelRot;
    private float _turnTimer;

    /// <summary>The cannon, drawn pointing left.</summary>
    public required Node Barrel { get; init; }

    public required Node FirePos { get; init; }
    public required Node BurnPs { get; init; }
    public required Sprite TankBodyBurn { get; init; }

    /// <summary>The player, or in base defence the tower from the moment it is in reach.</summary>
    public AceObject? Target { get => field.Live() ?? Player; private set; }

    public override int Radius => 20;

    public override void Init(Level level, int levelIndex)
    {
        MustBeDestroyed = true;
        State = ObjectState.Moving;
        Speed *= IsBaseDefence ? 2 : 1;
        flipShapeWithDirection = true;
        StaggerReload(IsEndless ? MathF.Max(2, 6 * MathF.Pow(0.95f, levelIndex)) : 5);
        base.Init(level, levelIndex);
    }

    public virtual void Die()
    {
        State = ObjectState.Dead;
        Barrel.SetActive(false);
        BurnPs.SetActive(true);
        MainBody?.Sprite = TankBodyBurn;
    }

    protected override void Act(PlayerControlledObject player)
    {
        if (State == ObjectState.Moving)
        {
            ReloadTimer -= Time.Delta;
            _turnTimer -= Time.Delta;
            Move(player);
            ExplodeInWater();
        }
        else
        {
            _fire.Burn(BurnPs);
            AdjustY();
        }

        Tick();
    }

    /// <summary>One step of driving, aiming and firing.</summary>
    protected abstract void Move(PlayerControlledObject player);

    protected abstract void FireShell(Vector3 velocity);

    /// <summary>Makes one draw a second to turn back, while the player is so far behind.</summary>
    protected void FollowPlayer(AceObject player, float followDistance)
    {
        if (_turnTimer > 0 || !this.HasPassed(player, followDistance))
        {
            return;
        }

        if (Dice.Chance(TurnChance))
        {
            FlipDirection();
        }
        else
        {
            _turnTimer = 1;
        }
    }

    /// <summary>The angle from the hull to the target, as an <see cref="Aiming.Elevation"/>.</summary>
    protected float SightTarget(AceObject player)
    {
        _aimError ??= GetAimError();
        if (IsBaseDefence && this.TowerInReach() is { } tower)
        {
            Target = tower;
        }

        float bearing = Aiming.Bearing(Position, (Target ?? player).Position + _aimError.Value);
        return Aiming.WithinOneTurn(Aiming.Elevation(bearing, _direction) - (_direction * _rotation));
    }

    protected void TurnCannon(float wanted)
    {
        _barrelRot = Math.Clamp(Aiming.Traverse(_barrelRot, wanted, CannonTurnRate * GameCore.GlobalSpeed), SteepestElevation, 0);
        Barrel.TurnTo(_barrelRot);
    }

    /// <summary>A loaded cannon waits for the target to come near, and loses its turn if the target is not near enough.</summary>
    protected void WorkCannon(bool mayFire)
    {
        if (ReloadTimer > 0 || !IsTargetNear())
        {
            return;
        }

        ReloadTimer = ReloadTime;
        if (mayFire && IsTargetInRange() && Target is { } target and not PlayerControlledObject { PlayerState: PlayerState.Dead }
            && !CollisionChecker.IsLineCollision(FirePos.Position, target.Position))
        {
            FireShell(MuzzleVelocity(_barrelRot));
            _aimError = GetAimError();
        }
    }

    protected bool IsTargetNear() => Target is { } target && this.IsWithin(OuterRange, target);

    protected bool IsTargetInRange() => Target is { } target && this.IsWithin(FiringRange, target);

    protected Vector3 MuzzleVelocity(float barrelRot) => Aiming.Heading(barrelRot + (_direction * _rotation), _direction) * _fireSpeed;

    protected virtual Vector3 GetAimError() => new(Dice.Between(-50, 150), Dice.Between(-100, 100), 0);

    private void ExplodeInWater()
    {
        if (CollisionChecker.IsCollisionWithWater(Position))
        {
            ObjectManager.Explode(
                this, typeof(Bomb), Position, BlastRadius, isWater: true, explodeInWater: true, destroyOtherTargets: true, default, null);
        }
    }
}
