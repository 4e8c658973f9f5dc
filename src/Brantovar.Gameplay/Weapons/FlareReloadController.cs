namespace Brantovar.Gameplay.Weapons;

/// <summary>The salvos of flares on board. They do not reload.</summary>
public sealed class FlareReloadController : ReloadRow
{
    public int _ammoLeft { get; private set; }

    public int GetAmmo() => _ammoLeft;

    public void SetAmmo(int ammo)
    {
        _ammoLeft = ammo;
        SetLights(ready: ammo, capacity: 0);
    }

    public void ClearAmmo() => _ammoLeft = 0;

    public bool MayFire() => _ammoLeft > 0;

    public void Fire() => SetAmmo(_ammoLeft - 1);
}
