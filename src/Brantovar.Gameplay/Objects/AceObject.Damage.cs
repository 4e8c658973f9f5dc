namespace Brantovar.Gameplay.Objects;

public partial class AceObject
{
    public float hp { get; set; }
    public float startHp { get; set; }

    /// <summary>The share of a bullet's power that does no harm.</summary>
    public float BulletProtection { get; set; }

    // What can hit it, and where.
    public IReadOnlyList<Node> CollisionPoints { get; set; } = [];
    public int CollisionPointRadius { get; set; } = 15;

    /// <summary>Replaces the collision points, and ignores the radius of a blast.</summary>
    public PolygonCollider? PolygonCollider { get; set; }

    public bool ReceiveFriendlyFire { get; set; } = true;
    public bool ReceivePlayerFire { get; set; } = true;
    public bool IgnorePlayerCollision { get; set; }

    /// <summary>Whether the player's aircraft has already run into it.</summary>
    public bool Collided { get; set; }

    // How damage and death look and sound.
    public SpriteRenderer? MainBody { get; set; }

    /// <summary>Most damaged first.</summary>
    public IReadOnlyList<Sprite> DamagedSprites { get; set; } = [];

    public IReadOnlyList<AudioSource> HitSounds { get; set; } = [];

    /// <summary>The wreck. An object without one vanishes when it dies.</summary>
    public Node? DestroyedSprite { get; set; }

    public ParticleEffect? DestroyedPs { get; set; }
    public ExplosionType ExplosionType { get; set; }
    public AudioSource? ExplosionSound { get; set; }

    // What its destruction leaves behind.
    /// <summary>The most stars it drops.</summary>
    public int NumPowerUps { get; set; }

    /// <summary>The chance of each star, and of a weapon.</summary>
    public float PowerupWeaponChance { get; set; }

    public bool ShowCompliment { get; set; }

    /// <summary>Whether it drops its power-ups only when its wreck is destroyed in turn.</summary>
    public bool TwoStepDeath { get; set; }

    public float GetHpFraction() => hp / startHp;

    /// <param name="collisionObject">The class of what asks.</param>
    public virtual bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject)
    {
        if (State is ObjectState.Dead or ObjectState.Dying)
        {
            return false;
        }

        return PolygonCollider?.Contains(p.XY()) ?? IsNearCollisionPoint(p, radius + CollisionPointRadius);
    }

    public virtual void Hit(AceObject bullet)
    {
        if (State == ObjectState.Dead)
        {
            return;
        }

        // Unlike a blast, a bullet must take the hit points below zero.
        hp -= bullet.Power - (BulletProtection * bullet.Power);
        if (hp < 0)
        {
            ObjectManager.DestroyAceObject(this, bullet.Position, typeof(AircraftBullet), Vector3.Zero, bullet.Power);
            return;
        }

        TookDamage();
        PlayHitSound(bullet);
    }

    public virtual void HitByBomb(Vector3 p, Vector3 hitPoint, float damage, Type? projectile, Vector3 projectileDir) =>
        TakeBlast(p, damage, projectile, projectileDir);

    public virtual void HitByNapalm(Vector3 p, float damage) => TakeBlast(p, damage, typeof(Napalm), Vector3.Zero);

    /// <summary>Shows the damage sprite for the hit points left.</summary>
    public virtual void TookDamage()
    {
        if (DamagedSprites.Count == 0)
        {
            return;
        }

        int stage = (int)(GetHpFraction() * (DamagedSprites.Count + 1));
        if (stage < DamagedSprites.Count)
        {
            MainBody?.Sprite = DamagedSprites[Math.Max(stage, 0)];
        }
    }

    public virtual void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        State = ObjectState.Dead;
        if (DestroyedSprite is null)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
        else
        {
            MainBody?.SetActive(false);
            DestroyedSprite.SetActive(true);
        }

        DestroyedPs?.SetActive(true);
        DestroyedPs?.Play();
        if (ExplosionType != ExplosionType.Count)
        {
            ObjectManager.ShowExplosion(ExplosionType, Position);
        }

        ExplosionSound?.PlayEffect();
    }

    /// <summary>Only gunfire rings on the hull.</summary>
    protected void PlayHitSound(AceObject? source)
    {
        if (source is Shot or AircraftBullet && HitSounds.Count > 0 && GameCore.PersistantState.SoundFxEnabled)
        {
            HitSounds[GameCore.Rand.Next(HitSounds.Count)].Play();
        }
    }

    protected bool IsNearCollisionPoint(Vector3 p, int reach)
    {
        for (int i = 0; i < CollisionPoints.Count; i++)
        {
            if (Vector3.DistanceSquared(p, CollisionPoints[i].Position) < reach * reach)
            {
                return true;
            }
        }

        return false;
    }

    private void TakeBlast(Vector3 p, float damage, Type? projectile, Vector3 projectileDir)
    {
        if (State == ObjectState.Dead)
        {
            return;
        }

        hp -= damage;
        if (hp <= 0)
        {
            ObjectManager.DestroyAceObject(this, p, projectile, projectileDir, damage);
        }
        else
        {
            TookDamage();
        }
    }
}
