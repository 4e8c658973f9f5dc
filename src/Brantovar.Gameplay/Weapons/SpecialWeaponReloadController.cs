namespace Brantovar.Gameplay.Weapons;

/// <summary>The stock of every special weapon, which of them is selected, and the recharging of those that recharge.</summary>
public sealed class SpecialWeaponReloadController : ReloadRow
{
    private const int WeaponCount = (int)SpecialWeapon.Count;
    private const int MostCharges = 5;
    private const float RechargeTime = 6;

    private readonly int[] _ammoLeft = new int[WeaponCount];
    private readonly int[] _targetCharge = new int[WeaponCount];

    // Shared by all recharging weapons. A timer gives its charge as it passes zero, and rests while it is negative.
    private readonly float[] _reloadTimers = new float[MostCharges];
    private int _maxCapacity = 5;

    public required GameScreenUI SideController { get; init; }

    public SpecialWeapon _specialWeapon { get; set; }

    /// <summary>Whether a ground target is locked, without which the howitzer holds its fire.</summary>
    public bool HasTarget { get; set; }

    /// <summary>Whether the selected weapon can be fired now.</summary>
    public bool MayFire() => IsAirborne && GetAmmo() > 0 && GameCore.Player?.Pilot is null;

    public bool MayFire(SpecialWeapon weapon) => GetAmmoOfType(weapon) > 0;

    /// <param name="extraTime">Seconds by which this weapon recharges more slowly than the quickest.</param>
    public void Fire(SpecialWeapon weapon, int extraTime = 0)
    {
        SetAmmo(weapon, GetAmmoOfType(weapon) - 1);
        if (weapon.IsCharged())
        {
            StartRecharge(weapon, RechargeTime + extraTime);
        }
        else if (!MayFire(weapon))
        {
            SelectReplacement();
        }
    }

    public int GetAmmo() => GetAmmoOfType(_specialWeapon);

    public int GetAmmoOfType(SpecialWeapon type) => _ammoLeft[(int)type];

    public void SetAmmo(int ammo) => SetAmmo(_specialWeapon, ammo);

    public void SetAmmo(SpecialWeapon weapon, int ammo)
    {
        _ammoLeft[(int)weapon] = ammo;
        UpdateLights();
    }

    /// <summary>Adds one while there is room. A boost may have filled the rack past its capacity; that stock is kept.</summary>
    public void IncreaseAmmo(SpecialWeapon type)
    {
        int ammo = GetAmmoOfType(type);
        SetAmmo(type, ammo < _maxCapacity ? ammo + 1 : ammo);
    }

    public int GetTargetCharge(SpecialWeapon weapon) => _targetCharge[(int)weapon];

    /// <summary>Sets how many charges a weapon refills to, and gives it one of them at once.</summary>
    public void SetTargetCharge(SpecialWeapon weapon, int target)
    {
        _targetCharge[(int)weapon] = target;
        AddCharge(weapon);
    }

    public void SetTargetCharge_NoIncrease(SpecialWeapon weapon, int target)
    {
        _targetCharge[(int)weapon] = target;
        UpdateLights();
    }

    public void SetMaxCapacity(int maxCap)
    {
        ShowLights(maxCap);
        _maxCapacity = maxCap;
    }

    public void ClearAmmo()
    {
        Array.Clear(_ammoLeft);
        Array.Clear(_targetCharge);
        Array.Clear(_reloadTimers);
    }

    public void Tick()
    {
        foreach (var weapon in SpecialWeapons.Charged)
        {
            foreach (ref float timer in TimersOf(weapon))
            {
                if (timer >= 0 && (timer -= Time.Delta) < 0)
                {
                    AddCharge(weapon);
                }
            }
        }
    }

    public void UpdateLights() => SetLights(ready: GetAmmo(), capacity: GetTargetCharge(_specialWeapon));

    public bool HasOtherWeapons()
    {
        foreach (var weapon in SpecialWeapons.Selectable)
        {
            if (weapon != _specialWeapon && MayFire(weapon))
            {
                return true;
            }
        }

        return false;
    }

    public void SetWeapon(SpecialWeapon type) => _specialWeapon = type;

    /// <summary>Selects the next weapon that is in stock, and returns it.</summary>
    public SpecialWeapon CycleNextWeapon()
    {
        for (int tries = 0; tries < WeaponCount; tries++)
        {
            SwitchToNextSpecialWeapon();
            if (GetAmmo() > 0)
            {
                break;
            }
        }

        UpdateLights();
        return _specialWeapon;
    }

    private void SwitchToNextSpecialWeapon()
    {
        do
        {
            _specialWeapon = (SpecialWeapon)(((int)_specialWeapon + 1) % WeaponCount);
        }
        while (_specialWeapon.IsCharged());
    }

    private void SelectReplacement()
    {
        foreach (var weapon in SpecialWeapons.Selectable)
        {
            if (MayFire(weapon))
            {
                _specialWeapon = weapon;
                SideController.SetSpecial(weapon);
                UpdateLights();
                return;
            }
        }
    }

    private void StartRecharge(SpecialWeapon weapon, float seconds)
    {
        foreach (ref float timer in TimersOf(weapon))
        {
            if (timer <= 0)
            {
                timer = seconds;
                return;
            }
        }
    }

    private void AddCharge(SpecialWeapon weapon)
    {
        if (GetAmmoOfType(weapon) < GetTargetCharge(weapon))
        {
            SetAmmo(weapon, GetAmmoOfType(weapon) + 1);
        }
    }

    private Span<float> TimersOf(SpecialWeapon weapon) => _reloadTimers.AsSpan(0, GetTargetCharge(weapon));
}
