namespace Brantovar.Gameplay.Objects;

/// <summary>Stops the emission of the particle effect on its node after a while.</summary>
public sealed class ParticleSystemTimeDestroyer : Behaviour
{
    /// <summary>Seconds of emission left.</summary>
    public required float Life { get; set; }

    public bool Stopped => Life < 0;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        Life -= Time.Delta;
        if (Stopped)
        {
            // Not just once: an effect starts afresh whenever its object wakes from being far away.
            Node.Get<ParticleEffect>()?.Stop();
        }
    }
}
