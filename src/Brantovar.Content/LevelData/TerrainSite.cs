namespace Brantovar.Content.LevelData;

/// <summary>The geometry of a terrain kind in world units, shared by its markers and its scenery.</summary>
public sealed record TerrainSite(LevelType Kind, AirfieldSite Airfield)
{
    public int WaterLevel { get; init; } = Sites.SeaLevel;

    /// <summary>Where the generated ground begins, and its height there.</summary>
    public required Vector2 StartSlope { get; init; }

    /// <summary>Where the generated ground ends, and its height there.</summary>
    public Vector2? StopSlope { get; init; }

    /// <summary>From here on nothing is water, however low it lies.</summary>
    public float? StartLand { get; init; }

    /// <summary>The range in which enemies are generated.</summary>
    public required (float Start, float Stop) Spawn { get; init; }

    /// <summary>Where an enemy carrier runs aground.</summary>
    public float? Reef { get; init; }

    /// <summary>The raised street behind the playfield; its units stand 20 above this. Any but 0 lets ships sail inland.</summary>
    public float FakeGroundHeight { get; init; }

    /// <summary>The left end of the raised street.</summary>
    public float? FakeGroundMinX { get; init; }

    public bool HasFog { get; init; }
    public bool DarkClouds { get; init; }

    /// <summary>A flak gun must be destroyed, so each stands within the shortest level of its kind.</summary>
    public IReadOnlyList<float> FlakGuns { get; init; } = [];

    public IReadOnlyList<float> SamSites { get; init; } = [];

    /// <summary>Where snipers and rocket soldiers stand: the scenery has a roof under each.</summary>
    public IReadOnlyList<Vector2> RoofPosts { get; init; } = [];

    /// <summary>The roofs fill up again while the player is away, instead of being manned once.</summary>
    public bool RoofsRefill { get; init; }
}
