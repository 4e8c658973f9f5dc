/*
 * Flies a launched projectile until it strikes something or enters water. Fire sets the state
 * without which Step does nothing; Step then accelerates the rocket, steers it after a short
 * straight flight, moves it and tests for collisions. Steering prefers the waypoint, then the
 * target, then a random weave for air-to-air missiles; otherwise the course stays straight.
 * Because _angle points along the tail, movement subtracts the tail direction, and the same vector
 * is handed on with the damage.
 */
namespace Brantovar.Gameplay.Weapons;

/// <summary>
/// Every rocket, missile and shell the player launches. Its angle is that of its tail: it flies the opposite way.
/// </summary>
public sealed class Rocket : AceObject, IProjectile
{
    private const float Acceleration = 250;
    private const float StraightFlightTime = 0.5f;
    private const float WaypointReach = 100;
    private const float SkimLeg = 500;
    private const float Wobble = 3;
    private const int AirBurstDivisor = 5;
    private const int ShipDamageFactor = 10;
    private const int SplashRadius = 5;
    private const int BodyRadius = 3;

    private float _angle;
    private TargetLock? _targetLock;

    public required ParticleEffect SmokePs { get; init; }

    public required AudioSource FireRocket { get; init; }

    public required ITemplate<TargetLock> TargetLockPrefab { get; init; }

    /// <summary>Its top speed, before the global speed.</summary>
    public required float RocketSpeed { get; set; }

    /// <summary>Degrees a second, before the global speed.</summary>
    public float TurnSpeed { get; set; } = 145;

    /// <summary>
    /// Scales the turn rate: 0.5 halves it.
    /// </summary>
    public float TargetLockFactor { get; set; } = 1;

    public AceObject? Target { get => field.Live(); private set; }

    /// <summary>A point to fly through on the way to the target. Without a target the rocket flies on at that height.</summary>
    public Vector3? Waypoint { get; set; }

    /// <summary>As wide as the rocket's power when not given.</summary>
    public int? CraterRadius { get; set; }

    /// <summary>An air-to-air missile: it has a light warhead, and weaves about when it has nothing to chase.</summary>
    public bool PureAA { get; set; }

    public bool ShipDamageBoost { get; set; }

    /// <summary>Seconds since the launch.</summary>
    public float Life { get; private set; }

    public override int Radius => 10;

    public void Fire(float angle, float speed)
    {
        TurnTo(angle);
        Speed = speed;
        State = ObjectState.Moving;
        SmokePs.SetActive(true);
        SmokePs.Play();
        FireRocket.PlayEffect();
    }

    public void SetTarget(AceObject aceObject)
    {
        Target = aceObject;
        // The marker is kept so that OnDestroy can remove it along with the rocket.
        _targetLock = TargetLock.Mark(aceObject, TargetLockPrefab);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsNearCollisionPoint(p, radius + BodyRadius);

    protected override void Step()
    {
        if (GameCore.GamePaused || State != ObjectState.Moving)
        {
            return;
        }

        Life += Time.Delta;
        // Gains 250 a second up to RocketSpeed. A launch faster than that is cut back to it on the
        // first step.
        Speed = MathF.Min(Speed + (Acceleration * Time.Delta), RocketSpeed);
        if (Life > StraightFlightTime)
        {
            Steer();
        }

        // Taken after steering, so the move and the impact direction both use this step's heading.
        var tail = Angles.Direction(_angle);
        Position -= tail * Speed * GameCore.GlobalSpeed * Time.Delta;
        if (CollisionChecker.IsCollision(Position, typeof(Rocket), Owner, null, out _, out bool takesCrater, out var struck))
        {
            Strike(struck, takesCrater, tail);
        }

        if (CollisionChecker.IsCollisionWithWater(Position))
        {
            Splash(tail);
        }
    }

    protected override void OnDestroy() => _targetLock.Live()?.Node.Destroy();

    private void Steer()
    {
        if (Waypoint is { } waypoint)
        {
            SteerTowards(waypoint);
            if (Vector3.DistanceSquared(Position, waypoint) < WaypointReach * WaypointReach)
            {
                // With a target the waypoint is dropped, and the next step homes on the target.
                // Without one it jumps 500 further at the same height: at X 950 with the waypoint
                // at 1000, the new one is at 1500.
                Waypoint = Target is null ? waypoint with { X = waypoint.X + (Position.X < waypoint.X ? SkimLeg : -SkimLeg) } : null;
            }
        }
        else if (Target is { } target)
        {
            SteerTowards(target.Position);
        }
        else if (PureAA)
        {
            TurnTo(_angle + Dice.Spread(Wobble));
        }
    }

    private void SteerTowards(Vector3 point)
    {
        // At turn speed 145, factor 0.5 and global speed 1, a step of 0.02 seconds allows 1.45
        // degrees.
        float maxTurn = TurnSpeed * GameCore.GlobalSpeed * TargetLockFactor * Time.Delta;
        // Position - point runs from the goal back to the rocket, which is where the tail must
        // point for the rocket to fly at the goal.
        TurnTo(Approach.Angle(_angle, Angles.Of(Position - point), maxTurn));
    }

    private void TurnTo(float angle)
    {
        _angle = angle;
        Node.EulerAngles = new Vector3(0, 0, angle);
    }

    private void Strike(AceObject? struck, bool takesCrater, Vector3 tail)
    {
        ObjectManager.ExplodeAceObject(this, CraterRadius ?? Power, takesCrater);
        // An air-to-air missile of power 140 does 28 damage when the collision takes a crater, and
        // the full 140 otherwise.
        int damage = PureAA && takesCrater ? Power / AirBurstDivisor : Power;
        // The whole "or" list belongs to the pattern, so the boost flag is required for each of
        // these ship types.
        if (ShipDamageBoost && struck is Frigate or PatrolBoat or TroopTransport or ACC or Submarine)
        {
            damage *= ShipDamageFactor;
        }

        ObjectManager.HitByBombAt(Position, Power, damage, typeof(Missile), tail, Owner);
    }

    private void Splash(Vector3 tail)
    {
        ObjectManager.Explode(
            this, typeof(Missile), Position, SplashRadius, isWater: true, explodeInWater: true, destroyOtherTargets: true, tail, Owner);
        // A water hit passes the full power as damage, with neither the air-to-air cut nor the
        // ship factor.
        ObjectManager.HitByBombAt(Position, Power, Power, typeof(Missile), tail, Owner);
        ObjectManager.RemoveAceObject(this, destroy: true);
    }
}
