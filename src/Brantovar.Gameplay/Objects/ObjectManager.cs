namespace Brantovar.Gameplay.Objects;

/// <summary>Owns every world object of a level: it makes, pools, registers, finds, culls, damages and destroys them.</summary>
public sealed partial class ObjectManager : Behaviour
{
    /// <summary>Units and bosses grow no tougher beyond this level.</summary>
    public const int MaxLevelIndex = 500;

    private static readonly Predicate<AceObject> IsMissile = entry => entry is Missile;

    private readonly List<AceObject> _collisionObjects = [];
    private readonly List<AceObject> _otherObjects = [];
    private readonly Dictionary<string, List<Component>> _pool = [];

    public required GameCore GameCore { get; init; }
    public required ExplosionController ExplosionController { get; init; }
    public required PowerupController PowerupController { get; init; }
    public WeaponController WeaponController { get; set; } = null!;

    /// <summary>The template of each kind that can be spawned.</summary>
    public required IReadOnlyDictionary<ObjectType, ITemplate<AceObject>> PrefabDict { get; init; }

    public required Decor Decor { get; init; }
    public required ITemplate<Ashes> AshesPrefab { get; init; }
    public required ITemplate<FadeText> FadeTextPrefab { get; init; }
    public required ITemplate<Component> GroundTargetLockPrefab { get; init; }
    public required ITemplate<EnemyWarning> EnemyWarningPrefab { get; init; }

    /// <summary>The parent of the floating texts.</summary>
    public required Node CameraCanvas { get; init; }

    /// <summary>The parent of the warning markers.</summary>
    public required Node ScreenCanvas { get; init; }

    /// <summary>The stamp that <see cref="BombExploder"/> digs with.</summary>
    public required Pixel[] CraterGrid { get; init; }

    /// <summary>The aircraft, or the ejected pilot while one is out.</summary>
    public PlayerControlledObject? Player { get => field.Live(); set; }

    public CollisionChecker CollisionChecker { get; set; } = null!;
    public GroundController GroundController { get; set; } = null!;

    /// <summary>What enemies may attack instead of the player. Every object registered while it is set is told of it.</summary>
    public AceObject? RadarTowerTarget { get => field.Live(); set; }

    /// <summary>Whether an object that had to survive has left the world.</summary>
    public bool MissionFailed { get; set; }

    /// <summary>The objects that can be hit, in registration order.</summary>
    public IReadOnlyList<AceObject> CollisionObjects => _collisionObjects;

    public IReadOnlyList<AceObject> OtherObjects => _otherObjects;

    private GameScreenUI GameScreen => GameCore.GuiHandler.SideController;

    public void SetCollisionChecker(CollisionChecker checker)
    {
        CollisionChecker = checker;
        checker.CollisionObjects = _collisionObjects;
    }

    /// <summary>
    /// Makes, initialises and registers an object. With a <paramref name="y"/> of 0 it stands on the ground or the water.
    /// </summary>
    public AceObject CreateAceObject(int x, ObjectType type, Level level, int y = 0)
    {
        var created = IInstantiate(PrefabDict[type]);
        InitializeAceObject(created);
        created.Position = new Vector3(x, y, 0);
        if (y == 0)
        {
            created.AdjustY();
        }

        Enlist(created, level);
        return created;
    }

    /// <summary>An instance of a template. A tagged template's instances are reused just as they were left.</summary>
    public T IInstantiate<T>(ITemplate<T> template)
        where T : Component
    {
        if (template.Tag is not { } tag)
        {
            return template.Instantiate();
        }

        if (!_pool.TryGetValue(tag, out var instances))
        {
            _pool[tag] = instances = [];
        }

        foreach (var instance in instances)
        {
            // One that is still registered is switched off only because it is far away.
            if (instance is T { Node.ActiveSelf: false, IsDestroyed: false } free and not AceObject { IsRegistered: true })
            {
                free.SetActive(true);
                return free;
            }
        }

        var fresh = template.Instantiate();
        instances.Add(fresh);
        return fresh;
    }

    public T IInstantiate<T>(ITemplate<T> template, Vector3 position, Quaternion rotation)
        where T : Component
    {
        var instance = IInstantiate(template);
        instance.Position = position;
        instance.Node.Rotation = rotation;
        return instance;
    }

    /// <summary>Hands an object the level's services, and puts up its warning marker if it wants one.</summary>
    public void InitializeAceObject(AceObject obj)
    {
        obj.ObjectManager = this;
        obj.CollisionChecker = CollisionChecker;
        obj.GroundController = GroundController;
        if (obj.ShowWarningOnScreen)
        {
            var warning = EnemyWarningPrefab.Instantiate(ScreenCanvas);
            warning.TrackObject = obj;
            warning.Player = GameCore.Player;
        }
    }

    public void AddAceObject(AceObject obj)
    {
        obj.RadarTowerTarget = RadarTowerTarget ?? obj.RadarTowerTarget;
        obj.IsRegistered = true;
        obj.IsCulled = false;
        ListOf(obj).Add(obj);
        if (obj is Missile)
        {
            GameScreen.ShowFlareButton();
        }
        else if (obj is ACC carrier)
        {
            CollisionChecker.ACC = carrier;
        }
    }

    /// <summary>Brings an object that was made elsewhere into the level: hands it the services and lists it.</summary>
    public void Register(AceObject obj)
    {
        InitializeAceObject(obj);
        AddAceObject(obj);
    }

    /// <param name="destroy">Whether the object also leaves the world: back to the pool if it is tagged, else for good.</param>
    public void RemoveAceObject(AceObject obj, bool destroy)
    {
        ListOf(obj).Remove(obj);
        obj.IsRegistered = false;
        MissionFailed |= obj.MustNotBeDestroyed;
        switch (obj)
        {
            case Missile:
                CheckHideFlareButton();
                ReleaseTrail(obj);
                break;
            case Rocket:
                ReleaseTrail(obj);
                break;
            case ACC when CollisionChecker.ACC == obj:
                // Sinking the enemy's carrier gives the player's own deck back.
                CollisionChecker.ACC = _collisionObjects.OfType<ACC>().LastOrDefault();
                break;
        }

        if (destroy && obj.Node.Tag is null)
        {
            obj.Node.Destroy();
        }
        else if (destroy)
        {
            obj.SetActive(false);
        }
    }

    public void ClearObjects()
    {
        foreach (var obj in _collisionObjects.Concat(_otherObjects).ToList())
        {
            RemoveAceObject(obj, destroy: true);
        }

        foreach (var instance in _pool.Values.SelectMany(instances => instances))
        {
            instance.SetActive(false);
        }
    }

    public void ClearGame()
    {
        ClearObjects();
        ClearGroundTargetLock();
        MissionFailed = false;
    }

    protected override void OnStart() => CameraCanvas.SetActive(true);

    /// <summary>Leaves the smoke of a rocket or missile in the air to fade by itself.</summary>
    private static void ReleaseTrail(AceObject rocket)
    {
        if (rocket.Node.Find<ParticleEffect>() is { } trail)
        {
            trail.Stop();
            trail.Node.Add(new ParticleSystemAutoDestroyerReal());
            trail.Node.SetParent(null);
        }
    }

    private List<AceObject> ListOf(AceObject obj) => obj is ICollidable ? _collisionObjects : _otherObjects;

    private void Enlist(AceObject obj, Level level)
    {
        obj.Init(level, Math.Min(MaxLevelIndex, level.Index));
        AddAceObject(obj);
    }

    private void CheckHideFlareButton()
    {
        if (!_collisionObjects.Exists(IsMissile))
        {
            GameScreen.HideFlareButton();
        }
    }
}
