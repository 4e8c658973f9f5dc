/*
 * Drifts a set of ice blocks and breaks them one by one. Hits go through DamagePieceAt, which
 * finds the block under a point and lowers its Hp, and ExplodePiece takes spent blocks out of
 * Pieces. Blocks that lose their supports flag themselves in their own steps, and Step here then
 * explodes them.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>A drifting stack of ice blocks that the player can chip away. The iceberg as a whole never dies.</summary>
public sealed class Iceberg : AceObject, ICollidable
{
    private const float DriftSpeed = 2;
    private const int LookAhead = 300;
    private const float BulletDamage = 3;

    /// <summary>The blocks still standing, in the order in which they are tested for a hit.</summary>
    public required List<DestructiblePiece> Pieces { get; init; }

    public override void Init(Level level, int levelIndex)
    {
        // GoingLeft is tested first, so only an island level that does not go left gets 0, which
        // holds the ice still.
        _direction = level.GoingLeft ? -1 : level.LevelType == LevelType.Island ? 0 : 1;
        base.Init(level, levelIndex);
    }

    /// <summary>
    /// The radius is ignored: p itself must lie inside a standing block.
    /// </summary>
    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => GetHitPiece(p) is not null;

    public override void Hit(AceObject bullet)
    {
        if (bullet.Owner is { } shooter && shooter == Player)
        {
            DamagePieceAt(bullet.Position, BulletDamage);
        }
    }

    public override void HitByBomb(Vector3 p, Vector3 hitPoint, float damage, Type? projectile, Vector3 projectileDir) =>
        DamagePieceAt(hitPoint, damage);

    public override void HitByNapalm(Vector3 p, float damage) => DamagePieceAt(p, damage);

    public override void FlipDirection()
    {
        // The current decides which way ice drifts.
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        if (Level.IsCanal || CollisionChecker.InWater((int)(Position.X + (_direction * LookAhead))))
        {
            Position += new Vector3(_direction * DriftSpeed * Time.Delta, 0, 0);
        }

        // ExplodePiece takes the block out of Pieces, which is what lets this loop end.
        while (Pieces.Find(static piece => piece.Destroyed) is { } unsupported)
        {
            ExplodePiece(unsupported);
        }
    }

    private DestructiblePiece? GetHitPiece(Vector3 p)
    {
        foreach (var piece in Pieces)
        {
            if (piece.IsHit(p))
            {
                return piece;
            }
        }

        return null;
    }

    private void DamagePieceAt(Vector3 p, float damage)
    {
        // The cast drops the fraction, so damage of 3.9 takes 3 from Hp.
        if (GetHitPiece(p) is { } piece && (piece.Hp -= (int)damage) <= 0)
        {
            ExplodePiece(piece);
        }
    }

    private void ExplodePiece(DestructiblePiece piece)
    {
        Pieces.Remove(piece);
        // A block that was shot needs the flag too, as the blocks resting on it read it to learn
        // that their support is gone.
        piece.Destroyed = true;
        ObjectManager.ShowExplosion(ExplosionType.Ice, piece.Centre);
        piece.SetActive(false);
    }
}
