namespace Brantovar.Gameplay.Weapons;

/// <summary>A shell of the 30 mm cannon: a faster bullet that tears up the ground.</summary>
public sealed class MM30Bullet : AircraftBullet
{
    protected override int StepsPerHitTest => 3;

    protected override void TestHits()
    {
        if (CollisionChecker.IsCollisionWithGround(Position, 0))
        {
            ObjectManager.MM30BulletHitGround(this);
        }
        else if (CollisionChecker.IsCollisionWithWater(Position))
        {
            ObjectManager.BulletHitWater(this);
        }
        else
        {
            TestObjectHit(otherOwner: null);
            TestPlayerHit();
            Tick();
        }
    }
}
