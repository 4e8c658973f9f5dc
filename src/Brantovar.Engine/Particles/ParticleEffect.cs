using System.Buffers;
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Particles;

/// <summary>
/// An emitter and its live particles. Playing, stopping, pausing and simulating reach the effects on all nodes below it too.
/// Switching the node off clears it.
/// </summary>
public sealed partial class ParticleEffect(ParticleStyle style) : Renderer, IEffect
{
    private const int MaxParticles = 1024;
    private const float PlumeWidening = 2.6f;

    private Particle[] _particles = [];
    private float _clock;
    private float _owed;
    private bool _burstDue;
    private Vector3? _lastOrigin;

    public ParticleStyle Style => style;

    /// <summary>Whether it starts by itself each time its node becomes active.</summary>
    public bool PlayOnActivate { get; set; } = true;

    /// <summary>Switched off, the effect ends with its current round.</summary>
    public bool Loop { get; set; } = style.Loop;

    public float Rate { get; set; } = style.Rate;

    /// <summary>
    /// Makes this the trail of another effect: it emits at its rate from each of that one's particles, not from the node.
    /// </summary>
    public ParticleEffect? Source { get; init; }

    /// <summary>Multiplies the size of new particles.</summary>
    public float SizeFactor { get; set; } = 1;

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether it is emitting and not paused. A stopped effect is no longer playing, though it may still be alive.</summary>
    public bool IsPlaying => IsEmitting && !IsPaused;

    /// <summary>Whether it or any effect below it is still emitting or has particles left.</summary>
    public bool IsAlive => AnyAlive(Node);

    public override Texture Texture => style.Sprite.Texture;

    /// <summary>Starts a stopped effect from the beginning, resumes a paused one, and leaves a playing one alone.</summary>
    public void Play() => ForEach(Node, effect => effect.PlayAlone());

    /// <summary>Ends the emission; live particles finish.</summary>
    public void Stop() => ForEach(Node, effect => effect.IsEmitting = effect.IsPaused = false);

    public void Pause() => ForEach(Node, effect => effect.IsPaused = true);

    /// <summary>Undoes <see cref="Pause"/> without starting anything that was not playing.</summary>
    public void Resume() => ForEach(Node, effect => effect.IsPaused = false);

    public void Clear() => ForEach(Node, effect => effect.ParticleCount = 0);

    /// <summary>Starts afresh and runs ahead, as if it had been playing for so long.</summary>
    public void Simulate(float seconds)
    {
        Stop();
        Clear();
        Play();
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            ForEach(Node, effect => effect.Advance());
        }
    }

    void IEffect.Advance() => Advance();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnActivate)
        {
            PlayAlone();
        }
    }

    protected override void OnDisable()
    {
        IsEmitting = IsPaused = false;
        ParticleCount = 0;
        Resize(0);
    }

    private static void ForEach(Node node, Action<ParticleEffect> action)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEffect { IsActiveAndEnabled: true } effect)
            {
                action(effect);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            ForEach(node.Children[i], action);
        }
    }

    private static bool AnyAlive(Node node)
    {
        bool alive = false;
        for (int i = 0; !alive && i < node.Components.Count; i++)
        {
            alive = node.Components[i] is ParticleEffect { IsEmitting: true } or ParticleEffect { ParticleCount: > 0 };
        }

        for (int i = 0; !alive && i < node.Children.Count; i++)
        {
            alive = AnyAlive(node.Children[i]);
        }

        return alive;
    }

    private void PlayAlone()
    {
        if (!IsEmitting && !(IsPaused && ParticleCount > 0))
        {
            (IsEmitting, _burstDue, _clock, _owed, _lastOrigin) = (true, true, -style.Delay, 0, null);
        }

        IsPaused = false;
    }

    private void Resize(int capacity)
    {
        var old = _particles;
        _particles = capacity > 0 ? ArrayPool<Particle>.Shared.Rent(capacity) : [];
        old.AsSpan(0, ParticleCount).CopyTo(_particles);
        if (old.Length > 0)
        {
            ArrayPool<Particle>.Shared.Return(old);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Brightness;
    }
}
