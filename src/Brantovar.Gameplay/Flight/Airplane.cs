namespace Brantovar.Gameplay.Flight;

/// <summary>The flight model shared by the player's aircraft and computer-flown ones: air speed, autopilot and the final tumble.</summary>
public partial class Airplane : PlayerControlledObject
{
    public const float FullThrottle = 20;
    public const float FullTank = 100;

    protected const float CruiseThrottle = 10;
    protected const float LowestY = -400;

    private const float Drag = 10;
    private const float ClimbDrag = 25;
    private const float MinPoweredSpeed = 32;
    private const float TakeOffThrottle = 14;
    private const float WheelBraking = 8;
    private const float FallAcceleration = 220;
    private const float ArrivalDistance = 5;

    /// <summary>What is left of an outside force after one step; three tenths remain after a second.</summary>
    private static readonly float ForceDecay = MathF.Pow(0.3f, Time.Delta);

    public required Chemtrails OriginalChemtrails { get; init; }

    public Chemtrails Chemtrails { get => field ?? OriginalChemtrails; set; }

    /// <summary>Computer-flown aircraft need no gear.</summary>
    public LandingGears? OriginalLandingGears { get; init; }

    public LandingGears LandingGears { get; set; } = null!;

    public RocketFirePos? DefaultRocketFirePos { get; init; }

    public RocketFirePos RocketFirePos { get; set; } = null!;

    /// <summary>The gun muzzles, which fire in turn.</summary>
    public IReadOnlyList<Node> FirePos { get; set; } = [];

    public int FirePosIndex { get; set; }

    public FireController _fireController { get; } = new();

    /// <summary>The speed that the model integrates; <see cref="GetSpeed"/> turns it into world units a second.</summary>
    public float AirSpeed { get; set; }

    public float ForwardSpeed { get; set; }

    /// <summary>The speed of the whole motion, sinking included.</summary>
    public float MoveSpeed { get; set; }

    /// <summary>The displacement of the last step.</summary>
    public Vector3 MoveDirection { get; set; }

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; set; } = 100;

    public float AircraftThrottle { get; set; }

    public float AfterBurnerLimit { get; set; }

    /// <summary>From 0 to <see cref="FullThrottle"/>, and beyond with the afterburner.</summary>
    public float PilotThrottle { get; set; } = 6;

    public float Fuel { get; set; } = FullTank;

    public bool OnGround { get; set; }

    /// <summary>Where the autopilot is heading; null while the pilot flies.</summary>
    public Vector3? _targetPos { get; set; }

    /// <summary>The heading that the stick asks for.</summary>
    public float _desiredDirection { get; set; }

    /// <summary>A velocity from outside, which dies away.</summary>
    protected Vector3 _tempForce { get; set; }

    /// <summary>The sink built up by lost lift or by falling.</summary>
    protected float _gravity { get; set; }

    public override float GetSpeed() => AirSpeed;

    public virtual float GetTurnRate() => TurnRate * GameCore.GlobalSpeed;

    public virtual void SetThrottle(float throttle, bool afterburner) => PilotThrottle = Fuel > 0 ? throttle : 0;

    public void IncreaseFirePosIndex() => FirePosIndex = FirePosIndex + 1 < FirePos.Count ? FirePosIndex + 1 : 0;

    /// <summary>One step of attitude and air speed. Moving the object is up to the subclass.</summary>
    public virtual void Move(bool isHelicopter)
    {
        if (OnGround)
        {
            RotateOnGround(isHelicopter);
        }
        else
        {
            RotateInAir(isHelicopter);
        }

        if (!IsTurningOnGround)
        {
            float climb = MoveDirection.Normalized().Y;
            AirSpeed = ProcessSpeed(AirSpeed - (Time.Delta * ((climb * ClimbDrag) + Drag)));
        }
    }

    public float ProcessSpeed(float speed)
    {
        speed = MathF.Max(speed, PilotThrottle >= CruiseThrottle ? MinPoweredSpeed : 0);
        if (speed > Speed)
        {
            speed -= Time.Delta * (5 + (0.35f * (speed - Speed)));
        }

        speed += Time.Delta * AircraftThrottle * EffectiveThrottle(speed);
        if (OnGround && PilotThrottle < CruiseThrottle)
        {
            speed = MathF.Max(0, speed - (Time.Delta * (GameCore.PersistantState.PilotState.SpeedUpgrade + WheelBraking)));
        }

        return speed;
    }

    public void MoveTowardsTarget(bool isHelicopter)
    {
        var toTarget = _targetPos!.Value - Position;
        if (toTarget.LengthSquared() < ArrivalDistance * ArrivalDistance)
        {
            _targetPos = null;
        }
        else if (isHelicopter)
        {
            Direction += toTarget.Normalized() * MathF.Min(toTarget.Length(), 100) * 0.01f * Time.Delta;
        }
        else
        {
            TurnTowards(Angles.Of(toTarget));
        }
    }

    /// <summary>One step of a tumble: the aircraft keeps its last course and sinks ever faster.</summary>
    public virtual void TickFall()
    {
        Tumble();
        _gravity += Time.Delta * FallAcceleration * GameCore.GlobalSpeed;
        ApplyGravity();
        _tempForce *= ForceDecay;
        Position += ((Direction * AirSpeed * GameCore.GlobalSpeed) + _tempForce) * Time.Delta;
        RemoveWhenOutOfTheWorld();
    }

    protected void RemoveWhenOutOfTheWorld()
    {
        if (Position.Y < LowestY)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }

    protected void TurnTowards(float degrees)
    {
        float heading = Approach.Angle(HeadingAngle, degrees, GetTurnRate() * Time.Delta);
        zRot = heading * Angles.ToRadians;
        Direction = Angles.Direction(heading);
    }

    protected void ApplyGravity() => _tempForce -= Vector3.UnitY * _gravity * Time.Delta * GameCore.GlobalSpeed;

    protected void DecayForces()
    {
        _tempForce *= ForceDecay;
        _gravity *= ForceDecay;
    }

    private float EffectiveThrottle(float speed)
    {
        bool afterburnerSpent = PilotThrottle > FullThrottle && speed > Speed * AfterBurnerLimit;
        return afterburnerSpent || (OnGround && PilotThrottle >= TakeOffThrottle) ? FullThrottle : PilotThrottle;
    }
}
