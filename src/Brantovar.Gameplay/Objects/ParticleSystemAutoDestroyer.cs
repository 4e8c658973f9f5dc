namespace Brantovar.Gameplay.Objects;

/// <summary>Switches its node off once the particle effect on it has died out, which hands a pooled effect back.</summary>
public class ParticleSystemAutoDestroyer : Behaviour
{
    private const float CheckInterval = 1;

    private float _aliveCheckTimer;

    protected virtual void Finish() => SetActive(false);

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        _aliveCheckTimer -= Time.Delta;
        if (_aliveCheckTimer < 0)
        {
            _aliveCheckTimer = CheckInterval;
            if (Node.Get<ParticleEffect>() is { IsAlive: false })
            {
                Finish();
            }
        }
    }
}
