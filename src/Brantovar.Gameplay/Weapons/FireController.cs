namespace Brantovar.Gameplay.Weapons;

/// <summary>Paces the bursts of guns and flare dispensers, the player's and the enemy's alike.</summary>
public sealed class FireController : SalvoPacer
{
    /// <summary>Tops the burst up to <paramref name="shotsToFire"/> and returns the number of shots added.</summary>
    public int Activate(int shotsToFire, float shotDelay) => Queue(shotsToFire, shotDelay);
}
