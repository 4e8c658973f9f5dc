namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>A bird that flaps after its flock. Whatever touches it kills it and flies on.</summary>
public sealed class Bird : AceObject, ICollidable
{
    private const float WingCycle = 0.5f;
    private const int HitMargin = 5;
    private const int Spread = 30;
    private const float StrikeDamage = 1000;

    private static readonly int[] WingBeat = [0, 1, 2, 1];

    private float _wingTimer;

    public required SpriteRenderer SpriteRenderer { get; init; }

    /// <summary>Wings up, level and down.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Sends it to arrive near a point in so many seconds.</summary>
    public void SetTarget(Vector3 point, float seconds)
    {
        var goal = point + new Vector3(GameCore.Rand.Next(-Spread, Spread), GameCore.Rand.Next(-Spread, Spread), 0);
        Direction = (goal - Position) / seconds;
    }

    public void Strike(Vector3 point) => HitByBomb(point, point, StrikeDamage, typeof(Bird), Vector3.Zero);

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => Vector3.Distance(p, Position) < radius + HitMargin;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        _wingTimer = (_wingTimer + Time.Delta) % WingCycle;
        SpriteRenderer.Sprite = Sprites[WingBeat[(int)(_wingTimer / WingCycle * WingBeat.Length)]];
        Position += Direction * Time.Delta;
    }
}
