namespace Brantovar.Gameplay.Objects;

/// <summary>The base of everything that lives in a level: units, props, power-ups, projectiles, the aircraft and its pilot.</summary>
public partial class AceObject : Behaviour
{
    private const int BaseFireSpeed = 50;
    private const int MaxFireSpeed = 110;
    private const float PatrolLegSeconds = 15;
    private const float WreckFadeStart = 30;
    private const float WreckLifetime = 40;

    private List<SpriteRenderer>? _fadingSprites;
    private float _deadTimer;
    private float _turnTimer;

    // Injected by the object manager.
    public ObjectManager ObjectManager { get; set; } = null!;
    public CollisionChecker CollisionChecker { get; set; } = null!;
    public GroundController GroundController { get; set; } = null!;
    public Level Level { get; set; } = null!;

    /// <summary>What the player controls: the aircraft, or the ejected pilot while one is out.</summary>
    public PlayerControlledObject? Player => ObjectManager?.Player;

    public ObjectState State { get; set; }

    public virtual int Radius => 1;

    // Movement.
    public float Speed { get; set; } = 18;
    public Vector3 Direction { get; set; }

    /// <summary>The side it faces: -1 left, +1 right.</summary>
    public float _direction { get; set; } = -1;

    public bool ShouldAdjustY { get; set; } = true;
    public bool UseFakeGroundHeight { get; set; }
    public bool PatrolOnRescueMission { get; set; }

    // Its part in the mission.
    /// <summary>The score it pays. Only objects that pay are targets for guided weapons.</summary>
    public int Points { get; set; }

    public Mission Mission { get; set; }
    public int Wave { get; set; }
    public bool MustBeDestroyed { get; set; }
    public bool MustNotBeDestroyed { get; set; }
    public AceObject? RadarTowerTarget { get => field.Live(); set; }
    public bool ShowWarningOnScreen { get; set; }
    public bool ShouldDeactivateOffScreen { get; set; } = true;

    // As a shooter, and as a projectile.
    public int _fireSpeed { get; set; }
    public float ReloadTime { get; set; }
    public float ReloadTimer { get; set; }

    /// <summary>The damage it deals as a projectile.</summary>
    public int Power { get; set; }

    /// <summary>Who fired it. A projectile never hits its owner.</summary>
    public AceObject? Owner { get => field.Live(); set; }

    /// <summary>Whether it is in one of the object manager's lists.</summary>
    public bool IsRegistered { get; internal set; }

    /// <summary>Whether it is switched off only because the player is far away.</summary>
    public bool IsCulled { get; internal set; }

    /// <summary>Whether it has been taken out of sight while staying registered, as a passenger is.</summary>
    public bool IsHidden => !Node.ActiveSelf && !IsCulled;

    public virtual void Init(Level level, int levelIndex)
    {
        Level = level;
        startHp = hp;
        _fireSpeed = (int)(GameCore.GlobalSpeed * Math.Min(MaxFireSpeed, BaseFireSpeed + FireSpeedGain(levelIndex)));
        if (Direction.LengthSquared() < 1e-10f)
        {
            Direction = new Vector3(_direction, 0, 0);
        }
    }

    /// <summary>The work that all objects share, with which most of them end their step.</summary>
    public virtual void Tick()
    {
        var place = Node.LocalPosition;
        if (CollisionChecker.HasSunk(place) || (this is IProjectile && CollisionChecker.IsOutOfBounds(place)))
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
        else if (State == ObjectState.Moving && PatrolOnRescueMission && GameCore.GameMode == GameMode.RescueCivilians)
        {
            Patrol();
        }
        else if (State == ObjectState.Dead)
        {
            AgeWreck();
        }
    }

    public virtual float GetSpeed() => 0;

    public virtual void FlipDirection()
    {
        _direction = -_direction;
        Direction = new Vector3(_direction, 0, 0);
    }

    /// <summary>Stands the object on the ground or the water.</summary>
    public virtual void AdjustY()
    {
        if (ShouldAdjustY)
        {
            Position = Position with { Y = GetHeightIncludingWater((int)Position.X, 2) + 2 };
        }
    }

    public float GetHeightIncludingWater(int x, int radius) =>
        UseFakeGroundHeight ? CollisionChecker.GetFakeGroundHeight(x, radius) : CollisionChecker.GetHeightIncludingWater(x, radius);

    public bool IsCollisionWithGround(Vector3 pos) =>
        UseFakeGroundHeight ? CollisionChecker.IsCollisionWithFakeGround(pos) : CollisionChecker.IsCollisionWithGround(pos);

    /// <summary>Moves the object to the raised level behind the terrain, where the aircraft cannot run into it.</summary>
    public void SetUseFakeGround()
    {
        UseFakeGroundHeight = true;
        IgnorePlayerCollision = true;
        foreach (var sprite in Node.FindAll<SpriteRenderer>(includeInactive: true))
        {
            sprite.SortingOrder -= DrawOrder.FakeGroundDrop;
        }
    }

    // Numbered levels grow harder more gently than the endless modes.
    private static int FireSpeedGain(int levelIndex) =>
        GameCore.GameMode == GameMode.Levels ? (int)(levelIndex * 0.3 * 0.3f) : (int)(levelIndex * 0.3f);

    private void Patrol()
    {
        _turnTimer += Time.Delta;
        if (_turnTimer > PatrolLegSeconds)
        {
            _turnTimer = 0;
            FlipDirection();
        }
    }

    private void AgeWreck()
    {
        _deadTimer += Time.Delta;
        if (_deadTimer > WreckFadeStart)
        {
            float opacity = (WreckLifetime - _deadTimer) / (WreckLifetime - WreckFadeStart);
            foreach (var sprite in _fadingSprites ??= Node.FindAll<SpriteRenderer>())
            {
                sprite.Color = sprite.Color.WithAlpha(opacity);
            }
        }

        if (_deadTimer > WreckLifetime)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }
}
