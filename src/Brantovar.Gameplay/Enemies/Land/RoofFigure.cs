namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The poses and moving parts of a roof soldier.</summary>
public sealed class RoofFigure
{
    /// <summary>The whole living figure.</summary>
    public required Node AimPose { get; init; }

    /// <summary>The part that turns with the weapon, which points along its +x.</summary>
    public required Node UpperBody { get; init; }

    /// <summary>The upper body between shots.</summary>
    public required Node AimSprite { get; init; }

    /// <summary>The upper body as it fires.</summary>
    public required AnimationController FireController { get; init; }

    public required Node BulletPos { get; init; }
    public required Node HitFrontPose { get; init; }
    public required Node DeadPose { get; init; }
    public required DeadWheel Weapon { get; init; }
}
