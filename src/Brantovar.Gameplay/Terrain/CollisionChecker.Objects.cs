namespace Brantovar.Gameplay.Terrain;

public sealed partial class CollisionChecker
{
    private const int ProbeRadius = 2;
    private const int PlayerProbeRadius = 5;
    private const int LineSamples = 10;

    /// <summary>The object manager's own collision list, in registration order.</summary>
    public List<AceObject> CollisionObjects { get; set; } = [];

    /// <summary>The test that bombs, rockets and shots make each step: first the ground and the deck, then the objects.</summary>
    public bool IsCollision(
        Vector3 p,
        Type? collisionObject,
        AceObject? owner,
        AceObject? otherOwner,
        out bool groundCollision,
        out bool createCrater,
        out AceObject? collidedWith)
    {
        groundCollision = IsCollisionWithGround(p);
        if (groundCollision)
        {
            createCrater = IsCraterGround(p);
            collidedWith = IsCollisionWithACC(p) ? ACC : null;
            return true;
        }

        collidedWith = CollisionWithObject(p, collisionObject, owner, includeDisabled: false, otherOwner);
        createCrater = collidedWith is not null;
        return collidedWith is not null;
    }

    /// <summary>The first object that <paramref name="p"/> touches. A bird in the way is killed and stops nothing.</summary>
    public AceObject? CollisionWithObject(
        Vector3 p, Type? collisionObject, AceObject? owner, bool includeDisabled = false, AceObject? otherOwner = null)
    {
        // By index, because a struck bird leaves the list.
        for (int i = 0; i < CollisionObjects.Count; i++)
        {
            var target = CollisionObjects[i];
            if (target == otherOwner || !(includeDisabled || target.IsActiveAndEnabled) || !Touches(target, p, collisionObject, owner))
            {
                continue;
            }

            if (target is not Bird bird)
            {
                return target;
            }

            bird.Strike(p);
        }

        return null;
    }

    public bool IsCollisionWithPlayer(Vector3 point) => Player is { } player && player.IsCollision(point, PlayerProbeRadius);

    /// <summary>Whether ground or an object blocks the view from <paramref name="p1"/>. The far end itself is not tested.</summary>
    public bool IsLineCollision(Vector3 p1, Vector3 p2)
    {
        for (int i = 0; i < LineSamples; i++)
        {
            if (BlocksView(p1 + (float)i / LineSamples * (p2 - p1)))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsSparedByAircraft(AceObject target, Type? probe)
    {
        if (probe == typeof(Player))
        {
            return target.IgnorePlayerCollision || target is Civilian or RadarTower or RoofSoldier;
        }

        return target is RoofSoldier && (probe == typeof(EnemyFighter) || probe == typeof(SmallHeli));
    }

    // Looking harms nothing: birds neither block the view nor die of it.
    private bool BlocksView(Vector3 p)
    {
        if (IsCollisionWithGround(p))
        {
            return true;
        }

        foreach (var target in CollisionObjects)
        {
            if (target is not Bird && target.IsActiveAndEnabled && Touches(target, p, typeof(AceObject), owner: null))
            {
                return true;
            }
        }

        return false;
    }

    private bool Touches(AceObject target, Vector3 p, Type? probe, AceObject? owner) =>
        !IsSparedByAircraft(target, probe) && !IsSparedByShooter(target, probe, owner) && target.IsWithinRadius(p, ProbeRadius, probe);

    private bool IsSparedByShooter(AceObject target, Type? probe, AceObject? owner)
    {
        if (owner is not null && (target.GetType() == owner.GetType() || target.Owner == owner))
        {
            return true;
        }

        if (owner == Player)
        {
            return !target.ReceivePlayerFire;
        }

        bool enemyShotPasses = probe == typeof(Shot) && target is not (Flight.Player or Iceberg or RadarTower);
        return enemyShotPasses || (owner is not null && !target.ReceiveFriendlyFire);
    }
}
