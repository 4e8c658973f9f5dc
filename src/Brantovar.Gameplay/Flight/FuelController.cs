/*
 * SetFuel stores the level and resizes the bar, while Step reads the stored level and, below 15,
 * swaps the two icons and beeps if sound effects are on.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The HUD's fuel gauge, which blinks and beeps when the tank is nearly dry.</summary>
public sealed class FuelController : Behaviour
{
    public const int MaxWidth = 160;
    public const int Height = 29;

    private const float LowFuel = 15;

    private float _fuelPercent = Airplane.FullTank;
    private float _fuelBeepTime;

    public required Image FuelSprite { get; init; }

    public required Image GasStationImage { get; init; }

    public required Image AlmostEmptyImage { get; init; }

    public required AudioSource AudioSource { get; init; }

    public void SetFuel(float fuelPercent)
    {
        _fuelPercent = fuelPercent;
        // The width is cut to whole pixels: 50 of 100 gives 80, and 33 gives 52.
        FuelSprite.Size = new Vector2((int)(fuelPercent / Airplane.FullTank * MaxWidth), Height);
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        bool low = _fuelPercent < LowFuel;
        // When low, the normal icon shows only in the second half of each second.
        bool lit = !low || Time.Elapsed % 1 > 0.5f;
        GasStationImage.SetActive(lit);
        AlmostEmptyImage.SetActive(!lit);
        if (low && GameCore.PersistantState.SoundFxEnabled)
        {
            Beep();
        }
    }

    private void Beep()
    {
        if (_fuelBeepTime <= 0)
        {
            AudioSource.Play();
            // Adding a second instead of setting one keeps the overshoot, so a timer at -0.01 goes
            // to 0.99 and the beeps do not drift.
            _fuelBeepTime += 1;
        }

        _fuelBeepTime -= Time.Delta;
    }
}
