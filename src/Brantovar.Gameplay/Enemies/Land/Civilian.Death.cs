/*
 * Handles the two ways a civilian dies. Die starts a short hop that TickHop carries on while State
 * is Dying, and SetFalling starts a drop that TickFall carries on while CivState is Falling. Step
 * picks between them, and both end with State Dead. The alive count drops at the hit in Die, but
 * only at the landing in EndFall.
 */
namespace Brantovar.Gameplay.Enemies.Land;

public sealed partial class Civilian
{
    private const float LongestHop = 3;
    private const float HopHeight = 0.2f;
    private const float Gravity = 100;
    private const float FallDrift = 10;
    private const float FallDrag = 4;

    private FlyPath? _hop;
    private Vector3 _fallVelocity;

    // The figures that topple forward and backward, each moved along the hop in its parent's units.
    public required Node DieFront { get; init; }
    public required Node DieBack { get; init; }

    public required Node Falling { get; init; }

    /// <summary>The body after a fall from the aircraft.</summary>
    public required Node DeadBack { get; init; }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        // Hits on a falling, dying or dead civilian are ignored, so the alive count cannot drop
        // twice for him.
        if (CivState == CivState.Falling || State != ObjectState.Moving)
        {
            return;
        }

        float offset = hitPoint.X - Position.X;
        float length = MathF.Min(MathF.Abs(offset) / 2, LongestHop);
        bool hitFromAhead = offset * _direction > 0;
        State = ObjectState.Dying;
        // Negative is backward whichever way he faces, since FlipDirection mirrors his node. A hit
        // 4 ahead gives a hop to -2; one 10 ahead is capped at -3.
        _hop = new FlyPath(hitFromAhead ? -length : length, HopHeight, speed: 1);
        Begin(CivState.Walking, hitFromAhead ? DieBack : DieFront);
        Counters.DecreaseAlive();
    }

    public void SetFalling()
    {
        SetActive(true);
        Begin(CivState.Falling, Falling);
        Face(1);
        _fallVelocity = new Vector3(FallDrift, 0, 0);
    }

    private void TickHop()
    {
        if (_hop is not { } hop)
        {
            return;
        }

        hop.Tick();
        _figure?.LocalPosition = hop.Pos;
        if (hop.Done())
        {
            State = ObjectState.Dead;
        }
    }

    private void TickFall()
    {
        // The drift of 10 is used up after 2.5 seconds, and the floor of 0 keeps the drag from
        // pushing him back.
        _fallVelocity.X = MathF.Max(0, _fallVelocity.X - (FallDrag * Time.Delta));
        _fallVelocity.Y -= Gravity * GameCore.GlobalSpeed * Time.Delta;
        Position += _fallVelocity * Time.Delta;
        if (CollisionChecker.IsCollisionWithGround(Position))
        {
            EndFall();
            FlipDirection();
        }
        else if (CollisionChecker.IsCollisionWithWater(Position) || CollisionChecker.HasSunk(Position))
        {
            EndFall();
            ObjectManager.ShowUprightExplosion(ExplosionType.Water, Position);
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }

    private void EndFall()
    {
        State = ObjectState.Dead;
        // Leaving Falling is what stops Step from calling TickFall again.
        Begin(CivState.Walking, DeadBack);
        Counters.DecreaseAlive();
    }
}
