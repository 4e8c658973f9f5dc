namespace Brantovar.Gameplay.Weapons;

/// <summary>The rack of bomb slots. On a helicopter with Hydra rockets each slot holds a salvo of those instead.</summary>
public sealed class BombReloadController : ReloadRow
{
    private readonly List<BombSlot> _bombSlots = [];
    private int _maxCapacity = 5;

    public required float ReloadModifier { get; init; }

    public int Capacity => _bombSlots.Count;

    public void SetMaxCapacity(int maxCap)
    {
        ShowLights(maxCap);
        _maxCapacity = maxCap;
    }

    /// <summary>Fits a new rack, every slot of which is loaded by its first tick.</summary>
    public void SetCapacity(int cap)
    {
        _bombSlots.Clear();
        for (int i = 0; i < Lights.Count; i++)
        {
            if (i < cap)
            {
                _bombSlots.Add(new BombSlot(Lights[i], ReloadModifier));
            }
            else
            {
                Lights[i].SetState(LightController.LightState.Unlit);
            }
        }
    }

    public void IncreaseCapacity()
    {
        if (Capacity < _maxCapacity)
        {
            SetCapacity(Capacity + 1);
        }
    }

    public void Tick(float deltaTime)
    {
        foreach (var slot in _bombSlots)
        {
            slot.Tick(deltaTime);
        }
    }

    public bool MayFire() => IsAirborne && FirstLoadedSlot() is not null;

    /// <summary>Spends a slot, if one is loaded: a jam can come just after the key has dropped the last bomb.</summary>
    public void Fire() => FirstLoadedSlot()?.Fire();

    private BombSlot? FirstLoadedSlot() => _bombSlots.Find(static slot => slot.MayFire());
}
