/*
 * Flies the enemy jet through three phases that Step chooses between: a timed take-off run, normal
 * flight, and the fall once it is dead. In normal flight Navigate sets the point to steer for, Fly
 * turns and moves towards it, and TickFire shoots along the resulting heading, so their order
 * matters. The current manoeuvre and target point carry over from step to step. Flight and fall
 * both end in an explosion on contact with ground or water.
 */
namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>The enemy jet. It weaves above and below the player, pulls up hard over terrain, and fires along its own heading.</summary>
public sealed partial class EnemyFighter : Airplane, ICollidable
{
    private const int HitMargin = 15;
    private const float CruiseHeight = 500;
    private const float SwitchTargetDelay = 2;
    private const float WeaveHeight = 200;
    private const float LowestWeave = 250;
    private const float ChaseDistance = 500;
    private const float DogfightDistance = 300;
    private const float FarAway = 1000;
    private const float RiseHeight = 200;
    private const float RiseTurnRate = 300;
    private const float SlowestAirSpeed = 55;
    private const float TakeOffTime = 6;
    private const float TakeOffAcceleration = 25;
    private const float RotateSpeed = 50;
    private const float ClimbOutRate = 0.04f;

    private Target _target;
    private float _targetTimer;
    /// <summary>
    /// Above zero, the take-off has control: no steering, no firing and no test for contact with
    /// the ground.
    /// </summary>
    private float _launchTimer;
    /// <summary>
    /// Set with hp in Init and kept, so that ShowDamage can compare what is left with the full
    /// amount.
    /// </summary>
    private int _startHp;

    private enum Target
    {
        Player,
        Above,
        Below,
        Rise,
    }

    public override void Init(Level level, int levelIndex)
    {
        hp = _startHp = 50 + (levelIndex / 7);
        Points = 500;
        MustBeDestroyed = true;
        State = ObjectState.Moving;
        AirSpeed = Speed = 68;
        AircraftThrottle = 1.6f;
        PilotThrottle = 10;
        // Outside that campaign level 60 gives 70, and the cap of 100 is reached at level 150;
        // within it, at level 17.
        TurnRate = Math.Min(100, 50 + (GameCore.Campaign == Campaign.RavoraDuzavi ? 3 * level.Index : level.Index / 3));
        // In endless mode the reload shortens by 0.1 a level, from 6 down to 3 at level 30.
        ReloadTime = GameCore.GameMode == GameMode.Endless ? MathF.Max(3, 6 - (0.1f * levelIndex)) : 6;
        ReloadTimer = ReloadTime * Dice.RollForThisSecond();
        Position = Position with { Y = CruiseHeight };
        Face(left: true);
        ShowDamage();
        base.Init(level, levelIndex);
    }

    /// <summary>Starts the take-off run from a carrier's deck.</summary>
    public void Launch(bool facingLeft)
    {
        _launchTimer = TakeOffTime;
        Face(facingLeft);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsNearCollisionPoint(p, radius + HitMargin);

    public override void Hit(AceObject bullet)
    {
        base.Hit(bullet);
        ShowDamage();
    }

    public override void HitByBomb(Vector3 p, Vector3 hitPoint, float damage, Type? projectile, Vector3 projectileDir)
    {
        base.HitByBomb(p, hitPoint, damage, projectile, projectileDir);
        ShowDamage();
    }

    /// <summary>
    /// Leaves the wreck in play: Step then lets it fall until it touches something and is blown up.
    /// </summary>
    public void Die()
    {
        State = ObjectState.Dead;
        PickTumble();
    }

    /// <summary>
    /// It slows down near the player: an AirSpeed of 68 gives 136 from afar but 108.8 within 300,
    /// before the game speed is applied.
    /// </summary>
    public override float GetSpeed() =>
        AirSpeed * (Player is { } player && this.IsWithin(DogfightDistance, player) ? 1.6f : 2) * GameCore.GlobalSpeed;

    /// <summary>
    /// A rise turns at a fixed 300, whatever the speed. Otherwise a TurnRate of 70 at Speed 68
    /// gives 47.6 at normal game speed.
    /// </summary>
    public override float GetTurnRate() => _target == Target.Rise ? RiseTurnRate : TurnRate * Speed / 100 * GameCore.GlobalSpeed;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        if (State == ObjectState.Dead)
        {
            TickFall();
            this.CrashOnContact(CollisionChecker.IsCollisionWithGround(Position));
        }
        else if (_launchTimer > 0)
        {
            TakeOff();
        }
        else if (State == ObjectState.Moving && Player is { } player)
        {
            Navigate(player);
            Fly();
            this.CrashOnContact(CollisionChecker.IsCollisionWithGround(Position));
            TickFire(player);
        }
    }

    private void ShowDamage() => OriginalChemtrails.AdjustParticles((int)hp, _startHp);

    private void Face(bool left)
    {
        xDir = left ? -1 : 1;
        // Facing left is half a turn in both heading and roll, which keeps the jet upright. The
        // roll target is set as well, so that it does not start by rolling.
        zRot = xRot = xRotTarget = left ? MathF.PI : 0;
        MoveDirection = Direction = new Vector3(xDir, 0, 0);
        ShowAttitude();
    }

    private void ShowAttitude()
    {
        Node.Rotation = Angles.Euler(0, 0, HeadingAngle) * Angles.Euler(xRot * Angles.ToDegrees, 0, 0);
        (_previousXRot, _previousZRot) = (xRot, zRot);
    }

    private void TakeOff()
    {
        _launchTimer -= Time.Delta;
        AirSpeed = MathF.Min(AirSpeed + (TakeOffAcceleration * Time.Delta), Speed);
        if (AirSpeed >= RotateSpeed)
        {
            // The sign follows the facing, as raising the nose means going above 0 when flying
            // right but below pi when flying left.
            zRot += xDir * ClimbOutRate * Time.Delta;
            ShowAttitude();
        }

        Direction = Angles.Direction(HeadingAngle);
        Position += Direction * (AirSpeed * 2 * GameCore.GlobalSpeed * Time.Delta);
    }

    private void Navigate(PlayerControlledObject player)
    {
        _targetTimer -= Time.Delta;
        if (_targetTimer <= 0)
        {
            _targetTimer = SwitchTargetDelay;
            SelectTarget(player);
        }

        // A rise keeps its target point until the next two-second pick chooses another manoeuvre.
        if (_target == Target.Rise)
        {
            return;
        }

        var point = _target switch
        {
            Target.Above => player.Position + (Vector3.UnitY * WeaveHeight),
            Target.Below => player.Position - (Vector3.UnitY * WeaveHeight),
            _ => (this.TowerInReach() ?? player).Position,
        };
        // More than 1000 away along the level, it keeps the point's X but flies at cruise height.
        _targetPos = this.DistanceX(player) > FarAway ? new Vector3(point.X, CruiseHeight, 0) : point;
        // Checked last, so terrain overrides any other aim: ground at 320 ahead sends it towards
        // 520.
        if (TerrainInTheWay() is { } height)
        {
            _target = Target.Rise;
            _targetPos = _targetPos.Value with { Y = height + RiseHeight };
        }
    }

    /// <summary>
    /// The first pick goes for the player. Later ones do so beyond 500, and closer in choose above
    /// or below. While the last point was the tower itself, the manoeuvre is left alone, so the
    /// attack on it goes on.
    /// </summary>
    private void SelectTarget(PlayerControlledObject player)
    {
        bool prefersBelow = !Dice.Chance(0.5f);
        if (_targetPos is not { } point)
        {
            _target = Target.Player;
        }
        else if (point != RadarTowerTarget?.Position)
        {
            // Measured from the last point steered for, not from the player: a point at 400 over
            // ground at 100 leaves 300, enough to weave below.
            bool roomBelow = point.Y - CollisionChecker.GetHeightIncludingWater((int)point.X, 1) >= LowestWeave;
            _target = !this.IsWithin(ChaseDistance, player) ? Target.Player : prefersBelow && roomBelow ? Target.Below : Target.Above;
        }
    }

    /// <summary>The height of the ground or water that it is about to fly into, if any.</summary>
    private float? TerrainInTheWay()
    {
        var far = this.Ahead(100);
        var near = this.Ahead(40);
        // The far probe counts water as well as ground, the near one only ground. The far one wins
        // when both are blocked.
        float farHeight = CollisionChecker.GetHeightIncludingWater((int)far.X, 5);
        float nearHeight = CollisionChecker.GetHeight((int)near.X);
        return farHeight > far.Y ? farHeight : nearHeight > near.Y ? nearHeight : null;
    }

    private void Fly()
    {
        Move(isHelicopter: false);
        // Raised to at least 55 before the stride is worked out, as GetSpeed builds on it.
        AirSpeed = MathF.Max(AirSpeed, SlowestAirSpeed);
        if (_targetPos is not null)
        {
            MoveTowardsTarget(isHelicopter: false);
        }

        ShowAttitude();
        MoveDirection = Direction;
        Position += Direction * (GetSpeed() * Time.Delta);
    }
}
