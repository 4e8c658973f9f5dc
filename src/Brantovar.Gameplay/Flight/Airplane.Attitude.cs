namespace Brantovar.Gameplay.Flight;

// Angles here are radians. Flying left, an aeroplane is headed at pi and rolled by pi, so that its top stays up.
public partial class Airplane
{
    protected const float QuarterTurn = MathF.PI / 2;

    private const float HalfRollRate = 2;
    private const float YawRate = 2;
    private const float RockSeconds = 3;
    private const double RockChancePerStep = 0.003;
    private const float MaxTumble = 3;
    private const float TaxiLoopRadius = 25;

    /// <summary>Within this of vertical the aircraft keeps its side, so that it does not roll to and fro in a climb.</summary>
    private const float TurnAroundDeadBand = 0.3f;

    private float _rotatePoint;
    private float _rotateTime;

    /// <summary>Roll about the nose.</summary>
    public float xRot { get; set; }

    /// <summary>Yaw about the vertical.</summary>
    public float yRot { get; set; }

    /// <summary>Heading in the picture: 0 is right, pi/2 up.</summary>
    public float zRot { get; set; }

    /// <summary>The heading in degrees.</summary>
    public float HeadingAngle => zRot * Angles.ToDegrees;

    /// <summary>The side it faces: 1 right, -1 left, 0 a helicopter between the two.</summary>
    public int xDir { get; set; } = 1;

    public RotateState RotateState { get; set; }

    /// <summary>How far the wings rock in level flight.</summary>
    public float MaxRotate { get; set; }

    public float xRotTarget { get; set; }

    public float yRotTarget { get; set; }

    // The spin of a tumble.
    public float xRotSpeed { get; set; } = 1;
    public float zRotSpeed { get; set; } = 1;

    // What the object's pose already shows.
    public float _previousXRot { get; set; }
    public float _previousZRot { get; set; }

    protected float xRotTick { get; set; }

    /// <summary>Seconds since a helicopter was last told to face another way.</summary>
    protected float timeSinceRotation { get; set; } = 10;

    protected float _desiredYRotDiff { get; set; }

    protected bool IsTurningOnGround => RotateState is RotateState.TurnOnGroundLeft or RotateState.TurnOnGroundRight;

    /// <param name="desiredXDir">The side that a helicopter should face: -1, 0 or 1.</param>
    public virtual void SetTurnAround(float desiredXDir)
    {
        float target = QuarterTurn - (desiredXDir * QuarterTurn);
        if (target != yRotTarget)
        {
            timeSinceRotation = 0;
        }

        yRotTarget = target;
    }

    /// <summary>Turns the object by what roll and heading have changed since the last call.</summary>
    protected void ApplyRotation()
    {
        Node.Rotate((xRot - _previousXRot) * Angles.ToDegrees, 0, 0);
        Node.RotateInWorld(0, 0, (zRot - _previousZRot) * Angles.ToDegrees);
        (_previousXRot, _previousZRot) = (xRot, zRot);
    }

    protected void Tumble()
    {
        xRot += Time.Delta * xRotSpeed;
        zRot += Time.Delta * zRotSpeed;
        ApplyRotation();
    }

    protected void PickTumble()
    {
        xRotSpeed = Dice.Between(-MaxTumble, MaxTumble);
        zRotSpeed = Dice.Between(-MaxTumble, MaxTumble);
    }

    protected void StartTurnOnGround(RotateState turn) => (RotateState, _rotatePoint, _rotateTime) = (turn, Position.X, 0);

    private void RotateInAir(bool isHelicopter)
    {
        switch (RotateState)
        {
            case RotateState.TurnAround:
                HalfRoll();
                break;
            case RotateState.Left or RotateState.Right:
                RockWings();
                break;
            case RotateState.Straight when LandingGears is { GearStatus: GearStatus.Up }:
                MaybeStartRocking();
                break;
        }

        if (isHelicopter)
        {
            yRot = Approach.Value(yRot, yRotTarget + _desiredYRotDiff, YawRate * Time.Delta);
            xDir = MathF.Abs(yRotTarget - QuarterTurn) < 0.1f ? 0 : yRot > QuarterTurn ? -1 : 1;
        }
        else if (Direction.X * xDir < -TurnAroundDeadBand)
        {
            xDir = -xDir;
            RotateState = RotateState.TurnAround;
            xRotTarget = xDir > 0 ? 0 : MathF.PI;
        }
    }

    private void HalfRoll()
    {
        xRot = Approach.Value(xRot, xRotTarget, HalfRollRate * Time.Delta);
        if (xRot == xRotTarget)
        {
            RotateState = RotateState.Straight;
        }
    }

    private void RockWings()
    {
        xRotTick += Time.Delta;
        if (xDir != 0)
        {
            float bank = MaxRotate * MathF.Sin(xRotTick / RockSeconds * MathF.PI);
            xRot = Approach.Value(xRot, xRotTarget + (RotateState == RotateState.Left ? bank : -bank), Time.Delta);
        }

        if (xRotTick > RockSeconds)
        {
            (RotateState, xRotTick) = (RotateState.Straight, 0);
        }
    }

    private void MaybeStartRocking()
    {
        if (Dice.Chance(RockChancePerStep))
        {
            (RotateState, xRotTick) = (RotateState.Left, 0);
        }
        else if (Dice.Chance(RockChancePerStep))
        {
            (RotateState, xRotTick) = (RotateState.Right, 0);
        }
    }

    private void RotateOnGround(bool isHelicopter)
    {
        if (IsTurningOnGround)
        {
            TaxiRound(RotateState == RotateState.TurnOnGroundLeft ? 1 : -1);
        }

        if (RotateState != RotateState.Straight)
        {
            return;
        }

        if (isHelicopter)
        {
            xRot = zRot = xRotTarget = 0;
            yRot = yRotTarget = QuarterTurn - (xDir * QuarterTurn);
        }
        else
        {
            xRot = zRot = xRotTarget = xDir < 0 ? MathF.PI : 0;
        }
    }

    private void TaxiRound(int fromSide)
    {
        _rotateTime += Time.Delta;
        yRot += fromSide * Time.Delta;
        Position = Position with { X = _rotatePoint + (MathF.Sin(_rotateTime * 1.5f * fromSide) * TaxiLoopRadius) };
        if (MathF.Abs(yRot) > MathF.PI)
        {
            yRot = 0;
            xDir = -fromSide;
            Direction = new Vector3(xDir, 0, 0);
            RotateState = RotateState.Straight;
        }
    }
}
