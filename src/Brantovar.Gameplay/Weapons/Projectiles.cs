/*
 * Gives projectiles two shared helpers: CutCrater digs into the ground through a new BombExploder,
 * and HasPointNear compares a position with the projectile's collision points.
 */
namespace Brantovar.Gameplay.Weapons;

/// <summary>What bombs, rockets and napalm canisters have in common.</summary>
internal static class Projectiles
{
    public const int Radius = 10;

    private const int CollisionPointRadius = 3;

    public static void CutCrater(this AceObject projectile, Vector3 point, int size)
    {
        bool onlyTopLayer = GameCore.GameMode == GameMode.DefendBase;
        new BombExploder(projectile.GroundController, projectile.CollisionChecker)
            .CreateCrater(point, size, onlyTopLayer, GameCore.Level, projectile.ObjectManager.CraterGrid);
    }

    public static bool HasPointNear(this AceObject projectile, Vector3 point, int radius)
    {
        // A radius of 10 gives a reach of 13. Squares are compared, which spares a square root,
        // and a point exactly at the reach does not count.
        int reach = radius + CollisionPointRadius;
        for (int i = 0; i < projectile.CollisionPoints.Count; i++)
        {
            if (Vector3.DistanceSquared(projectile.CollisionPoints[i].Position, point) < reach * reach)
            {
                return true;
            }
        }

        return false;
    }
}
