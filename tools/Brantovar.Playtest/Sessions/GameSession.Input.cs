namespace Brantovar.Playtest.Sessions;

// A player's hands: everything here goes through the real input and the real widgets.
public sealed partial class GameSession
{
    /// <summary>Every button that a click would reach now.</summary>
    public IEnumerable<Button> ReachableButtons => Host.Scene.Root.FindAll<Button>().Where(CanClick);

    /// <summary>The texts of all labels that are switched on, covered or not.</summary>
    public IEnumerable<string> Texts => Host.Scene.Root.FindAll<Label>().Select(label => label.Text);

    public void Hold(Key key, bool down = true) => Host.Input.SetKey(key, down);

    public void Release(Key key) => Hold(key, down: false);

    /// <summary>Holds a key for some steps and lets it go.</summary>
    public void Press(Key key, int steps = 1)
    {
        Hold(key);
        Step(steps);
        Release(key);
        Step();
    }

    /// <summary>Moves the pointer to a point of the virtual screen, with its button down.</summary>
    public void HoldPointer(Vector2 point)
    {
        Host.Input.MovePointer(point);
        Host.Input.SetPointerButton(true);
    }

    public void ReleasePointer() => Host.Input.SetPointerButton(false);

    public void Click(Vector2 point)
    {
        HoldPointer(point);
        Step();
        ReleasePointer();
        Step();
    }

    public bool CanClick(Button button) => Host.Scene.Pointer.ButtonAt(button.Center) == button;

    /// <summary>Clicks the middle of a button, and throws if it is hidden, disabled or covered.</summary>
    public void Click(Button button) =>
        Click(CanClick(button) ? button.Center : throw new InvalidOperationException($"{button.Node} cannot be clicked."));

    /// <summary>Clicks the reachable button that has this caption or name, in any case.</summary>
    public void Click(string caption) => Click(FindButton(caption) ?? throw new InvalidOperationException(
        $"There is no \"{caption}\" to click, only: {string.Join(", ", ReachableButtons.Select(button => button.Node.Name))}."));

    /// <summary>Clicks one button after another.</summary>
    public void Clicks(params string[] captions) => Array.ForEach(captions, Click);

    public Button? FindButton(string caption) => ReachableButtons.FirstOrDefault(button => button.Node.FindAll<Label>()
        .Select(label => label.Text)
        .Append(button.Node.Name)
        .Contains(caption, StringComparer.OrdinalIgnoreCase));

    /// <summary>Holds the stick with the mouse, at a heading in degrees (0 is right, 90 up) and a deflection from 0 to 1.</summary>
    public void Steer(float heading, float deflection = 1) =>
        HoldPointer(Hud.ActiveButtonsController.Joystick.Position.XY() + (Angles.Direction(heading).XY() * Joystick.MaxPos * deflection));
}
