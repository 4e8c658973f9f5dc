namespace Brantovar.Gameplay.Terrain;

/// <summary>A cloud or fog bank that drifts west and comes back in from beyond the world's east end.</summary>
public sealed class Cloud : Behaviour
{
    private const float CutOff = 300;

    public required SpriteRenderer Renderer { get; init; }

    public float Speed { get; set; }

    /// <summary>Thins the cloud, so that the fight shows through it.</summary>
    public void SetFront() => Renderer.Color = Renderer.Color.WithAlpha(0.8f);

    protected override void Step()
    {
        if (!GameCore.GamePaused)
        {
            float x = Position.X - (Speed * Time.Delta);
            Position = Position with { X = x < -CutOff ? World.SizeX + CutOff : x };
        }
    }
}
