namespace Brantovar.Gameplay.Menu;

/// <summary>Holds a picture of every kind of aircraft and shows one at a time.</summary>
public sealed class AircraftImage : Component
{
    public required IReadOnlyDictionary<AircraftType, Node> Pictures { get; init; }

    public void Show(AircraftType type)
    {
        foreach (var (kind, picture) in Pictures)
        {
            picture.SetActive(kind == type);
        }
    }
}
