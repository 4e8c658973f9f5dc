namespace Brantovar.Gameplay.Enemies;

/// <summary>How a unit turns one of its projectile templates into something in flight.</summary>
public static class Launching
{
    private const float ClearanceAhead = 100;

    /// <summary>Makes a projectile at a muzzle, with its +x along its flight, and leaves it out of the object manager's lists.</summary>
    public static T Load<T>(this ITemplate<T> template, AceObject shooter, Node muzzle, Vector3 velocity, int power, AceObject? owner)
        where T : AceObject
    {
        var shot = shooter.ObjectManager.IInstantiate(template, muzzle.Position with { Z = 0 }, Angles.Euler(0, 0, Angles.Of(velocity)));
        shooter.ObjectManager.InitializeAceObject(shot);
        shot.Direction = velocity;
        shot.Power = power;
        shot.Owner = owner;
        muzzle.Get<Muzzle>()?.Discharge(shooter.Player);
        return shot;
    }

    public static T Fire<T>(this ITemplate<T> template, AceObject shooter, Node muzzle, Vector3 velocity, int power, AceObject? owner)
        where T : AceObject
    {
        var shot = template.Load(shooter, muzzle, velocity, power, owner);
        shooter.ObjectManager.AddAceObject(shot);
        return shot;
    }

    /// <summary>Sends a missile after the player, as strong as the level makes it.</summary>
    /// <param name="angle">Where its tail points.</param>
    public static void Launch(this ITemplate<Missile> template, AceObject shooter, Node launcher, float angle, float levelBoost = 1)
    {
        var missile = template.Fire(shooter, launcher, Vector3.Zero, power: 0, owner: shooter);
        missile.Angle = angle;
        missile.Fire(shooter.Player?.Node, levelBoost);
        missile.Power = (int)(missile.Power * shooter.Level.EnemyDamageLevel);
    }

    /// <summary>Whether a missile launched at this angle would fly straight into a hill.</summary>
    public static bool IsLaunchBlocked(this AceObject shooter, Node launcher, float angle) =>
        shooter.CollisionChecker.IsCollisionWithGround(launcher.Position - (ClearanceAhead * Angles.Direction(angle)));
}
