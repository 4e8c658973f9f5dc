using static Brantovar.Gameplay.Hud.LightController;

namespace Brantovar.Gameplay.Weapons;

/// <summary>Holds the ammunition of a weapon and shows it as a row of lights beside its button.</summary>
public abstract class ReloadRow : Component
{
    public required IReadOnlyList<LightController> Lights { get; init; }

    protected static bool IsAirborne => GameCore.Player is { OnGround: false };

    protected void ShowLights(int count)
    {
        for (int i = 0; i < Lights.Count; i++)
        {
            Lights[i].SetActive(i < count);
        }
    }

    /// <summary>Lights the first <paramref name="ready"/> green, and the rest of the first <paramref name="capacity"/> yellow.</summary>
    protected void SetLights(int ready, int capacity)
    {
        for (int i = 0; i < Lights.Count; i++)
        {
            Lights[i].SetState(i < ready ? LightState.Green : i < capacity ? LightState.Yellow : LightState.Unlit);
        }
    }
}
