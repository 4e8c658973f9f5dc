/*
 * Flies one aircraft without a pilot. Init sets it moving and Die sets it dead, and each unpaused
 * step reads that state to run either Cruise or TickFall. Cruise lets the inherited autopilot bend
 * the course towards _targetPos, moves the aircraft along it, and draws a fresh random point once
 * the present one is near.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>An aircraft that flies itself between random points near the start of the world until it is shot down.</summary>
public sealed class AutoPlayer : Airplane, ICollidable
{
    private const int FullHp = 50;
    private const float CruiseSpeed = 100;
    private const float CloseEnough = 100;
    private const int Reach = 15;

    public static Vector3 GetRandomTargetPos() => new(500 + GameCore.Rand.Next(1000), GameCore.Rand.Next(500), 10);

    public override void Init(Level level, int levelIndex)
    {
        AirSpeed = CruiseSpeed;
        hp = FullHp;
        Node.Rotation = Quaternion.Identity;
        _targetPos = null;
        Direction = -Vector3.UnitX;
        State = ObjectState.Moving;
        OriginalChemtrails.AdjustParticles(FullHp, FullHp);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => Vector3.Distance(Position, p) < radius + Reach;

    public void Die()
    {
        hp = 0;
        OriginalChemtrails.AdjustParticles(0, FullHp);
        State = ObjectState.Dead;
    }

    public override void TickFall()
    {
        Tumble();
        // The sink goes into Direction itself, so the fall steepens: at a GlobalSpeed of 1, one
        // second adds a drop of five times Speed.
        Direction -= Vector3.UnitY * 5 * GameCore.GlobalSpeed * Time.Delta;
        Position += Direction * Speed * Time.Delta;
        RemoveWhenOutOfTheWorld();
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        if (State == ObjectState.Dead)
        {
            TickFall();
        }
        else if (State == ObjectState.Moving)
        {
            Cruise();
        }
    }

    private void Cruise()
    {
        // Move applies drag and throttle to AirSpeed, so without this reset the changes would pile
        // up from step to step.
        AirSpeed = CruiseSpeed;
        Move(isHelicopter: false);
        if (_targetPos is not null)
        {
            MoveTowardsTarget(isHelicopter: false);
        }

        ApplyRotation();
        Position += Direction * GetSpeed() * Time.Delta;
        // The target is null on the first step after Init, or when MoveTowardsTarget has just
        // cleared it.
        if (_targetPos is not { } target || Vector3.Distance(Position, target) < CloseEnough)
        {
            _targetPos = GetRandomTargetPos();
        }
    }
}
