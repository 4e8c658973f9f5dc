namespace Brantovar.Gameplay.Weapons;

/// <summary>A free-falling bomb, and the fall and impact that all other kinds of bomb vary.</summary>
public class Bomb : AceObject
{
    private const float CraterPerLevel = 1.5f;
    private const int BlastBeyondCrater = 5;

    public int BombDamageLevel { get; set; }

    /// <summary>Seconds since the drop.</summary>
    public float Life { get; set; }

    public bool DoNotCreateCrater { get; init; }

    protected virtual int BaseCraterSize => 10;

    protected virtual float Drag => Ballistics.Drag;

    protected virtual float MaxFallSpeed => float.MaxValue;

    /// <summary>The angle at which the bomb hangs nose down, and the degrees a second at which it gets there.</summary>
    protected virtual (float Angle, float Rate) Settling => (0, 70);

    /// <summary>The owner as the collision test sees it, which decides what the bomb falls through.</summary>
    protected virtual AceObject? CollisionOwner => Owner;

    private int CraterSize => (int)((BombDamageLevel * CraterPerLevel) + BaseCraterSize);

    protected sealed override void Step()
    {
        if (!GameCore.GamePaused)
        {
            TickUpdate();
        }
    }

    protected virtual void TickUpdate()
    {
        Life += Time.Delta;
        var next = Position + (Direction * Time.Delta);
        bool hit = CollisionChecker.IsCollision(
            next, typeof(Bomb), CollisionOwner, null, out bool onGround, out bool takesCrater, out var struck);
        if (hit || next.Y <= 0)
        {
            Detonate(next, crater: CutsCrater(onGround, takesCrater), isWater: false, dirt: onGround && ThrowsDirt(struck));
            return;
        }

        if (CollisionChecker.IsCollisionWithWater(next))
        {
            Detonate(next, crater: false, isWater: true, dirt: true);
        }

        Position = next;
        Fall();
        AfterFall();
        Tick();
    }

    protected virtual bool CutsCrater(bool onGround, bool takesCrater) => takesCrater && !DoNotCreateCrater;

    protected virtual bool ThrowsDirt(AceObject? struck) => struck is not ACC;

    /// <summary>Runs in every step in which the bomb has struck neither ground nor object.</summary>
    protected virtual void AfterFall()
    {
    }

    private void Fall()
    {
        var velocity = Ballistics.Fall(Direction, Time.Delta, Drag);
        Direction = velocity with { Y = MathF.Max(velocity.Y, -MaxFallSpeed) };
        Node.EulerAngles = new Vector3(0, 0, Approach.Angle(Node.EulerAngles.Z, Settling.Angle, Settling.Rate * Time.Delta));
    }

    private void Detonate(Vector3 point, bool crater, bool isWater, bool dirt)
    {
        ObjectManager.RemoveAceObject(this, destroy: true);
        if (crater)
        {
            ObjectManager.DigCrater(point, CraterSize);
        }

        ObjectManager.ExplodeBomb(point, CraterSize + BlastBeyondCrater, this, isWater, dirt);
    }
}
