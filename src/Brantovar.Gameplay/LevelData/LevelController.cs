namespace Brantovar.Gameplay.LevelData;

/// <summary>Knows the background and airfield of every terrain kind, and shows the pair of the current level.</summary>
public sealed class LevelController : Component
{
    /// <summary>Several kinds may share an airfield.</summary>
    public required IReadOnlyDictionary<LevelType, (Airfield Airfield, TerrainBackground Background)> Kinds { get; init; }

    public Airfield Airfield { get; private set; } = null!;
    public TerrainBackground Background { get; private set; } = null!;

    public void SetLevelType(LevelType levelType)
    {
        InactivateAll();
        (Airfield, Background) = Kinds.GetValueOrDefault(levelType, Kinds[LevelType.Port]);
        Airfield.Acc?.SetActive(false);
        Airfield.SetActive(true);
        Background.SetActive(true);
    }

    public void InactivateAll()
    {
        foreach (var (airfield, background) in Kinds.Values)
        {
            airfield.SetActive(false);
            background.SetActive(false);
        }
    }
}
