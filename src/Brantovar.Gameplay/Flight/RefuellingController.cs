/*
 * Tops up the parked player's fuel a little each step while the aircraft is within reach of the
 * airfield's pump, and passes the new value to the fuel controller. The test that gates the
 * fuelling also drives the pump's animation, which is switched only when the answer differs from
 * the last one kept.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>Fills the tank of an aircraft parked by the airfield's pump.</summary>
public sealed class RefuellingController : Behaviour
{
    private const float PercentPerSecond = 5;
    private const float BaseDefenceReach = 1500;

    private bool _refuelling;

    public required GameCore GameCore { get; init; }

    protected override void Step()
    {
        if (GameCore.GamePaused || GameCore.Player is not { } player)
        {
            return;
        }

        var airfield = GameCore.GetAirField();
        bool refuelling = player.IsParked && player.Fuel < Airplane.FullTank && IsAtPump(player, airfield);
        if (refuelling)
        {
            // At 5 a second, 40 missing units take 8 seconds; the Min keeps the last step from
            // overfilling.
            player.Fuel = MathF.Min(player.Fuel + (PercentPerSecond * Time.Delta), Airplane.FullTank);
            GameCore.FuelController.SetFuel(player.Fuel);
        }

        if (refuelling != _refuelling)
        {
            _refuelling = refuelling;
            airfield.RefuellingAnimation?.SetActive(refuelling);
        }
    }

    private static bool IsAtPump(Player player, Airfield airfield)
    {
        float reach = GameCore.GameMode == GameMode.DefendBase ? BaseDefenceReach : airfield.RefuelWidth;
        // Height is ignored, and an airfield without a RefuellingArea never refuels.
        return airfield.RefuellingArea is { } pump && MathF.Abs(player.Position.X - pump.Position.X) < reach;
    }
}
