namespace Brantovar.Gameplay.Objects;

/// <summary>Stops the emission of the particle effect on its node after a while.</summary>
public sealed class ParticleSystemTimeDestroyer : Behaviour
{
    /// <summary>Seconds of emission left.</summary>
    public required float Life { get; set; }

    public bool Stopped { get; private set; }

    protected override void Step()
    {
        if (GameCore.GamePaused || Stopped)
        {
            return;
        }

        Life -= Time.Delta;
        if (Life < 0)
        {
            Stopped = true;
            Node.Get<ParticleEffect>()?.Stop();
        }
    }
}
