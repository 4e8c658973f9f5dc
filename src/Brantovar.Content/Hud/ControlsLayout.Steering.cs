namespace Brantovar.Content.Hud;

// The stick, the lever and the turn switch. The rules move their knobs in screen pixels, so none of them is scaled.
internal sealed partial class ControlsLayout
{
    private const float StickInset = 140;
    private const float StickHeight = 126;

    private static Image AddFace(Node node, string drawing, float y = 0) =>
        node.AddChild(drawing, y: y).Add(new Image(HudLayout.Faces[drawing]));

    private Joystick AddStick()
    {
        var stick = _root.AddChild("Stick", HudLayout.FromEdge(stickSide, StickInset), StickHeight);
        AddFace(stick, "stick-base");
        return stick.Add(new Joystick { Lever = AddFace(stick, "stick-knob").Node });
    }

    private SpeedControl AddLever()
    {
        var lever = AddControl("Lever", inset: 62, y: 490, new Vector2(76, 260));

        // The lever fades when left alone and vanishes where the throttle is automatic. Its plate and keys only do the latter.
        var plate = lever.AddChild("Plate").Add(new CanvasGroup());
        AddFace(plate.Node, "lever-track").Color = Color.White.WithAlpha(0.6f);
        plate.Node.AddKeyCap(Controls.NameOf(Controls.LeverUp), 0, 148);
        plate.Node.AddKeyCap(Controls.NameOf(Controls.LeverDown), 0, -148);
        var track = AddFace(lever, "lever-track");

        // The fill is sized at twice the lever's travel.
        var fill = AddFace(lever, "lever-fill", y: -100);
        fill.Pivot = new Vector2(0.5f, 0);
        fill.Node.LocalScale = new Vector3(1, 0.5f, 1);
        var grip = AddFace(lever, "lever-grip");
        lever.Animate(_ => plate.Alpha = grip.Color.A);
        return lever.Add(new SpeedControl { Lever = grip.Node, LeverImage = grip, ColorMask = fill, Images = [track, fill] });
    }

    private TurnController AddTurnSwitch()
    {
        var turnSwitch = AddControl("Turn switch", StickInset, y: 420, new Vector2(184, 72));
        turnSwitch.SetActive(false);
        AddFace(turnSwitch, "switch-track").Color = Color.White.WithAlpha(0.6f);
        var track = AddFace(turnSwitch, "switch-track");
        var knob = AddFace(turnSwitch, "switch-knob");
        turnSwitch.AddKeyCap(Controls.NameOf(Controls.TurnSwitch), 0, -56);
        return turnSwitch.Add(new TurnController { Lever = knob.Node, Images = [track] });
    }

    private Node AddControl(string name, float inset, float y, Vector2 size)
    {
        var control = _root.AddChild(name, HudLayout.FromEdge(stickSide, inset), y);
        _boxes.Add(control.Add(new Widget { Size = size }));
        return control;
    }
}
