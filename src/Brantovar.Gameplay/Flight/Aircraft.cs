namespace Brantovar.Gameplay.Flight;

/// <summary>The fixed handling and armament of one kind of aircraft. Speeds and rates are factors on the flight model's own.</summary>
public sealed record Aircraft
{
    public AircraftType Type { get; init; }
    public bool IsHelicopter { get; init; }
    public float HpFactor { get; init; }

    /// <summary>Seats for rescued civilians.</summary>
    public int Capacity { get; init; }

    /// <summary>Pitch factor of the engine sound.</summary>
    public float Pitch { get; init; }

    public float Speed { get; init; }
    public float TurnRate { get; init; }

    /// <summary>How far the wings rock in level flight, in radians.</summary>
    public float RotateRate { get; init; }

    /// <summary>Acceleration per unit of throttle.</summary>
    public float Throttle { get; init; }

    /// <summary>A helicopter's extra push while it brakes against its own motion.</summary>
    public float ChangeDirThrottle { get; init; }

    /// <summary>The multiple of cruise speed beyond which the afterburner adds nothing.</summary>
    public float AfterBurnerLimit { get; init; }

    public bool ShowFlame { get; init; }
    public float FuelConsumption { get; init; } = 1;

    /// <summary>World units a second needed to leave the runway.</summary>
    public int TakeOffSpeed { get; init; } = 225;

    /// <summary>Degrees by which a tail-dragger's nose stands up on the ground.</summary>
    public float GroundAngle { get; init; }

    public int MgShotsPerShot { get; init; }

    /// <summary>Scatter of an aimed gun, in degrees.</summary>
    public float MgSpread { get; init; }

    public int? MgBoost { get; init; }
    public bool HomingMg { get; init; }
    public bool GroundAndAirTargetLock { get; init; }
    public int BombsPerDrop { get; init; }

    /// <summary>Hydra rockets take the place of bombs.</summary>
    public bool HasHydra { get; init; }

    public int HydraCount { get; init; }
    public int StartFlares { get; init; }

    /// <summary>Flares in one release; 0 means the usual number.</summary>
    public int DropFlares { get; init; }

    public int StartMissiles { get; init; }
    public bool HomingMissiles { get; init; }
    public bool HasHellFire { get; init; }
    public int HellFireAmmo { get; init; }
    public bool AllowHellfireNextFlight { get; init; }
    public bool Has30mm { get; init; }
    public bool HasStingers { get; init; }
    public bool HasHowitzer { get; init; }
    public bool HasGuidedBomb { get; init; }
    public bool HasCloak { get; init; }
    public bool HasShield { get; init; }
    public bool HasB1 { get; init; }
    public bool HasS8 { get; init; }
    public int StartABomb { get; init; }
    public int StartAA { get; init; }
    public int StartAG { get; init; }
    public int StartAS { get; init; }
}
