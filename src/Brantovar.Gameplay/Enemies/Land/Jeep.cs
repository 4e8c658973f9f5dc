namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The friendly vehicle of an escort. It drives to the right until it meets a tank or a truck.</summary>
public sealed class Jeep : RoadObject
{
    private const int HitMargin = 15;
    private const float CrashPower = 10;

    public override int Radius => 20;

    public override void Init(Level level, int levelIndex)
    {
        hp = 100;
        Speed = 50;
        State = ObjectState.Moving;
        _direction = 1;
        base.Init(level, levelIndex);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsInsideCircle(p, MainShape, radius + HitMargin);

    protected override void Act(PlayerControlledObject player)
    {
        if (GameCore.State != GameState.Playing)
        {
            return;
        }

        Tick();
        if (State == ObjectState.Dead)
        {
            return;
        }

        // It never retreats: at an obstacle it only backs off by one step.
        TickMove();
        _direction = 1;
        if (CollisionChecker.CollisionWithObject(Position, typeof(Jeep), this, includeDisabled: true) is Tank or Truck)
        {
            ObjectManager.DestroyAceObject(this, Position, typeof(AircraftBullet), Vector3.Zero, CrashPower);
        }
    }
}
