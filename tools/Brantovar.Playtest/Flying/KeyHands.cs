namespace Brantovar.Playtest.Flying;

/// <summary>Flies with the keys alone, which leaves the pointer free for buttons and targets.</summary>
public sealed class KeyHands(GameSession session) : Hands(session)
{
    private const float HeadingTolerance = 1.5f;
    private const float LeanTolerance = 0.12f;

    public override void Head(float heading)
    {
        float present = Session.Player.zRot * Angles.ToDegrees;
        float error = Angles.Delta(present, heading);
        if (MathF.Abs(error) < HeadingTolerance)
        {
            HoldArrows(Vector2.Zero);
            return;
        }

        // The arrows know eight directions: hold one that lies beyond the heading, and let go on the way there.
        float eighths = (present + error) / 45;
        float arrows = 45 * (error > 0 ? MathF.Ceiling(eighths - 0.01f) : MathF.Floor(eighths + 0.01f));
        HoldArrows(Angles.Direction(arrows).XY());
    }

    public override void Lean(Vector2 lean) => HoldArrows(lean);

    public override bool SetLever(float level)
    {
        // The lever's middle is where the engine starts to hold the aircraft up, so stop on its upper side.
        float missing = level - Panel.SpeedControl.GetLevel();
        Session.Hold(Controls.LeverUp, missing > 0.01f);
        Session.Hold(Controls.LeverDown, missing < -5 || (level == -SpeedControl.MaxPos && missing < 0));
        return true;
    }

    public override bool SetSwitch(int side)
    {
        Session.Hold(Controls.TurnSwitch, Panel.TurnController.GetLevel() * side < 0 && !UserInput.KeyHeld(Controls.TurnSwitch));
        return true;
    }

    public override void LetGo()
    {
        HoldArrows(Vector2.Zero);
        Session.Release(Controls.LeverUp);
        Session.Release(Controls.LeverDown);
        Session.Release(Controls.TurnSwitch);
    }

    private void HoldArrows(Vector2 direction)
    {
        Session.Hold(Key.Right, direction.X > LeanTolerance);
        Session.Hold(Key.Left, direction.X < -LeanTolerance);
        Session.Hold(Key.Up, direction.Y > LeanTolerance);
        Session.Hold(Key.Down, direction.Y < -LeanTolerance);
    }
}
