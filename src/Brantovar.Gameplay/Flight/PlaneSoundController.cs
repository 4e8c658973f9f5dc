namespace Brantovar.Gameplay.Flight;

/// <summary>A model's own gun sound, which plays once for a burst in place of the usual sound for each shot.</summary>
public sealed class PlaneSoundController : Component
{
    public AudioSource? MgFireSound { get; init; }
}
