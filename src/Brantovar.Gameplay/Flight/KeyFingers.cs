namespace Brantovar.Gameplay.Flight;

/// <summary>Turns keys into fingers on the stick, the lever and the turn switch, which know only touches.</summary>
public sealed class KeyFingers
{
    // Degrees a second at which the finger circles the stick's rim: slowly at first, so that a tap is a small correction.
    private const float FirstSweepRate = 45;
    private const float FullSweepRate = 330;
    private const float SweepRampSeconds = 0.4f;

    /// <summary>A swing wider than this goes over the top, not through a dive.</summary>
    private const float TurnBackAngle = 150;

    // Pixels a second.
    private const float KnobSpeed = 150;
    private const float LeverSpeed = 260;

    private Vector2 _knob;
    private float _sweep;
    private float _heldSeconds;
    private float _switchSide;

    public bool IsOnStick { get; private set; }

    /// <summary>Moves the finger that the arrow keys stand for, and says where it is from the stick's centre; null when lifted.</summary>
    public Vector2? OnStick(Player player)
    {
        var arrows = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));
        bool inverse = GameCore.PersistantState.InverseJoystick;
        IsOnStick = arrows != Vector2.Zero;
        if (!IsOnStick)
        {
            (_knob, _heldSeconds) = (Vector2.Zero, 0);
            return null;
        }

        if (player.AirCraft.IsHelicopter || player.Pilot is not null)
        {
            var toRim = (arrows.Normalized() * Joystick.MaxPos) - _knob;
            return _knob += toRim.Normalized() * MathF.Min(toRim.Length(), KnobSpeed * Time.Delta);
        }

        if (player.OnGround)
        {
            // Nothing swings on the runway. Up and down lean towards the nose, so that only left and right turn the aircraft round.
            _heldSeconds = 0;
            return (arrows.X == 0 ? arrows with { X = player.xDir } : arrows).Normalized() * Joystick.MaxPos;
        }

        // An aeroplane heeds only the knob's direction, so the finger comes down on the present heading and swings from there.
        if (_heldSeconds == 0)
        {
            _sweep = player.HeadingAngle * (inverse ? -1 : 1);
        }

        Sweep(Angles.Of(new Vector3(arrows, 0)), top: inverse ? -90 : 90);
        return Angles.Direction(_sweep).XY() * Joystick.MaxPos;
    }

    public void OnLever(SpeedControl lever)
    {
        float push = Axis(Controls.LeverDown, Controls.LeverUp);
        if (push != 0)
        {
            lever.MouseButtonDown(lever.Position.XY() + new Vector2(0, lever.GetLevel() + (push * LeverSpeed * Time.Delta)));
        }
    }

    /// <summary>The finger rests in the middle while the key is held, and goes on to the other side when it is let go.</summary>
    public void OnSwitch(TurnController turnSwitch, Player player)
    {
        if (UserInput.KeyDown(Controls.TurnSwitch))
        {
            float side = turnSwitch.GetLevel() != 0 ? turnSwitch.GetLevel() : MathF.Cos(player.yRot);
            _switchSide = MathF.CopySign(TurnController.MaxPos, -side);
        }

        if (UserInput.KeyHeld(Controls.TurnSwitch))
        {
            turnSwitch.MouseButtonDown(turnSwitch.Position.XY());
        }
        else if (_switchSide != 0)
        {
            turnSwitch.MouseButtonDown(turnSwitch.Position.XY() + new Vector2(_switchSide, 0));
            _switchSide = 0;
        }
    }

    private static float Axis(Key negative, Key positive) => (UserInput.KeyHeld(positive) ? 1 : 0) - (UserInput.KeyHeld(negative) ? 1 : 0);

    private void Sweep(float wanted, float top)
    {
        _heldSeconds += Time.Delta;
        float rate = float.Lerp(FirstSweepRate, FullSweepRate, MathF.Min(_heldSeconds / SweepRampSeconds, 1));
        bool turningBack = MathF.Abs(Angles.Delta(_sweep, wanted)) > TurnBackAngle && MathF.Abs(Angles.Direction(wanted).Y) < 0.1f;
        _sweep = Approach.Angle(_sweep, turningBack ? top : wanted, rate * Time.Delta);
        if (_sweep == wanted)
        {
            // Having arrived, the next change of keys starts gently again.
            _heldSeconds = Time.Delta;
        }
    }
}
