namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    private const float WreckageDamage = 60;
    private const float NapalmDamage = 50;
    private const float ExplosionDamage = 100;

    // A blast walks a copy of the collision list, as its victims leave the real one. One blast can set off another, hence a stack.
    private readonly Stack<List<AceObject>> _spareLists = [];

    public void ExplodeBomb(Vector3 p, int radius, Bomb bomb, bool isWater, bool dirt)
    {
        if (dirt)
        {
            ShowSplash(p, isWater);
        }

        ShowExplosion(bomb is GuidedBomb ? ExplosionType.Fire : ExplosionType.Normal, p);
        KillNearby(p, radius, bomb);
        if (bomb is GuidedBomb)
        {
            GuidedBombExplosionSound.PlayEffect();
        }
        else if (!isWater)
        {
            BombDestroyed.PlayEffect();
        }
    }

    public void ExplodeNapalm(Vector3 p, int radius, Napalm bomb, bool isWater)
    {
        ShowSplash(p, isWater);
        if (!isWater)
        {
            ShowExplosion(ExplosionType.Napalm, p);
            BombDestroyed.PlayEffect();
        }

        using var exposed = ListExposed();
        foreach (var target in exposed.Objects)
        {
            if (target.IsWithinRadius(p, radius, typeof(Napalm)))
            {
                target.HitByNapalm(bomb.Position, NapalmDamage);
            }
        }
    }

    /// <summary>Blows up a missile, a rocket or a wreck on the ground or the water.</summary>
    public void Explode(
        AceObject explodingObject,
        Type? projectile,
        Vector3 hitPoint,
        int radius,
        bool isWater,
        bool explodeInWater,
        bool destroyOtherTargets,
        Vector3 projectileDir,
        AceObject? owner)
    {
        ShowSplash(hitPoint, isWater);
        if (!isWater || explodeInWater)
        {
            ShowExplosion(ExplosionType.Normal, hitPoint);
        }

        DestroyAceObject(explodingObject, hitPoint, projectile, projectileDir, radius);
        if (destroyOtherTargets)
        {
            HitByBombAt(hitPoint, radius, ExplosionDamage, projectile, projectileDir, owner);
        }
    }

    /// <summary>Destroys an object without harming its neighbours.</summary>
    public void ExplodeAceObject(AceObject aceObject, int craterRadius, bool createCrater)
    {
        if (createCrater)
        {
            CreateCrater(aceObject.Position, craterRadius);
        }

        DestroyAceObject(aceObject, aceObject.Position, null, Vector3.Zero, craterRadius);
    }

    /// <summary>Digs a crater unless the point lies in ground that takes none.</summary>
    public void CreateCrater(Vector3 pos, int radius)
    {
        if (CollisionChecker.IsCraterGround(pos))
        {
            DigCrater(pos, radius);
        }
    }

    public void DigCrater(Vector3 pos, int radius)
    {
        bool onlyTopLayer = GameCore.GameMode == GameMode.DefendBase;
        new BombExploder(GroundController, CollisionChecker).CreateCrater(pos, radius, onlyTopLayer, GameCore.Level, CraterGrid);
    }

    public void HitByBombAt(Vector3 p, int radius, float damage, Type? projectile, Vector3 projectileDir, AceObject? owner)
    {
        using var exposed = ListExposed();
        foreach (var target in exposed.Objects)
        {
            if (target != owner && target.IsWithinRadius(p, radius, typeof(Bomb)))
            {
                target.HitByBomb(p, p, damage, projectile, projectileDir);
            }
        }
    }

    public void KillNearby(Vector3 p, int radius, Bomb bomb) =>
        HitWithBomb(p, radius, bomb, static (target, p, radius) => target.IsWithinRadius(p, radius, typeof(Bomb)));

    /// <summary>The atomic bomb reaches whatever has its centre in range, whatever its shape.</summary>
    public void KillNearbyNuke(Vector3 p, int radius, Bomb bomb) =>
        HitWithBomb(p, radius, bomb, static (target, p, radius) => Vector3.DistanceSquared(p, target.Position) < radius * radius);

    /// <summary>Wears down the ordinary objects around a crash, without destroying any.</summary>
    public void DamageObjectsAt(Vector3 p, int radius, Type? projectile, Vector3 projectileDir)
    {
        using var exposed = ListExposed();
        foreach (var target in exposed.Objects)
        {
            if (target is not ({ IsBoss: true } or ACC or Iceberg) && target.IsWithinRadius(p, radius, projectile))
            {
                target.hp -= WreckageDamage;
                target.TookDamage();
            }
        }
    }

    private void HitWithBomb(Vector3 p, int radius, Bomb bomb, Func<AceObject, Vector3, int, bool> reaches)
    {
        using var exposed = ListExposed();
        foreach (var target in exposed.Objects)
        {
            if (reaches(target, p, radius))
            {
                target.HitByBomb(bomb.Position, p, bomb.Power, typeof(Bomb), Vector3.Zero);
            }
        }
    }

    private void ShowSplash(Vector3 p, bool isWater) => ShowUprightExplosion(isWater ? ExplosionType.Water : ExplosionType.Dirt, p);

    /// <summary>
    /// Everything that a blast can reach. A civilian who has boarded or been rescued is no longer where he was last seen.
    /// </summary>
    private BorrowedList ListExposed()
    {
        var exposed = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var obj in _collisionObjects)
        {
            if (!obj.IsHidden)
            {
                exposed.Add(obj);
            }
        }

        return new BorrowedList(exposed, _spareLists);
    }

    private readonly record struct BorrowedList(List<AceObject> Objects, Stack<List<AceObject>> Lender) : IDisposable
    {
        public void Dispose()
        {
            Objects.Clear();
            Lender.Push(Objects);
        }
    }
}
