namespace Brantovar.Gameplay.Terrain;

/// <summary>A bank of cloud in a backdrop, which scrolls west between two places of its layer for ever.</summary>
public sealed class CloudWall : Behaviour
{
    public required float Speed { get; init; }
    public required float RemoveAt { get; init; }
    public required float RespawnAt { get; init; }

    protected override void Step()
    {
        if (!GameCore.GamePaused)
        {
            float x = Node.LocalPosition.X - (Speed * Time.Delta);
            Node.LocalPosition = Node.LocalPosition with { X = x < RemoveAt ? RespawnAt : x };
        }
    }
}
