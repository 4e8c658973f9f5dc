// Kept out of the global usings, where the name belongs to the turret guns of the player's aircraft.
namespace Brantovar.Gameplay.Enemies.Controllers;

/// <summary>Shows the drawing that suits the angle of a gun.</summary>
public sealed class AimController : Component
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    /// <summary>One for each equal step of the arc, from <see cref="MinAngle"/> to <see cref="MaxAngle"/>.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public required float MinAngle { get; init; }

    public required float MaxAngle { get; init; }

    public void Aim(float angle)
    {
        float share = (Math.Clamp(angle > 180 ? angle - 360 : angle, MinAngle, MaxAngle) - MinAngle) / (MaxAngle - MinAngle);
        SpriteRenderer.Sprite = Sprites[Math.Min((int)(share * Sprites.Count), Sprites.Count - 1)];
    }
}
