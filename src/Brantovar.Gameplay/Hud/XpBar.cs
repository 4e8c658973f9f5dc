namespace Brantovar.Gameplay.Hud;

/// <summary>The pilot's experience bar, which fills toward a target with a spark riding its end.</summary>
public sealed class XpBar : Behaviour
{
    public const float Width = 316;

    private const float FillPerSecond = 0.5f;

    private float _targetXp;

    public required Node Bar { get; init; }

    public required ParticleEffect SparkPs { get; init; }

    /// <summary>The share of the bar that is filled.</summary>
    public float Xp { get; private set; }

    public void SetXp(float fraction)
    {
        Xp = fraction;
        Bar.LocalScale = new Vector3(fraction, 1, 1);
        SparkPs.Node.LocalPosition = SparkPs.Node.LocalPosition with { X = (fraction - 0.5f) * Width };
    }

    /// <summary>Experience can run more than a level ahead of the bar, which waits at full.</summary>
    public void SetTargetXp(float target) => _targetXp = MathF.Min(1, target);

    public void Stop() => SparkPs.Stop();

    protected override void Step()
    {
        if (!GameCore.GamePaused && Xp < _targetXp)
        {
            SparkPs.Play();
            SetXp(MathF.Min(Xp + (FillPerSecond * Time.Delta), _targetXp));
        }
    }
}
