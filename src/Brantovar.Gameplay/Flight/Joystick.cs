/*
 * Turns touches into a knob offset and the offset into a heading. MouseButtonDown and Release both
 * move the knob through MoveKnob, which keeps _joyPos and the visible lever in step.
 * GetAngle(currentDir) reads that offset, or the last direction once the knob is centred, and
 * passes a wide swing through the _wayPoints queue. Reset starts a settling time during which
 * presses are ignored.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The on-screen stick. A wide anticlockwise swing is handed out as the directions it passed, one after another.</summary>
public sealed class Joystick : Behaviour, IJoystick
{
    public const float MaxPos = 50;

    /// <summary>After a reset, a finger left on the screen from the menus is ignored for this long.</summary>
    private const float SettleSeconds = 0.4f;
    private const float WayPointSpacing = 30;
    private const float WayPointReached = 15;

    /// <summary>In degrees.</summary>
    private readonly List<float> _wayPoints = [];
    private Vector2 _joyPos;
    private bool _mouseDown;
    private bool _isTapped;
    private float? _lastDirection;
    private float _lifeTimer;

    public required Node Lever { get; init; }

    private bool IsOffCentre => _joyPos.LengthSquared() >= 1e-10f;

    public void MouseButtonDown(Vector2 pos)
    {
        if (_lifeTimer < SettleSeconds)
        {
            return;
        }

        _mouseDown = true;
        var offset = pos - Position.XY();
        if (offset != Vector2.Zero)
        {
            // An offset beyond the rim is scaled back without changing its direction: (60, 80)
            // becomes (30, 40).
            MoveKnob(offset * MathF.Min(1, MaxPos / offset.Length()));
        }
    }

    public void MouseButtonUp()
    {
        // Letting go counts as a tap only if the press was accepted, so a finger ignored while
        // settling leaves none.
        if (_mouseDown)
        {
            Release();
            _isTapped = true;
        }
    }

    /// <summary>
    /// Reading the angle also records it, which is how a released stick goes on asking for its last
    /// direction.
    /// </summary>
    public float GetAngle() => IsOffCentre ? (_lastDirection = MathF.Atan2(_joyPos.Y, _joyPos.X)).Value : 0;

    public float GetAngle(float currentDir)
    {
        // With no direction since the last reset, the aircraft keeps its present heading.
        if ((IsOffCentre ? GetAngle() : _lastDirection) is not { } wanted)
        {
            return currentDir;
        }

        float heading = currentDir * Angles.ToDegrees;
        float stick = wanted * Angles.ToDegrees;
        if (Angles.Delta(heading, stick) <= WayPointSpacing)
        {
            _wayPoints.Clear();
            return wanted;
        }

        return NextWayPoint(heading, stick) * Angles.ToRadians;
    }

    public float InverseAngle(float angle) => -angle;

    public bool IsTapped()
    {
        bool tapped = _isTapped;
        _isTapped = false;
        return tapped;
    }

    public void Reset()
    {
        (_lastDirection, _lifeTimer) = (null, 0);
        Release();
    }

    public bool IsPressed() => _mouseDown;

    public void MoveTo(Vector2 pos) => (Position, _joyPos) = (new Vector3(pos, Position.Z), Vector2.Zero);

    public int GetDistance(Vector2 position) => (int)Vector2.Distance(position, _joyPos);

    public int GetDistanceFromLever(Vector2 position) => (int)Vector2.Distance(position, Position.XY());

    public Vector2 GetXLeverDist() => _joyPos;

    protected override void Step()
    {
        if (!GameCore.GamePaused)
        {
            // A pause does not use up the settling time.
            _lifeTimer += Time.Delta;
        }
    }

    private float NextWayPoint(float heading, float stick)
    {
        // A point is queued only when the stick has moved over 30 degrees on from the last one.
        // With heading 0 and the stick at 90, then 130, the queue holds 90 and 130; 90 is returned
        // until the heading comes within 15 degrees of it, then 130.
        if (_wayPoints.Count == 0 || Angles.Delta(_wayPoints[^1], stick) > WayPointSpacing)
        {
            _wayPoints.Add(stick);
        }

        // The last point is never removed here, so the return below always finds one.
        if (_wayPoints.Count > 1 && Angles.Delta(heading, _wayPoints[0]) <= WayPointReached)
        {
            _wayPoints.RemoveAt(0);
        }

        return _wayPoints[0];
    }

    private void Release()
    {
        _mouseDown = false;
        _wayPoints.Clear();
        MoveKnob(Vector2.Zero);
    }

    private void MoveKnob(Vector2 offset)
    {
        _joyPos = offset;
        Lever.LocalPosition = new Vector3(offset, 0);
    }
}
