using System.Globalization;

namespace Brantovar.Gameplay.Menu;

// The HUD as a whole, and where on the screen its controls lie.
public sealed partial class GuiHandler
{
    /// <summary>A finger may slide this much further than a control is drawn without losing it.</summary>
    private const float ControlReach = 1.5f;

    public void ShowSideController()
    {
        SideController.SetControlMethod(Profile.ControlMethod);
        SideController.SetActive(true);
    }

    public void HideSideController() => Hide(SideController);

    public void ResetJoystick()
    {
        var stick = SideController.ActiveButtonsController.Joystick;
        stick.SetActive(true);
        stick.Reset();
    }

    public void UpdateScore(int score) => SideController.ScoreText.SetText(score.ToString(CultureInfo.InvariantCulture));

    /// <summary>Whether a screen point lies on one of the HUD's shown controls, where a touch must not steer.</summary>
    public bool GuiElementAtPoint(Vector2 p)
    {
        var boxes = SideController.ActiveButtonsController.GuiBoxes;
        for (int i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Node.ActiveSelf && Covers(boxes[i], p, 1))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a screen point is within reach of one control of the HUD, shown or not.</summary>
    public bool GuiElementAtPoint(Vector2 p, Node element)
    {
        var boxes = SideController.ActiveButtonsController.GuiBoxes;
        for (int i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Node == element && Covers(boxes[i], p, ControlReach))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Covers(Widget box, Vector2 p, float reach)
    {
        var corner = box.Rect.Min + box.Position.XY();
        return Rect.Between(corner, corner + (box.Size * reach)).Contains(p);
    }
}
