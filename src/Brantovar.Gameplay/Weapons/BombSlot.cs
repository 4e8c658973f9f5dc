using static Brantovar.Gameplay.Hud.LightController;

namespace Brantovar.Gameplay.Weapons;

/// <summary>One place on the bomb rack, reloading on its own timer. It is loaded exactly when its light is green.</summary>
public sealed class BombSlot(LightController light, float reloadModifier)
{
    private const float ReloadTime = 2.5f;

    private float _reloadTimer;

    public bool MayFire() => light.State == LightState.Green;

    public void Tick(float deltaTime)
    {
        _reloadTimer -= deltaTime;
        if (!MayFire())
        {
            light.SetState(_reloadTimer <= 0 ? LightState.Green : LightState.Yellow);
        }
    }

    public void Fire()
    {
        float timeSaved = GameCore.PersistantState.PilotState.BombReloadUpgrade / 5f;
        _reloadTimer = ((ReloadTime * reloadModifier) - timeSaved) / GameCore.GlobalSpeed;
        light.SetState(LightState.Yellow);
    }
}
