namespace Brantovar.Gameplay.Enemies;

/// <summary>The slow, straight bullet of enemy guns. It hurts the player, icebergs and the defended tower.</summary>
public sealed class Shot : AceObject, IProjectile
{
    public const float ThisSpeed = 3;

    private const int StepsBetweenTests = 3;
    private const int BlastRadius = 5;

    /// <summary>A second object that it passes through: the ship under the turret that fired it.</summary>
    public AceObject? OtherOwner { get => field.Live(); set; }

    protected override void OnDisable() => OtherOwner = null;

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        Position += Direction * (Time.Delta * ThisSpeed);
        if (Time.FrameCount % StepsBetweenTests == 0)
        {
            TestForHits(Position, OtherOwner);
        }

        Tick();
    }

    private void TestForHits(Vector3 p, AceObject? otherOwner)
    {
        // A friendly carrier fires in the player's name.
        if (Owner != Player && CollisionChecker.IsCollisionWithPlayer(p))
        {
            ObjectManager.PlayerHit(this);
        }

        if (CollisionChecker.IsCollision(p, typeof(Shot), Owner, otherOwner, out bool inGround, out _, out var struck))
        {
            Strike(struck, inGround);
        }

        // The defended tower feels every shot a second time.
        if (GameCore.GameMode == GameMode.DefendBase
            && CollisionChecker.CollisionWithObject(p, typeof(Shot), Owner, otherOwner: otherOwner) is RadarTower tower)
        {
            ObjectManager.BulletHitObject(this, tower);
        }

        if (CollisionChecker.IsCollisionWithWater(p))
        {
            ObjectManager.Explode(
                this, typeof(Bomb), p, BlastRadius, isWater: true, explodeInWater: false, destroyOtherTargets: false, Direction, Owner);
        }
    }

    private void Strike(AceObject? struck, bool inGround)
    {
        struck?.Hit(this);
        if (inGround)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
        else
        {
            ObjectManager.ExplodeAceObject(this, BlastRadius, createCrater: false);
        }
    }
}
