namespace Brantovar.Playtest.Sessions;

/// <summary>A real level emptied of its enemies and its objective, with the aircraft held in one place, for trying out units.</summary>
public sealed class ProvingGround
{
    /// <summary>Where the sea begins in <see cref="OffABeach"/>.</summary>
    public const int Beach = 3400;

    private const float BottomlessHp = 100_000;

    /// <param name="session">A session that is flying the level.</param>
    public ProvingGround(GameSession session)
    {
        Session = session;
        session.RunUntil(() => !GameCore.GamePaused, eachStep: session.SkipDialogue);
        GameCore.Level.Mode = LevelMode.DefendBase;
        GameCore.Level.GoingLeft = false;
        GameCore.Level.BossUpgrade = new BossUpgrade { HealthIncrease = 3, SpeedIncrease = 1, FireRate = 2, FireSpeedModifier = 1 };
        session.Core.MobSpawner.SetSpawns([], goingLeft: false);
        foreach (var resident in Objects.CollisionObjects.Concat(Objects.OtherObjects).Where(obj => obj is not ACC).ToList())
        {
            Objects.RemoveAceObject(resident, destroy: true);
        }

        Objects.MissionFailed = false;
        Player.OnGround = false;
        Player.hp = BottomlessHp;
        Station = new Vector3(Player.Position.X, 450, 0);
    }

    public GameSession Session { get; }

    public ObjectManager Objects => Session.Objects;

    public Player Player => Session.Player;

    /// <summary>Where the aircraft is held.</summary>
    public Vector3 Station
    {
        get;
        set
        {
            Player.Position = field = value;
            Session.Core.LetCameraFollowPlayer(setFixed: true);
        }
    }

    /// <summary>Everything in flight that the player did not fire.</summary>
    public IEnumerable<AceObject> IncomingFire => Session.Host.Scene.Root.FindAll<AceObject>()
        .Where(obj => obj is IProjectile && obj.Node.Parent is null && obj.Owner != Player);

    /// <summary>A highway through low hills, with a flat runway from 1400 to 3200.</summary>
    public static ProvingGround OnLand(int seed = 1) => new(GameSession.Flying(22, Campaign.RavoraDuzavi, seed: seed));

    /// <summary>Open water, with the player's carrier from 600 to 1600.</summary>
    public static ProvingGround AtSea(int seed = 1) => new(GameSession.Flying(29, Campaign.RavoraDuzavi, seed: seed));

    public static ProvingGround OffABeach(int seed = 1) => new(GameSession.Flying(9, Campaign.RavoraDuzavi, seed: seed));

    /// <summary>Takes so large a share of a unit's full health with a bomb.</summary>
    public static void Bomb(AceObject unit, float share = 1) =>
        unit.HitByBomb(unit.Position, unit.Position, unit.startHp * share, typeof(Bomb), -Vector3.UnitY);

    public IEnumerable<T> All<T>() => Objects.CollisionObjects.Concat(Objects.OtherObjects).OfType<T>();

    /// <summary>Releases a unit as a spawn record would.</summary>
    public AceObject Spawn(ObjectType type, int x, bool boss = false, int y = 0) =>
        Session.Core.Spawn(new SpawnResult { ObjectType = type, X = x, Y = y, IsBoss = boss, MustBeDestroyed = true })!;

    /// <summary>Stands a unit on the ground and brings it to life, as a terrain does with the units that are placed in it.</summary>
    public T Place<T>(ITemplate<T> template, float x)
        where T : AceObject
    {
        var posts = new Node("Posts");
        var placed = template.Instantiate(posts, new Vector3(x, Objects.CollisionChecker.GetHeight((int)x) + 2, 0), active: false);
        posts.Add(new AutoInitializer { GameCore = Session.Core }).InitializeChildren();
        posts.Destroy();
        return Objects.CollisionObjects.OfType<T>().Last(unit => unit.Node.Template == placed.Node.Template);
    }

    public void Run(float seconds, Action? eachStep = null) => Session.Run(seconds, Holding(eachStep));

    public bool TryRunUntil(Func<bool> condition, float seconds, Action? eachStep = null) =>
        Session.TryRunUntil(condition, seconds, Holding(eachStep));

    /// <summary>Fires one of the player's bullets straight down on a point.</summary>
    public void Strafe(Vector3 point) =>
        Objects.WeaponController.AddBullet(point with { Y = point.Y + 70, Z = 0 }, angle: -90, power: 3, Player);

    private Action Holding(Action? eachStep) => () =>
    {
        eachStep?.Invoke();
        Player.Position = Station;
        Player.Fuel = Airplane.FullTank;
    };
}
