namespace Brantovar.Gameplay.LevelData;

/// <summary>The backdrop of a terrain kind: its scenery, the markers that shape ground and water, and the units placed in it.</summary>
public sealed class TerrainBackground : Component
{
    private readonly List<SpriteRenderer> _coverSprites = [];

    /// <summary>Where the generated ground begins.</summary>
    public required Node StartSlope { get; init; }

    /// <summary>Where the generated ground ends.</summary>
    public Node? StopSlope { get; init; }

    /// <summary>From here on nothing is water.</summary>
    public Node? StartLand { get; init; }

    /// <summary>The far layer, which the camera drags along.</summary>
    public Node? MovingBg { get; set; }

    public bool MoveBgX { get; set; } = true;
    public bool HasFog { get; init; }
    public bool DarkClouds { get; init; }
    public required int WaterLevel { get; init; }

    /// <summary>Where an enemy carrier runs aground.</summary>
    public Node? Reef { get; init; }

    public required Node StartSpawn { get; init; }
    public required Node StopSpawn { get; init; }

    /// <summary>Where units on the raised level turn back.</summary>
    public Node? FakeGroundMinX { get; init; }

    /// <summary>The parent of the sprites that fade with the camera's height.</summary>
    public Node? Covers { get; set; }

    public MobReSpawner? MobReSpawner { get; init; }
    public AutoInitializer? AutoInitializer { get; init; }
    public float CoverVisibility { get; set; } = 1;
    public float CoverVisibilityDecay { get; set; } = 1;
    public bool InverseCoverTransparency { get; set; }

    /// <summary>The raised level's height. A positive height also lets ships sail on inland, as in a canal.</summary>
    public float FakeGroundHeight { get; init; }

    public void Init(ObjectManager objectManager) => MobReSpawner?.Init(objectManager);

    /// <summary>Brings the placed units to life.</summary>
    public void InitObjects(float probability)
    {
        AutoInitializer?.InitializeChildren();
        if (MobReSpawner is { StaticSpawns: true })
        {
            MobReSpawner.SpawnMobs(probability);
        }
    }

    /// <summary>Thins the covers out as the camera climbs above 250.</summary>
    public void AdjustCoverTransparency(float y)
    {
        if (InverseCoverTransparency)
        {
            AdjustCoverTransparencyInversed(y);
        }
        else
        {
            SetCoverAlpha(Math.Clamp(1 - (y - 250) / (450 * CoverVisibilityDecay), 0, 1) * CoverVisibility);
        }
    }

    /// <summary>Thickens the covers as the camera climbs.</summary>
    public void AdjustCoverTransparencyInversed(float y) => SetCoverAlpha(Math.Clamp((y - 150) / 350, 0.2f, 0.7f));

    private void SetCoverAlpha(float alpha)
    {
        _coverSprites.Clear();
        Covers?.Collect(_coverSprites);
        foreach (var sprite in _coverSprites)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }
}
