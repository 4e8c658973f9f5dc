/*
 * Flies a helicopter from the stick. SetCyclic turns the knob's offset into wanted tilts, which
 * Tilt then approaches step by step. Hover combines the side push and the climb push into a new
 * Direction, which Advance turns into movement. Tilt has to run before SidePush, which reads the
 * angles it has just changed.
 */
namespace Brantovar.Gameplay.Flight;

// A helicopter's Direction is not a heading but a velocity factor, whose x and y are steered separately.
public sealed partial class Player
{
    private const float TiltGain = 1.2f;
    private const float TiltPush = 1.7f;
    private const float SlowTiltSeconds = 2;
    private const float SteadyHoverSeconds = 1;
    private const float HelicopterDrag = 0.15f;
    private const float BackwardsSpeedShare = 0.6f;

    private Vector2 _joystickDist;
    private float _desiredZRot;
    private float _desiredXRot;
    private float _hoverTime;

    /// <summary>Turns the stick's lean into the tilt that pushes the helicopter the same way.</summary>
    private void SetCyclic(float? heading, Vector2 joystickDist)
    {
        _joystickDist = joystickDist;
        _desiredYRotDiff = _desiredZRot = _desiredXRot = 0;
        if (heading is not { } angle)
        {
            _desiredDirection = 0;
            return;
        }

        // A knob offset of 150 straight to the right gives 150 / 300 * 1.2 = 0.6, so with an xDir
        // of 1 the wanted zRot is -1.2.
        float lean = joystickDist.Length() / 300 * MathF.Cos(angle) * TiltGain;
        if (xDir == 0)
        {
            _desiredXRot = lean * 1.5f;
            _desiredYRotDiff = _desiredXRot * -0.75f;
        }
        else
        {
            _desiredZRot = lean * -2 * xDir;
        }
    }

    private void Hover()
    {
        float collective = MathF.Abs(_joystickDist.Y) / Joystick.MaxPos * 1.3f;
        // The factor favours a hard push: a knob at MaxPos gives 1.3 * 0.8 = 1.04, one at half of
        // it 0.65 * 0.5 = 0.325.
        collective *= collective > 0.8f ? 0.8f : 0.5f;
        float climbPush = ClimbPush(collective);
        float cyclic = Tilt();
        float sidePush = SidePush();
        // Short of a hard push on either axis, both pushes are divided: at Speed 100 they are
        // halved.
        float gentleness = collective < 0.96f && cyclic < 1.95f ? Speed / 50 : 1;
        Direction = Direction with { X = SideSpeed(sidePush / gentleness, cyclic), Y = ClimbSpeed(climbPush / gentleness) };
    }

    /// <summary>Left alone for a second, the helicopter begins to settle.</summary>
    private float ClimbPush(float collective)
    {
        // Sinking at 0.2 or faster resets the time, which ends the settling push until damping has
        // slowed the fall.
        _hoverTime = _joystickDist == Vector2.Zero && Direction.Y > -0.2f ? _hoverTime + Time.Delta : 0;
        return _hoverTime > SteadyHoverSeconds
            ? (Dice.Roll() * 0.1f) - 0.5f
            : AirCraft.Throttle * MathF.Sin(_desiredDirection) * collective * 1.2f;
    }

    private float ClimbSpeed(float push)
    {
        float damping = MathF.Abs(Direction.Y) switch
        {
            > 0.5f => 0.2f,
            > 0.25f => 0.1f,
            _ => 0.05f,
        };
        float speed = Approach.Slowed(Direction.Y, damping * Time.Delta) + (push * Time.Delta);
        // The limit follows the push, so a push of 1 climbs at 0.3 at most. Pushes from -0.6 to 0
        // are not limited.
        return push switch
        {
            > 0 => MathF.Min(speed, push * 0.3f),
            < -0.6f => MathF.Max(speed, push * 0.3f),
            _ => speed,
        };
    }

    /// <summary>Leans towards the wanted tilt, and returns how hard the stick is pushed sideways.</summary>
    private float Tilt()
    {
        float cyclic = MathF.Abs(_joystickDist.X) / 25;
        // With no sideways stick the helicopter levels out at a fixed, gentle rate; a cyclic of 0
        // would freeze the tilt instead.
        if (cyclic == 0)
        {
            (cyclic, _desiredZRot) = (0.3f, 0);
        }

        float agility = timeSinceRotation < SlowTiltSeconds ? 0.3f : 0.7f;
        zRot = Approach.Value(zRot, _desiredZRot, agility * cyclic * Time.Delta * 2);
        if (xDir == 0)
        {
            xRot = Approach.Value(xRot, _desiredXRot, cyclic * Time.Delta);
        }

        return cyclic;
    }

    private float SidePush()
    {
        if (xDir == 0)
        {
            return MathF.Sin(xRot / TiltGain) * 0.6f * TiltPush;
        }

        float lean = MathF.Sin(zRot / TiltGain) * (MathF.Abs(zRot) < 0.38f ? 0.6f : 1);
        bool turningBack = xDir > 0 ? yRotTarget > QuarterTurn : yRotTarget < QuarterTurn;
        return lean * TiltPush * (lean > 0 && turningBack ? 2 : 1) * (lean * Direction.X < 0 ? AirCraft.ChangeDirThrottle : 1);
    }

    private float SideSpeed(float push, float cyclic)
    {
        float speed = Direction.X;
        // The knob's offset also sets the speed up to which it accelerates: at 25 sideways, the
        // push ends at 1.
        if (MathF.Abs(speed) < cyclic)
        {
            speed += (xDir > 0 ? -push : push) * Time.Delta * AirCraft.Throttle;
        }

        speed -= HelicopterDrag * Time.Delta * MathF.Sign(speed);
        // Flying against the side it faces, the helicopter reaches 60 percent of its speed; an
        // xDir of 0 counts as facing right.
        float limit = AirCraft.Speed * ((speed >= 0) == (xDir >= 0) ? 1 : BackwardsSpeedShare);
        return Math.Clamp(speed, -limit, limit);
    }
}
