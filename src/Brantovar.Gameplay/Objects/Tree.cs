namespace Brantovar.Gameplay.Objects;

/// <summary>A tree that settles into the craters dug under it and burns to ashes when felled.</summary>
public sealed class Tree : AceObject, ICollidable
{
    private const float Hitpoints = 12;
    private const int CrownRadius = 15;

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) =>
        State != ObjectState.Dead && IsNearCollisionPoint(p, radius + CrownRadius);

    protected override void OnStart() => hp = Hitpoints;

    protected override void Step()
    {
        if (!GameCore.GamePaused)
        {
            AdjustY();
            Tick();
        }
    }
}
