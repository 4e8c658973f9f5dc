/*
 * Drops a flake under gravity until it meets the floor, while its opacity runs down from 1 to 0.
 * Each unpaused step moves it, fades it and ends with the shared Tick, unless the flake has just
 * been removed.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>One flake of a burnt tree, which falls to the ground and fades.</summary>
public sealed class Ashes : AceObject
{
    private const float Gravity = 100;
    private const float FadePerSecond = 0.1f;

    private float _alpha = 1;

    public required SpriteRenderer Sprite { get; init; }

    /// <summary>The flake moves against this: a positive y takes it down.</summary>
    public Vector3 Velocity { get; set; }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => false;

    /// <summary>
    /// Hits and blasts return early on a dead object, so the flake takes no damage. Tick ages it as
    /// a wreck, but at 0.1 per second it is gone after about 10 seconds, before that fade begins at
    /// 30.
    /// </summary>
    protected override void OnStart() => State = ObjectState.Dead;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        Fall();
        _alpha -= FadePerSecond * Time.Delta;
        if (_alpha <= 0)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
            return;
        }

        Sprite.Color = Color.White.WithAlpha(_alpha);
        Tick();
    }

    private void Fall()
    {
        var next = Position - (Velocity * Time.Delta);
        float floor = CollisionChecker.GetMediumHeight((int)next.X, 2) + 2;
        Velocity = next.Y < floor ? Vector3.Zero : new Vector3(Velocity.X, Velocity.Y + (Gravity * Time.Delta), 0);
        Position = next with { Y = MathF.Max(next.Y, floor) };
    }
}
