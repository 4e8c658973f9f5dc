/*
 * Holds the manager's sound sources and plays three of them for callers that have no source of
 * their own; PickupPowerup plays the pick-up sound itself.
 */
namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    /// <summary>
    /// Being required and init-only, a source must be supplied wherever an ObjectManager is
    /// constructed and cannot be swapped later, so adding one here means extending that
    /// construction too.
    /// </summary>
    public required AudioSource PowerupPickup { get; init; }
    public required AudioSource BombDestroyed { get; init; }
    public required AudioSource BombHit { get; init; }
    public required AudioSource MissileClip { get; init; }
    public required AudioSource HowitzerExplosion { get; init; }
    public required AudioSource WeaponJamSound { get; init; }
    public required AudioSource AccExplosionSound { get; init; }
    public required AudioSource FrigateExplosionSound { get; init; }
    public required AudioSource PatrolBoatExplosionSound { get; init; }
    public required AudioSource FuelBarrelExplosionSound { get; init; }
    public required AudioSource TruckMissileClip { get; init; }
    public required AudioSource GuidedBombExplosionSound { get; init; }
    public required AudioSource NukeSound { get; init; }
    public required AudioSource AAShotSound { get; init; }
    public required AudioSource CrashSound { get; init; }
    public required AudioSource MissileHitSound { get; init; }

    public void PlayWeaponJamSound() => WeaponJamSound.PlayEffect();

    public void PlayMissileSound() => MissileClip.PlayEffect();

    public void PlayTruckMissileSound() => TruckMissileClip.PlayEffect();
}
