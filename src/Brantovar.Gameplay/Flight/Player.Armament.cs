namespace Brantovar.Gameplay.Flight;

// What the weapon triggers work with.
public sealed partial class Player
{
    private readonly FireController _30mmFireController = new();
    private readonly FireController _flareFireController = new();
    private TargetLock? _targetLockGfx;
    private TargetLock? _targetLockAirGfx;

    /// <summary>The missiles bought for this flight, which power-ups then also bring.</summary>
    public static List<SpecialWeapon> Boosts { get; } = [];

    /// <summary>Where rockets and missiles leave.</summary>
    public required Node MissilePos { get; init; }

    public required ITemplate<TargetLock> TargetLockPrefab { get; init; }

    public required AudioClip Fire30mmSound { get; init; }
    public required AudioSource MgFireSound { get; init; }
    public required AudioSource ShieldSound { get; init; }
    public required AudioSource CloakSound { get; init; }

    // Given by the game core, from the HUD.
    public MachineGunReloadController MachineGunReloadController { get; set; } = null!;
    public SpecialWeaponReloadController SpecialWeaponReloadController { get; set; } = null!;

    public NapalmFireController NapalmFireController { get; } = new();
    public MiniRocketFireController MiniRocketFireController { get; } = new();
    public MiniRocketFireController SideWinderFireController { get; } = new();
    public MiniRocketFireController Hydra70FireController { get; } = new();
    public MiniRocketFireController S8FireController { get; } = new();
    public BombFireController BombFireController { get; } = new();
    public BombFireController B1FireController { get; } = new();

    /// <summary>The turret guns; most aircraft have none.</summary>
    public MachineGun[] MachineGuns { get; private set; } = [];

    public AceObject? TargetLocked { get => field.Live(); set; }
    public AceObject? TargetLockedAir { get => field.Live(); set; }

    /// <summary>What the gunship has picked for its howitzer.</summary>
    public AceObject? GroundLockObject { get => field.Live(); set; }

    /// <summary>The gun's aim in degrees; null while it simply points ahead.</summary>
    public float? BulletAngle { get; set; }

    /// <summary>Where the turret guns aim.</summary>
    public Vector3? mgyAimPos { get; set; }

    /// <summary>Where the howitzer aims.</summary>
    public Vector3? secondaryAimPos { get; set; }
}
