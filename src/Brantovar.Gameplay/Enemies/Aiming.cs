namespace Brantovar.Gameplay.Enemies;

/// <summary>How units find and follow what they shoot at.</summary>
public static class Aiming
{
    private const float TowerReachBehind = 1000;

    public static float DistanceX(this AceObject unit, AceObject other) => MathF.Abs(unit.Position.X - other.Position.X);

    public static bool IsWithin(this AceObject unit, float range, AceObject other) =>
        Vector3.DistanceSquared(unit.Position, other.Position) < range * range;

    /// <summary>Whether the unit has gone so far past the other and is still heading away.</summary>
    public static bool HasPassed(this AceObject unit, AceObject other, float distance) =>
        (unit.Position.X - other.Position.X) * unit._direction > distance;

    /// <summary>Where the target will be once it has flown so far.</summary>
    public static Vector3 Ahead(this AceObject target, float distance) => target.Position + (target.Direction * distance);

    /// <summary>The defended tower, once an attacker has come close enough to go for it.</summary>
    public static AceObject? TowerInReach(this AceObject unit) =>
        unit.RadarTowerTarget is { } tower && tower.Position.X > unit.Position.X - TowerReachBehind ? tower : null;

    /// <summary>A parked aircraft is aimed at without error.</summary>
    public static bool IsParked(this PlayerControlledObject player) => player is Airplane { OnGround: true };

    public static bool IsOpenToFire(this PlayerControlledObject player) => !player.Cloaked && player.PlayerState != PlayerState.Dead;

    /// <summary>The angle from one point to another: 0 is right, 90 is up.</summary>
    public static float Bearing(Vector3 from, Vector3 to) => Angles.Of(to - from);

    /// <summary>A bearing as a gunner facing one way sees it: 0 is straight ahead and negative is up.</summary>
    public static float Elevation(float bearing, float facing) => facing > 0 ? -bearing : bearing - 180;

    /// <summary>The direction of a barrel at an <see cref="Elevation"/>.</summary>
    public static Vector3 Heading(float elevation, float facing) => Angles.Direction(facing > 0 ? -elevation : elevation + 180);

    /// <summary>Takes a whole turn off an angle that has gone beyond one.</summary>
    public static float WithinOneTurn(float angle) => angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle;

    /// <summary>One step of a turn at so many degrees a second, the shorter way round.</summary>
    public static float Traverse(float angle, float wanted, float rate) => Approach.Angle(angle, wanted, rate * Time.Delta);
}
