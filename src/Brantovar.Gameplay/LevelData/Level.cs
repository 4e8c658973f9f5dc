namespace Brantovar.Gameplay.LevelData;

/// <summary>Everything that describes one flight: the shape of the ground, the enemies, the objective, the start and the story.</summary>
public sealed record Level
{
    public LevelType LevelType { get; set; }

    /// <summary>The number by which the game scales spawn density, unit kinds and enemy fire.</summary>
    public int Index { get; set; }

    public LevelMode Mode { get; set; }

    /// <summary>In blocks of 1024 units.</summary>
    public int Length { get; set; }

    /// <summary>The world's width in units, overriding <see cref="Length"/>.</summary>
    public int? PixelLength { get; set; }

    public bool GoingLeft { get; set; }

    // The ground: a broad profile, a slow triangular wave and fine noise, faded in from the background's start slope.
    public int HeightVariation { get; set; }
    public int SlowHeightVariationAltitude { get; set; }
    public int SlowHeightVariationFrequency { get; set; }
    public int LocalHeightVariation { get; set; }
    public int MinHeight { get; set; }
    public int AddHeight { get; set; }
    public int GroundStartY { get; set; } = 140;
    public int FadeInLength { get; set; }

    // What stands on it.
    public bool Trees { get; set; }
    public bool HasBases { get; set; }
    public bool HasFuel { get; set; }
    public bool HasAirfield { get; set; }
    public bool HasIcebergs { get; set; }

    /// <summary>Without any, the icebergs are scattered over the open water.</summary>
    public List<int>? IcebergPositions { get; set; }

    /// <summary>Ships sail at any x, behind the near bank.</summary>
    public bool IsCanal { get; set; }

    /// <summary>The background has a raised level on which some ground units stand.</summary>
    public bool UseFakeGroundHeight { get; set; }

    public bool HasCivilians { get; set; }
    public int NumCivilians { get; set; }

    // The enemy.
    /// <summary>The scripted enemies; without a list the spawner generates one.</summary>
    public List<SpawnResult>? Spawns { get; set; }

    /// <summary>The spawn density.</summary>
    public float ProbModifier { get; set; } = 1;

    public float EnemyDamageLevel { get; set; } = 1;
    public int RoofMissileSpeedIncrease { get; set; }
    public BossUpgrade? BossUpgrade { get; set; }

    // The flight.
    /// <summary>Without one the aircraft stands at the airfield's start marker, facing along the level.</summary>
    public StartPosition? StartPosition { get; set; }

    public AircraftType? AircraftOverride { get; set; }
    public bool RequiresLanding { get; set; }
    public bool LevelCompleteAfterReefHit { get; set; }
    public int Score { get; set; }
    public int MaxScore { get; set; }

    /// <summary>The streak of daily missions that this level was built for.</summary>
    public int NumDailyComplete { get; set; }

    // The story.
    /// <summary>Without a text the briefing is skipped.</summary>
    public string? BriefingText { get; set; }

    public string? BriefingText2 { get; set; }
    public List<Dialogue>? Dialogues { get; set; }
    public TutorialType? Tutorial { get; set; }

    // The scene's pair for the terrain kind, filled in when the level is chosen for a flight.
    public Airfield Airfield { get; set; } = null!;
    public TerrainBackground Background { get; set; } = null!;

    /// <summary>Brings the background's placed units and the airfield's carrier to life.</summary>
    public void InitObjects(float probability, ObjectManager objectManager)
    {
        Background.InitObjects(probability);
        Airfield.InitObjects(objectManager);
    }
}
