namespace Brantovar.Playtest.Flying;

/// <summary>Flies with the pointer alone, which must let go of one control before it can take another.</summary>
public sealed class MouseHand(GameSession session) : Hands(session)
{
    private const float LeverDragPerStep = 50;

    private Component? _held;

    public override void Head(float heading) => Grip(Panel.Joystick, Angles.Direction(heading).XY() * Joystick.MaxPos);

    // A press on the very centre would leave the knob where it was.
    public override void Lean(Vector2 lean) => Grip(Panel.Joystick, (lean * Joystick.MaxPos) + new Vector2(0.1f, 0));

    public override bool SetLever(float level)
    {
        if (!Panel.SpeedControl.IsOffered || MathF.Abs(Panel.SpeedControl.GetLevel() - level) < 0.25f)
        {
            return true;
        }

        Grip(Panel.SpeedControl, new Vector2(0, Approach.Value(Panel.SpeedControl.GetLevel(), level, LeverDragPerStep)));
        return false;
    }

    public override bool SetSwitch(int side)
    {
        float level = Panel.TurnController.GetLevel();
        if (MathF.Sign(level) == side)
        {
            return true;
        }

        Grip(Panel.TurnController, new Vector2(level + (side * TurnController.MaxPos), 0));
        return false;
    }

    public override void LetGo()
    {
        _held = null;
        Session.ReleasePointer();
    }

    private void Grip(Component control, Vector2 offset)
    {
        if (_held is not null && _held != control)
        {
            LetGo();
            return;
        }

        _held = control;
        Session.HoldPointer(control.Position.XY() + offset);
    }
}
