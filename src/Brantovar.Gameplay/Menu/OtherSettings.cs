/*
 * Flips the two stick options in the shared profile and mirrors them in the toggles. Each click
 * changes the profile first and then calls UpdateGui, which reads both values back.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>The two options of the stick.</summary>
public sealed class OtherSettings : Component
{
    public required RadioToggle JoystickReleaseButton { get; init; }

    public required RadioToggle InverseJoystick { get; init; }

    private static PersistantState Profile => GameCore.PersistantState;

    public void JoystickReleaseClicked()
    {
        Profile.ReleaseJoystickStopsTurn = !Profile.ReleaseJoystickStopsTurn;
        UpdateGui();
    }

    public void InverseJoystickClicked()
    {
        Profile.InverseJoystick = !Profile.InverseJoystick;
        UpdateGui();
    }

    /// <summary>
    /// OnCreate only wires the buttons, so this must also be called from outside whenever the
    /// toggles should match a profile that was loaded or replaced.
    /// </summary>
    public void UpdateGui()
    {
        JoystickReleaseButton.Checked = Profile.ReleaseJoystickStopsTurn;
        InverseJoystick.Checked = Profile.InverseJoystick;
    }

    protected override void OnCreate()
    {
        JoystickReleaseButton.Button.OnClick(JoystickReleaseClicked);
        InverseJoystick.Button.OnClick(InverseJoystickClicked);
    }
}
