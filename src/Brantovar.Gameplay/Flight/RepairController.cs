/*
 * Heals a parked player over many steps and charges the flight for it once, when the healing ends.
 * Step runs the timers down and hands over to Serve, which chooses between Repair, FinishRepair
 * and the lights. The _repairing flag joins those steps: the first Repair sets it and FinishRepair
 * or Reset clears it, so lights and sound start and stop once per repair. Letting passengers out
 * shares only the range test with the healing.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The repair spot: mends an aircraft parked on it and lets its passengers out.</summary>
public sealed class RepairController : Behaviour
{
    private const float HpPerSecond = 15;
    private const float Reach = 100;
    private const float BaseDefenceReach = 2000;
    private const float UnloadSeconds = 2;
    private const float InvitingHp = 100;

    /// <summary>A top-up smaller than this does not use one of the flight's repairs.</summary>
    private const float ChargedAmount = 20;

    private bool _repairing;
    private float _civUnloadTimer;

    /// <summary>Hit points repaired lately; it decays by one a second.</summary>
    private float _repairAmount;

    public required GameCore GameCore { get; init; }

    public required AudioSource WrenchSound { get; init; }

    public RepairLights? RepairLights { get; init; }

    private static bool InBaseDefence => GameCore.GameMode == GameMode.DefendBase;

    /// <summary>Forgets a repair that the last flight left unfinished, so that the next is not charged for it.</summary>
    public void Reset() => (_repairing, _repairAmount) = (false, 0);

    protected override void Step()
    {
        // A steady repair gains 15 a second and loses 1 here. Two seconds restore 30 points and
        // leave about 28, which is charged; one second leaves about 14, which is free.
        _repairAmount = MathF.Max(0, _repairAmount - Time.Delta);
        if (GameCore.State == GameState.NotStarted)
        {
            WrenchSound.Stop();
        }

        if (GameCore.GamePaused)
        {
            return;
        }

        _civUnloadTimer = MathF.Max(0, _civUnloadTimer - Time.Delta);
        if (GameCore.Player is { } player)
        {
            Serve(player);
        }
    }

    private void Serve(Player player)
    {
        bool inRange = player.IsParked && Vector3.Distance(player.Position, Position) < (InBaseDefence ? BaseDefenceReach : Reach);
        bool repairsLeft = GameCore.GameEvents.Repairs >= 1;
        float missingHp = GameCore.GetMaxPlayerHp() - player.hp;
        // Healing stops within one point of the maximum, and the Min below keeps the last step
        // from passing it.
        if (inRange && repairsLeft && missingHp > 1)
        {
            Repair(MathF.Min(HpPerSecond * Time.Delta, missingHp));
        }
        else if (_repairing)
        {
            // Reached once per repair, whether the aircraft is mended or has left the spot.
            FinishRepair();
        }
        else if (repairsLeft && player.hp < InvitingHp)
        {
            RepairLights?.Animate();
        }
        else
        {
            RepairLights?.TurnOffAll();
        }

        // TakeOutCiv stands last so that no passenger is removed until range and timer both allow
        // it, one every two seconds.
        if (inRange && _civUnloadTimer <= 0 && player.TakeOutCiv() is { } civilian)
        {
            _civUnloadTimer = UnloadSeconds;
            civilian.SetActive(true);
            civilian.Position = player.Position with { Z = Civilian.Depth };
            civilian.SetRunningToTent();
        }
    }

    private void Repair(float amount)
    {
        GameCore.AddHp(amount);
        _repairAmount += amount;
        if (!_repairing)
        {
            _repairing = true;
            RepairLights?.LightAll();
            WrenchSound.PlayEffect();
        }
    }

    private void FinishRepair()
    {
        _repairing = false;
        RepairLights?.TurnOffAll();
        // Repairs are free when defending the base. Elsewhere the count drops only here, so it
        // cannot run out halfway through a repair.
        if (!InBaseDefence && _repairAmount >= ChargedAmount)
        {
            GameCore.GameEvents.Repairs--;
        }

        GameCore.GuiHandler.SideController.SetRepairCount(GameCore.GameEvents.Repairs);
        WrenchSound.Stop();
    }
}
