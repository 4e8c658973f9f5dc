namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A short hop: straight up to half-way, and straight down again.</summary>
public sealed class FlyPath(float distX, float height, float speed)
{
    private float _t;

    public Vector3 Pos => new(_t * distX, height * (1 - (2 * MathF.Abs(_t - 0.5f))), 0);

    public void Tick() => _t = MathF.Min(1, _t + (speed * Time.Delta));

    public bool Done() => _t >= 1;
}
