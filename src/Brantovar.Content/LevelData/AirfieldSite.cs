namespace Brantovar.Content.LevelData;

/// <summary>The eight places a flight can start from.</summary>
public enum AirfieldKind
{
    Island,
    None,
    LargeMountains,
    Port,
    InlandBase,
    CityForeground,
    AccRight,
    AccLeft,
}

/// <summary>The geometry of a runway or carrier deck in world units, shared by its markers and its scenery.</summary>
public sealed record AirfieldSite(AirfieldKind Kind)
{
    /// <summary>Where the aircraft stands at the start; its y is the height of the runway.</summary>
    public required Vector2 Start { get; init; }

    /// <summary>The ends of the runway: rolling past one is a crash.</summary>
    public required (float Left, float Right) Runway { get; init; }

    /// <summary>There is no water between these two.</summary>
    public required (float Left, float Right) Island { get; init; }

    public float? Refuel { get; init; }

    /// <summary>The repair spot, which is also where passengers get off.</summary>
    public float? Repair { get; init; }

    public float? RadarTower { get; init; }

    /// <summary>The tent that rescued civilians run to. They only run left, so it lies left of the repair spot.</summary>
    public float? Tent { get; init; }

    /// <summary>Where buggies turn back.</summary>
    public float? EnemyTurnAround { get; init; }

    /// <summary>Set when the runway is a carrier's deck.</summary>
    public Heading? Carrier { get; init; }

    public float Height => Start.Y;

    public float Middle => (Runway.Left + Runway.Right) / 2;
}

/// <summary>The way a carrier's bow points.</summary>
public enum Heading
{
    Left,
    Right,
}
