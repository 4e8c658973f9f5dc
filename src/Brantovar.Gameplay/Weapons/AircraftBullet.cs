namespace Brantovar.Gameplay.Weapons;

/// <summary>A gun bullet, the player's or an enemy aircraft's.</summary>
public class AircraftBullet : AceObject, IProjectile
{
    private const float Range = 1000;

    public float DistanceTraveled { get; set; }

    /// <summary>A second object that the bullet passes through: the unit that carries the shooter.</summary>
    public AceObject? OtherOwner { get => field.Live(); set; }

    /// <summary>Hits are tested once in so many steps, which keeps a sky full of bullets cheap.</summary>
    protected virtual int StepsPerHitTest => 4;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        Position += Direction * Speed * Time.Delta;
        DistanceTraveled += Speed * Time.Delta;
        if (Time.FrameCount % StepsPerHitTest != 2)
        {
            return;
        }

        if (DistanceTraveled > GameCore.GlobalSpeed * Range)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }

        TestHits();
    }

    protected virtual void TestHits()
    {
        if (CollisionChecker.IsCollisionWithWater(Position))
        {
            ObjectManager.BulletHitWater(this);
            return;
        }

        TestPlayerHit();
        Tick();
        if (CollisionChecker.IsCollisionWithGround(Position, 0))
        {
            ObjectManager.BulletHitGround(this);
            return;
        }

        TestObjectHit(OtherOwner);
    }

    protected void TestPlayerHit()
    {
        if (Owner != Player && CollisionChecker.IsCollisionWithPlayer(Position))
        {
            ObjectManager.PlayerHit(this);
        }
    }

    protected void TestObjectHit(AceObject? otherOwner)
    {
        if (CollisionChecker.CollisionWithObject(Position, typeof(AircraftBullet), Owner, otherOwner: otherOwner) is { } struck)
        {
            ObjectManager.BulletHitObject(this, struck);
        }
    }
}
