/*
 * Steers the helicopter by thrust and tilt instead of moving it straight to a point. Fly takes a
 * goal from ChooseHoverPoint, turns the gap into a throttle and a tilt angle, lets Turn swing the
 * nose round, and has Accelerate change Direction, which then moves the position. Once the
 * helicopter is dead, Act runs Fall in Fly's place. HelicopterState links the steps: it decides
 * the sign of the tilt and the yaw to reach, and its turning states hold back the gun.
 */
namespace Brantovar.Gameplay.Enemies.Air;

public sealed partial class SmallHeli
{
    private const float StandOff = 300;
    private const float EastMargin = 1100;
    private const float Ceiling = 1460;
    private const float TimeAtOneHeight = 8;
    private const float Anticipation = 80;
    private const float ThrottleSpoolRate = 0.5f;
    private const float MaxTilt = 30;
    private const float TiltRate = 20;
    private const float YawRate = 100;
    private const float TurnDistance = 100;
    private const float Lift = 192;
    private const float Weight = 50;
    private const float SideDrag = 0.02f;
    private const float MaxSideways = 2;
    private const float TimeToLiftOff = 4;

    private float _angle;
    private float _yRot;
    /// <summary>
    /// Grows by 0.5 a second. At 0.25 the lift is 192 * 0.25 = 48 against a weight of 50, so the
    /// rotor must spool up before the helicopter can climb.
    /// </summary>
    private float _maxThrottle = 0.25f;
    private float _targetY;
    private float _changeYTimer;
    private float _lastSeenX;

    // The main rotor spins about its y, the tail rotor about its z.
    public required Node Rotor1 { get; init; }
    public required Node Rotor2 { get; init; }

    public HelicopterState HelicopterState { get; private set; }

    private bool HeadsRight => HelicopterState is HelicopterState.FlyRight or HelicopterState.TurnRight;

    private bool IsTurning => HelicopterState is HelicopterState.TurnLeft or HelicopterState.TurnRight;

    private void TurnRotors()
    {
        Rotor1.LocalEulerAngles = new Vector3(0, Angles.Wrap(1000 * _lifeTimer), 0);
        Rotor2.TurnTo(Angles.Wrap(2000 * _lifeTimer));
    }

    private void Fly(AceObject target, PlayerControlledObject player)
    {
        var goal = ChooseHoverPoint(target, player);
        // Taking off 80 times the present Direction makes it ease off before it arrives. Level
        // flight needs a throttle of 50 / 192 = 0.26, which means a vertical error of -0.48, so it
        // settles about 48 units above the goal.
        var error = (goal - Position - (Direction * Anticipation)) / 100;
        float throttle = Math.Clamp((error.Y + 1) / 2, 0, _maxThrottle);
        float targetAngle = MaxTilt * Math.Clamp(error.X, -1, 1) * (HeadsRight ? -1 : 1);
        _maxThrottle += ThrottleSpoolRate * Time.Delta;
        if (!player.Cloaked)
        {
            Turn(target.Position.X - Position.X);
        }

        _angle = Aiming.Traverse(_angle, targetAngle, TiltRate);
        Accelerate(throttle);
        Position += Direction * (Speed * Time.Delta);
        Node.EulerAngles = new Vector3(0, _yRot, -_angle);

        // It starts on the ground, and is given time to get off it.
        this.CrashOnContact(_lifeTimer > TimeToLiftOff && IsCollisionWithGround(Position + (Vector3.UnitY * 2)));
    }

    private Vector3 ChooseHoverPoint(AceObject target, PlayerControlledObject player)
    {
        _changeYTimer -= Time.Delta;
        if (_changeYTimer < 0)
        {
            _changeYTimer = TimeAtOneHeight;
            _targetY = 100 + GameCore.Rand.Next(300);
        }

        _lastSeenX = player.Cloaked ? _lastSeenX : player.Position.X;
        // Picks the side it is already on, so it need not cross over the target to reach its post.
        float beside = target.Position.X + (Position.X < target.Position.X ? -StandOff : StandOff);
        float x = player.Cloaked ? _lastSeenX : MathF.Min(beside, CollisionChecker.LevelWidth() - EastMargin);
        float floor = Math.Max(CollisionChecker.GetHeight((int)x + 200), CollisionChecker.WaterLevel);
        return new Vector3(x, MathF.Min(Ceiling, floor + _targetY), 0);
    }

    private void Turn(float targetOffset)
    {
        if (!IsTurning && (HeadsRight ? -targetOffset : targetOffset) > TurnDistance)
        {
            HelicopterState = HeadsRight ? HelicopterState.TurnLeft : HelicopterState.TurnRight;
        }

        // HeadsRight may have just changed with the state above, so a turn starts toward its new
        // yaw in the same call. A half turn takes 180 / 100 = 1.8 seconds.
        float yaw = HeadsRight ? 180 : 0;
        _yRot = Aiming.Traverse(_yRot, yaw, YawRate);
        if (_yRot == yaw)
        {
            HelicopterState = HeadsRight ? HelicopterState.FlyRight : HelicopterState.FlyLeft;
        }
    }

    // The tilt pushes it sideways; the lift is tuned to the length of a step, which enters it twice.
    private void Accelerate(float throttle)
    {
        // Undoes the sign that Fly put in for the heading. A goal far to the right gives an _angle
        // of -30 when heading right and 30 when heading left; both become 30 here and push right.
        var tilt = Angles.Direction(HeadsRight ? -_angle : _angle);
        float push = tilt.Y - (MathF.Sign(tilt.Y) * SideDrag * Time.Delta);
        float step = Time.Delta * GameCore.GlobalSpeed;
        Direction = new Vector3(
            Math.Clamp(Direction.X + (push * step), -MaxSideways, MaxSideways),
            Direction.Y + (((Lift * throttle * tilt.X) - Weight) * Time.Delta * step),
            0);
    }

    private void Fall()
    {
        Direction -= Vector3.UnitY * (GameCore.GlobalSpeed * Time.Delta);
        Position += Direction * (Speed * Time.Delta);
        Node.LocalEulerAngles += Vector3.UnitY * (_deathSpin * Time.Delta);
        this.CrashOnContact(IsCollisionWithGround(Position));
    }
}
