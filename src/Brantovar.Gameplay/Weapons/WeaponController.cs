namespace Brantovar.Gameplay.Weapons;

/// <summary>
/// Makes the player's projectiles, and the bullets and flak of the enemy. Angles are degrees; each projectile then flies by itself.
/// </summary>
public sealed partial class WeaponController : Component
{
    private const float BulletSpeed = 300;
    private const float CannonShellSpeed = 500;
    private const float EnemyBulletSpeedFactor = 2.5f;
    private const int EnemyBulletPower = 10;
    private const float FlakSpeed = 420;

    public required GameCore GameCore { get; init; }

    public required ITemplate<AircraftBullet> AircraftBulletPrefab { get; init; }

    /// <summary>The same bullet with a red tracer.</summary>
    public required ITemplate<AircraftBullet> EnemyBulletPrefab { get; init; }

    public required ITemplate<AircraftBullet> Bullet30mmPrefab { get; init; }

    public required ITemplate<AAShot> AABulletPrefab { get; init; }

    public required ITemplate<AceFlare> FlarePrefab { get; init; }

    private ObjectManager ObjectManager => GameCore.ObjectManager;

    public void AddBullet(Vector3 position, float angle, int power, AceObject owner) =>
        Shoot(AircraftBulletPrefab, position, angle, power, BulletSpeed, owner);

    public void Add30mmBullet(Vector3 position, float angle, int power, AceObject owner) =>
        Shoot(Bullet30mmPrefab, position, angle, power, CannonShellSpeed, owner);

    public void AddEnemyBullet(Vector3 position, float angle, AceObject owner, int speed) =>
        Shoot(EnemyBulletPrefab, position, angle, EnemyBulletPower, speed * EnemyBulletSpeedFactor, owner);

    /// <param name="angle">Of the barrel, clockwise from straight up.</param>
    /// <param name="distance">How far the shell flies before it bursts.</param>
    public void AddAABullet(Vector3 position, float angle, int power, AceObject owner, float distance)
    {
        var shell = Take(AABulletPrefab, Flat(position), 90 - angle);
        shell.Owner = owner;
        shell.LifeDistance = distance;
        shell.Direction = Angles.Direction(90 - angle);
        shell.DistanceTraveled = 0;
        shell.Power = power;
        shell.Speed = FlakSpeed;
        ObjectManager.AddAceObject(shell);
    }

    public void AddFlare(Vector3 position, Vector3 direction, float speed)
    {
        var flare = Take(FlarePrefab, position, 0);
        flare.Direction = direction;
        flare.Speed = speed;
        flare.Life = 0;
        ObjectManager.AddAceObject(flare);
    }

    // Hit tests are in three dimensions and the targets stand at depth 0, whatever the depth of the muzzle.
    private static Vector3 Flat(Vector3 position) => position with { Z = 0 };

    private void Shoot(ITemplate<AircraftBullet> template, Vector3 position, float angle, int power, float speed, AceObject owner)
    {
        var bullet = Take(template, Flat(position), angle);
        bullet.Owner = owner;
        bullet.OtherOwner = null;
        bullet.Direction = Angles.Direction(angle);
        bullet.DistanceTraveled = 0;
        bullet.Power = power;
        bullet.Speed = speed * GameCore.GlobalSpeed;
        ObjectManager.AddAceObject(bullet);
    }

    private T Take<T>(ITemplate<T> template, Vector3 position, float angle)
        where T : AceObject
    {
        var projectile = ObjectManager.IInstantiate(template, position, Angles.Euler(0, 0, angle));
        ObjectManager.InitializeAceObject(projectile);
        return projectile;
    }
}
