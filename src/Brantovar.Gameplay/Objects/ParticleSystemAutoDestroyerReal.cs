namespace Brantovar.Gameplay.Objects;

/// <summary>Destroys its node once the particle effect on it has died out.</summary>
public sealed class ParticleSystemAutoDestroyerReal : ParticleSystemAutoDestroyer
{
    protected override void Finish() => Node.Destroy();
}
