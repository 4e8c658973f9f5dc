/*
 * Flies a flak shell straight along its direction and decides in each step how it ends. The fuse
 * comes first, then the range limit, and only a shell that passes both tests its nose for hits. A
 * pause freezes it where it is.
 */
namespace Brantovar.Gameplay.Enemies;

/// <summary>A flak shell. It bursts at a set distance, or as it passes the player.</summary>
public sealed class AAShot : AceObject, IProjectile
{
    private const float FuseRange = 60;
    private const float MaxRange = 1000;

    /// <summary>The shell's nose, where it tests for hits.</summary>
    public required Node HitPoint { get; init; }

    public float DistanceTraveled { get; set; }

    /// <summary>The distance after which it bursts.</summary>
    public float LifeDistance { get; set; }

    private Vector3 Stride => Direction * (Speed * Time.Delta);

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        Position += Stride;
        DistanceTraveled += Speed * Time.Delta;
        if (DistanceTraveled > LifeDistance || IsPassingPlayer())
        {
            Burst();
        }
        else if (DistanceTraveled > MaxRange)
        {
            // Reached only with a LifeDistance above 1000, as the fuse is checked first; the shell
            // then goes without an explosion.
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
        else
        {
            Tick();
            TestForHits(HitPoint.Position);
        }
    }

    /// <summary>
    /// True when the next stride would end farther from a player less than 60 away: with the player
    /// 1 ahead and a stride of 4, the gap would grow from 1 to 3, so it bursts now.
    /// </summary>
    private bool IsPassingPlayer() =>
        Player is { } player
        && this.IsWithin(FuseRange, player)
        && Vector3.DistanceSquared(Position + Stride, player.Position) > Vector3.DistanceSquared(Position, player.Position);

    private void TestForHits(Vector3 nose)
    {
        bool hit = CollisionChecker.IsCollision(nose, typeof(Shot), Owner, otherOwner: null, out bool inGround, out _, out var struck);
        struck?.Hit(this);
        // Ground is checked first, so a shell that reaches it does not burst, whatever else it
        // struck.
        if (inGround)
        {
            ObjectManager.BulletHitGround(this);
        }
        else if (hit || CollisionChecker.IsCollisionWithPlayer(nose))
        {
            Burst();
        }
    }

    private void Burst()
    {
        ObjectManager.CreateAAExplosion(Position);
        ObjectManager.RemoveAceObject(this, destroy: true);
    }
}
