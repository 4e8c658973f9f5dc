/*
 * Counts ammunition in single bullets but limits and displays it in whole bursts. SetMaxCapacity
 * has to come before SetCapacity, because it fixes the burst size that SetCapacity multiplies to
 * fill the gun. After that Tick refills at a steady rate, MayFire asks for a full burst, and Fire
 * subtracts the number its caller passes.
 */
namespace Brantovar.Gameplay.Weapons;

/// <summary>The gun's bullets, which refill all the time and are shown as one light for each burst.</summary>
public sealed class MachineGunReloadController : ReloadRow
{
    private const int AeroplaneBurst = 8;
    private const int HelicopterBurst = 14;
    private const float RefillPerSecond = 3;
    private const float RefillPerUpgrade = 0.4f;

    private int _maxCapacity = 4;
    private int _capacity = 1;

    public float _ammoLeft { get; private set; }

    /// <summary>The bullets in one burst.</summary>
    public int FireBurst { get; private set; } = 5;

    public void SetMaxCapacity(int maxCap, bool isHelicopter)
    {
        // At fire rate upgrade 2 an aeroplane's burst is 10 bullets and a helicopter's 16.
        FireBurst = GameCore.PersistantState.PilotState.MgFireRateUpgrade + (isHelicopter ? HelicopterBurst : AeroplaneBurst);
        ShowLights(maxCap);
        _maxCapacity = maxCap;
    }

    /// <summary>Sets how many bursts the gun holds, and fills it.</summary>
    public void SetCapacity(int cap)
    {
        _capacity = cap;
        _ammoLeft = cap * FireBurst;
    }

    public void IncreaseCapacity()
    {
        if (_capacity < _maxCapacity)
        {
            SetCapacity(_capacity + 1);
        }
    }

    public int GetCapacity() => _capacity;

    public bool MayFire() => IsAirborne && _ammoLeft >= FireBurst;

    public void Fire(int numBullets)
    {
        _ammoLeft -= numBullets;
        UpdateLights();
    }

    public void Tick(float deltaTime)
    {
        var pilot = GameCore.PersistantState.PilotState;
        float refill = RefillPerSecond + (RefillPerUpgrade * (pilot.MgFireRateUpgrade + pilot.MgReloadUpgrade));
        // Upgrades 2 and 1 give 3 + 0.4 * 3 = 4.2 bullets a second at global speed 1, so the count
        // is fractional.
        _ammoLeft = MathF.Min(_ammoLeft + (GameCore.GlobalSpeed * refill * deltaTime), FireBurst * _capacity);
        UpdateLights();
    }

    /// <summary>
    /// With 25 bullets in bursts of 10, two lights are green; the part burst still shows yellow.
    /// </summary>
    public void UpdateLights() => SetLights(ready: Math.Min((int)(_ammoLeft / FireBurst), _capacity), _capacity);
}
