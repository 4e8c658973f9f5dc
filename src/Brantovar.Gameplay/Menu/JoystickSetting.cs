/*
 * Links radio buttons to control schemes: OnCreate wires the clicks, a click stores its scheme in
 * the profile, and UpdateGui sets the buttons from that stored value.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>The radio buttons that choose the control scheme.</summary>
public sealed class JoystickSetting : Component
{
    public required IReadOnlyList<InputSetting> InputControllers { get; init; }

    public void SelectController(ControlMethod method)
    {
        GameCore.PersistantState.ControlMethod = method;
        UpdateGui();
    }

    public void UpdateGui()
    {
        foreach (var scheme in InputControllers)
        {
            // Sets the unchosen buttons too, which clears the previous choice.
            scheme.ClickButton.Checked = scheme.ControlMethod == GameCore.PersistantState.ControlMethod;
        }
    }

    protected override void OnCreate()
    {
        foreach (var scheme in InputControllers)
        {
            scheme.ClickButton.Button.OnClick(() => SelectController(scheme.ControlMethod));
        }
    }
}
