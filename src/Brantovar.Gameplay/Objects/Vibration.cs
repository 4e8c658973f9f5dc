namespace Brantovar.Gameplay.Objects;

/// <summary>Shakes the player's device, subject to the player's setting.</summary>
public static class Vibration
{
    public static void Pulse()
    {
        if (GameCore.PersistantState.VibrateEnabled)
        {
            Host.Current.Services.Device.Vibrate();
        }
    }
}
