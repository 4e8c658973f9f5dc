/*
 * Simulates a car with its own speed, gravity and jumps. Once awake and moving, Act runs either
 * Drive, which looks for reasons to turn and fires at a target in range, or Turn, which swings the
 * model round. Both go through HandleGround, where the car is placed on the ground or left in the
 * air and Direction is rebuilt as a velocity in units a second. _direction is the heading of
 * travel, 1 or -1, while yRot is what the model shows; during a turn the two disagree.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A fast armed car that jumps off crests, swings round to turn, and flies to pieces when destroyed.</summary>
public sealed class Buggy : RoadObject
{
    private const float CruiseSpeed = 100;
    private const float Acceleration = 30;
    private const float OverspeedDrag = 35;
    private const float TurnBraking = 50;
    private const float YawRate = 100;
    private const float Gravity = 150;
    private const float AirborneAfter = 0.3f;
    private const float ShoreLookAhead = 250;
    private const float Leash = 1000;
    private const float EastMargin = 800;
    private const float StopSpawnMargin = 300;
    private const float FiringRange = 700;
    private const float AimScatter = 50;
    private const float AimTolerance = 50;
    private const float TurretTurnRate = 100;
    private const float ShotDelay = 0.2f;
    private const float ShotSpeedFactor = 0.75f;
    private const int ShotPower = 10;
    private const float DebrisThrow = 280;
    private const float HullSpin = 400;

    private bool _turning;
    private float _slopeAngle;
    private float _speed = CruiseSpeed;
    private float _fallTime;
    private float _turretAngle;
    private float _fireDelay;

    public required ITemplate<Shot> ShotPrefab { get; init; }

    /// <summary>The turret, which pitches about its local x.</summary>
    public required Node Barrel { get; init; }

    public required Node FirePos { get; init; }
    public required ParticleEffect SnowEffect { get; init; }

    /// <summary>The wrecked hull, switched off until the buggy dies.</summary>
    public required DeadWheel DeadModel { get; init; }

    public required IReadOnlyList<DeadWheel> Wheels { get; init; }

    /// <summary>The yaw of the model, whose nose is +z: -90 faces left and 90 right.</summary>
    public float yRot { get; set; } = -90;

    public override void Init(Level level, int levelIndex)
    {
        hp = 20;
        Points = 100;
        Speed = 140;
        State = ObjectState.Inactive;
        MustBeDestroyed = true;
        base.Init(level, levelIndex);
        // Act returns early while the buggy waits, so its pose must be right from the start.
        PoseModel();
    }

    public override void FlipDirection()
    {
        base.FlipDirection();
        // Snaps the model round without the swing, and relies on the base call having updated
        // _direction.
        yRot = 90 * _direction;
        AdjustRot();
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        DeadModel.Position = MainShape.Position;
        foreach (var wheel in Wheels)
        {
            // Direction is the velocity of the last frame, so the wheels and the hull fly on the
            // way the buggy was going.
            wheel.Scatter(this, DebrisThrow, carriedVelocity: Direction);
        }

        var leap = Direction + (Vector3.UnitY * Dice.Between(0, DebrisThrow));
        // Takes over the position and angles of the live model, so the wreck appears in the same
        // pose before that model is hidden.
        DeadModel.Throw(this, leap, Vector3.UnitX * Dice.Between(0, HullSpin), MainShape.LocalEulerAngles);
        MainShape.SetActive(false);
        SnowEffect.Stop();
        ObjectManager.ShowExplosion(ExplosionType, Position);
    }

    protected override void Act(PlayerControlledObject player)
    {
        if (WaitFor(player, WakeDistance, wakesAtOnce: IsBaseDefence))
        {
            return;
        }

        if (State != ObjectState.Moving)
        {
            AdjustY();
        }
        else if (_turning)
        {
            Turn();
        }
        else
        {
            Drive(player);
        }

        Tick();
    }

    private void Drive(PlayerControlledObject player)
    {
        var target = (IsBaseDefence ? this.TowerInReach() : null) ?? player;
        // A turn noticed here starts in the next frame; this one is still driven to the end.
        _turning = IsAtCliffOrShore(ShoreLookAhead) || this.HasPassed(target, Leash) || IsAtEndOfRun(Position.X);
        HandleGround();
        if (!player.Cloaked && this.DistanceX(target) < FiringRange)
        {
            AimAndFire(target);
        }
    }

    private bool IsAtEndOfRun(float x) => FacesRight
        ? x >= CollisionChecker.LevelWidth() - EastMargin || x >= Level.Background.StopSpawn.Position.X - StopSpawnMargin
        : CollisionChecker.ShouldTurnAround(x, UseFakeGroundHeight) || x < Level.Airfield.EnemyTurnAroundRight?.Position.X;

    // It always swings the same way round, and slides on along its old heading meanwhile.
    private void Turn()
    {
        float goal = -90 * _direction;
        float next = yRot + (YawRate * Time.Delta);
        // Heading right, the yaw goes from 90 up to 180, wraps to -180 and ends at -90. Asking for
        // a crossing from below keeps the start at 90 from counting as arrival. _direction flips
        // only here, after 180 / 100 = 1.8 seconds.
        if (yRot < goal && next >= goal)
        {
            next = goal;
            _direction = -_direction;
            _turning = false;
        }

        yRot = next > 180 ? next - 360 : next;
        _speed = MathF.Max(0, _speed - (TurnBraking * Time.Delta));
        HandleGround();
    }

    private void HandleGround()
    {
        float climb = Direction.Y - (Gravity * GameCore.GlobalSpeed * Time.Delta);
        float ground = CollisionChecker.GetHeightIncludingWater((int)Position.X, 2) + 2;
        float y = Position.Y + (climb * Time.Delta);
        if (y <= ground)
        {
            climb = 0;
            _fallTime = 0;
            SnowEffect.Play();
            // Refreshes the slope and the speed that the lines below use.
            AdjustRot();

            // Rising ground lifts it clear, which is what throws it off a crest.
            y = ground - (_direction * _slopeAngle / 180 * _speed * Time.Delta);
        }
        else
        {
            AdjustInAir();
        }

        Direction = new Vector3(_direction * _speed, climb, 0);
        Position = Position with { X = Position.X + (Direction.X * Time.Delta), Y = y };
    }

    private void AdjustRot()
    {
        _slopeAngle = CollisionChecker.GetSlope((int)Position.X);
        _speed += Acceleration * Time.Delta;
        // Adds to the line above: the car gains 60 a second below 100, 30 between 100 and 140, and
        // loses 5 beyond that.
        _speed += (_speed < CruiseSpeed ? Acceleration : _speed > Speed ? -OverspeedDrag : 0) * Time.Delta;

        // It loses half as much uphill as it gains downhill.
        float descent = _direction * _slopeAngle / 180;
        // Heading right, a slope of 45 is downhill and adds 0.25 * 100 = 25 a second; -45 is
        // uphill and takes off 12.5.
        _speed += (descent < 0 ? descent / 2 : descent) * 100 * Time.Delta;
        PoseModel();
    }

    private void AdjustInAir()
    {
        PoseModel();
        _fallTime += Time.Delta;
        // Short hops do not interrupt the snow.
        if (_fallTime > AirborneAfter)
        {
            SnowEffect.Stop();
        }
    }

    /// <summary>
    /// The yaw is applied first and the slope after it about the fixed z, so the body tilts with
    /// the ground at any stage of a turn.
    /// </summary>
    private void PoseModel() => MainShape.LocalRotation = Angles.Euler(0, 0, -_slopeAngle) * Angles.Euler(0, yRot, 0);

    private void AimAndFire(AceObject target)
    {
        // Measured from the target back to the buggy. On flat ground, heading right, a bearing of
        // -135 gives -(-135 + 180) = -45, and negative pitches the turret up.
        float fromTarget = Aiming.Bearing(target.Position + Dice.Scatter(AimScatter), Position);
        float elevation = FacesRight ? -(_slopeAngle + fromTarget + 180) : _slopeAngle + fromTarget;
        // Below -90 the target is behind, so the turret goes to level; a target lower than the
        // buggy also gets level. The scatter is drawn anew in each frame, and the turn rate
        // smooths it out.
        _turretAngle = Aiming.Traverse(_turretAngle, elevation < -90 ? 0 : MathF.Min(elevation, 0), TurretTurnRate);
        Barrel.LocalEulerAngles = new Vector3(_turretAngle, 0, 0);

        _fireDelay -= Time.Delta;
        // Compares with the wanted elevation, not the limited one, so a target at -150 is 150 off
        // a level turret and draws no fire.
        if (_fireDelay < 0 && MathF.Abs(Angles.Delta(elevation, _turretAngle)) < AimTolerance)
        {
            // Its shots stay off the object manager's lists, so distance never culls them.
            _fireDelay = ShotDelay;
            var velocity = Aiming.Heading(_turretAngle, _direction) * (_fireSpeed * ShotSpeedFactor);
            ShotPrefab.Load(this, FirePos, velocity, ShotPower, owner: null);
        }
    }
}
