namespace Brantovar.Gameplay.Flight;

/// <summary>An aircraft's trail, which thickens with damage, and its afterburner. Each is an effect with any others below it.</summary>
public sealed class Chemtrails : Component
{
    private ParticleEffect? _activeParticleSystem;

    // From unharmed to nearly lost.
    public required ParticleEffect PS100 { get; init; }
    public required ParticleEffect PS60 { get; init; }
    public required ParticleEffect PS40 { get; init; }
    public required ParticleEffect PS20 { get; init; }

    public ParticleEffect? AfterBurner { get; init; }

    public void AdjustParticles(int hp, int startHp)
    {
        var smoke = ((float)hp / startHp) switch
        {
            < 0.3f => PS20,
            < 0.6f => PS40,
            < 0.99f => PS60,
            _ => PS100,
        };
        if (smoke != _activeParticleSystem)
        {
            _activeParticleSystem?.Stop();
            _activeParticleSystem = smoke;
            smoke.Play();
        }
    }

    public void Play() => _activeParticleSystem?.Play();

    public void Stop() => (_activeParticleSystem ??= PS100).Stop();

    public bool IsPlaying() => _activeParticleSystem is { IsAlive: true };

    public void StartAfterBurner()
    {
        // The lever is still read during a pause, and must not wake the frozen flame.
        if (AfterBurner is { IsEmitting: false } && !GameCore.GamePaused)
        {
            AfterBurner.Play();
        }
    }

    public void StopAfterBurner()
    {
        if (AfterBurner is { IsPlaying: true })
        {
            AfterBurner.Stop();
        }
    }
}
