/*
 * Carries a missile through powered flight along its angle and then a ballistic fall, testing for
 * a hit after each move. Fire has to come first, because it sets the Moving state without which
 * Step does nothing. Step then looks for a target on some ticks, burns fuel, steers, rebuilds the
 * velocity, moves and calls TestForHits. The search, the steering and the hit test share Target
 * and FlareTarget; on finding a flare, the search sets both.
 */
namespace Brantovar.Gameplay.Enemies;

/// <summary>A homing missile. It can be shot down or led off by a flare, and falls once its fuel is spent.</summary>
public class Missile : AceObject, ICollidable, IProjectile
{
    private const int Warhead = 120;
    private const int HitMargin = 12;
    private const int CraterRadius = 10;
    private const int CoreRadius = 5;
    private const float CoreDamage = 100;
    private const float ArmingTime = 1;
    private const float Gravity = 140;
    private const int StepsBetweenLooks = 5;
    private const float FlareAbandonedAt = 5;
    private const float FlareHarmlessAt = 6;
    private const float FlareReachSquared = 1000;
    private const float SpeedPerBoost = 40;
    private const float TurnPerBoost = 20;

    /// <summary>
    /// Each threshold passed adds one step of boost: level 60 gets none, level 61 one and level 151
    /// two. With a levelBoost of 1, two steps give a speed of 141 + 80 = 221 and a turn rate of 45
    /// + 40 = 85.
    /// </summary>
    private static readonly int[] BoostedAboveLevels = [60, 150];

    /// <summary>
    /// Kept between steps because the fall builds on the last powered velocity and the flare search
    /// looks along it.
    /// </summary>
    private Vector3 _velocity;
    private int _ticks;

    /// <summary>The flame and the smoke trail, shown at launch.</summary>
    public required Node SmokePs { get; init; }

    /// <summary>Degrees of jitter in its steering.</summary>
    public float RandomMovement { get; init; }

    /// <summary>Where its tail points: it flies the opposite way.</summary>
    public float Angle
    {
        get => Node.EulerAngles.Z;
        set => Node.EulerAngles = new Vector3(0, 0, value);
    }

    public float ThisSpeed { get; set; } = 141;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 45;

    /// <summary>Seconds of powered flight left.</summary>
    public float Fuel { get; private set; } = 12;

    public float Life { get; private set; }

    public Node? Target { get => field.Live(); set; }

    public AceFlare? FlareTarget { get => field.Live(); private set; }

    public override int Radius => 10;

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsNearCollisionPoint(p, radius + HitMargin);

    /// <param name="levelBoost">How much of the late levels' extra speed and agility it gets.</param>
    public void Fire(Node? target, float levelBoost)
    {
        Node.SetParent(null);
        SmokePs.SetActive(true);
        State = ObjectState.Moving;
        // Overwrites the power given at loading, so scaling by level has to come after this call,
        // as Launch does it.
        Power = Warhead;
        Target = target;

        // The propeller fighter could never outrun a boosted missile.
        if (GameCore.Player is { AirCraft.Type: not AircraftType.Spit })
        {
            float boost = levelBoost * BoostedAboveLevels.Count(index => GameCore.Level.Index > index);
            ThisSpeed += SpeedPerBoost * boost;
            TurnSpeed += TurnPerBoost * boost;
        }
    }

    protected override void Step()
    {
        if (GameCore.GamePaused || State != ObjectState.Moving || !IsRegistered)
        {
            return;
        }

        if (++_ticks % StepsBetweenLooks == 0)
        {
            CheckForNewTarget();
        }

        Fuel -= Time.Delta;
        Life += Time.Delta;
        Steer();
        // With fuel left, the velocity is rebuilt from the angle, so a turn bends the path at
        // once. After that the last velocity carries on and only its Y changes; Steer may still
        // turn the node, but not the path.
        _velocity = Fuel > 0
            ? -Angles.Direction(Angle) * (ThisSpeed * GameCore.GlobalSpeed)
            : _velocity - (Vector3.UnitY * (Gravity * GameCore.GlobalSpeed * Time.Delta));
        Position += _velocity * Time.Delta;
        TestForHits(Position);
    }

    protected void Steer()
    {
        // It does not chase an ejected pilot.
        if (Target is not { } target || Player is not { } player || (target == player.Node && player is not Airplane))
        {
            return;
        }

        // Measured from the target to the missile, because Angle is the tail's direction. With the
        // target straight to the right the tail should point to 180, and the negated direction
        // then flies right.
        float bearing = Aiming.Bearing(target.Position, Position) + Dice.Spread(RandomMovement);
        // A cloaked player stops the turning altogether, even toward a flare, and the missile
        // holds its course.
        if (!player.Cloaked)
        {
            Angle = Aiming.Traverse(Angle, bearing, TurnSpeed * GameCore.GlobalSpeed);
        }
    }

    private void CheckForNewTarget()
    {
        if (FlareTarget is { Life: > FlareAbandonedAt })
        {
            Target = null;
            FlareTarget = null;
        }

        // Looks half a second ahead first, then a full second: at a speed of 141, about 70 and 141
        // units along the path. With both a target and a flare already held, it does not look.
        if ((Target is null || FlareTarget is null) && (FlareAhead(seconds: 0.5f) ?? FlareAhead(seconds: 1)) is { } flare)
        {
            FlareTarget = flare;
            Target = flare.Node;
        }

        Target ??= Player?.Node;
    }

    private AceFlare? FlareAhead(float seconds) => ObjectManager.GetClosestFlare(Position + (_velocity * seconds));

    private void TestForHits(Vector3 p)
    {
        // The order decides which single outcome a step has. A collision off the ground within the
        // first second is ignored, so that the missile can get clear of its launch point, but the
        // water and flare tests still run.
        if (CollisionChecker.IsCollisionWithPlayer(p))
        {
            ObjectManager.PlayerHit(this);
        }
        else if (CollisionChecker.IsCollision(p, typeof(Missile), Owner, this, out bool inGround, out bool createCrater, out _)
            && (inGround || Life > ArmingTime))
        {
            ObjectManager.ExplodeAceObject(this, CraterRadius, createCrater);
            Blast();
        }
        else if (CollisionChecker.IsCollisionWithWater(p))
        {
            ObjectManager.Explode(
                this, typeof(Bomb), p, CoreRadius, isWater: true, explodeInWater: true, destroyOtherTargets: true, _velocity, Owner);
            Blast();
        }
        else if (FlareTarget is { Life: < FlareHarmlessAt } flare && Vector3.DistanceSquared(flare.Position, p) < FlareReachSquared)
        {
            ExplodeAt(flare);
        }
    }

    private void ExplodeAt(AceFlare flare)
    {
        ObjectManager.ExplodeAceObject(this, CoreRadius, createCrater: false);
        ObjectManager.HitByBombAt(flare.Position, CoreRadius, CoreDamage, typeof(Bomb), _velocity, Owner);
        Blast();
        // Removed last, since the explosion above still reads the flare's position.
        ObjectManager.RemoveAceObject(flare, destroy: true);
    }

    /// <summary>
    /// Radius and damage both follow Power, so level scaling widens the blast too: 120 gives a
    /// radius of 40, and 180 gives 60.
    /// </summary>
    private void Blast() => ObjectManager.HitByBombAt(Position, Power / 3, Power, typeof(Missile), _velocity, Owner);
}
