namespace Brantovar.Gameplay.Weapons;

/// <summary>Paces a run of napalm canisters. A new drop replaces what is still queued.</summary>
public sealed class NapalmFireController : SalvoPacer
{
    private const float CanisterDelay = 0.6f;

    public int Activate(int shotsToFire) => Queue(shotsToFire, CanisterDelay / GameCore.GlobalSpeed);
}
