namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The commonest ground target: a slow tank that lobs a shell whenever it has a clear line of fire.</summary>
public sealed class Tank : GunTank
{
    private const int HitMargin = 15;
    private const float FollowDistance = 1200;
    private const int ShellPower = 60;

    public required ITemplate<Shot> ShotPrefab { get; init; }

    public override void Init(Level level, int levelIndex)
    {
        hp = 30;
        Points = 100;
        Speed = 18;
        base.Init(level, levelIndex);
    }

    public override bool IsWithinRadius(Vector3 p, int radius, Type? collisionObject) => IsInsideCircle(p, MainShape, radius + HitMargin);

    protected override void Move(PlayerControlledObject player)
    {
        if (Mission == Mission.Player)
        {
            FollowPlayer(player, FollowDistance);
        }

        if (FacesRight && Position.X >= Level.Background.StopSpawn.Position.X)
        {
            FlipDirection();
        }

        TickMove();
        if (!player.Cloaked)
        {
            TurnCannon(IntoUpperHalf(SightTarget(player)));
        }

        WorkCannon(mayFire: Target != player || !player.Cloaked);
    }

    protected override void FireShell(Vector3 velocity) => ShotPrefab.Fire(this, FirePos, velocity, ShellPower, owner: null);

    protected override Vector3 GetAimError() => Player?.IsParked() == true ? Vector3.Zero : base.GetAimError();

    // A target below the hull is looked for on the nearer horizon.
    private static float IntoUpperHalf(float elevation) => elevation switch
    {
        < -270 => 0,
        < -180 or > 180 => -180,
        > 0 => 0,
        _ => elevation,
    };
}
