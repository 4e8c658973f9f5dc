namespace Brantovar.Gameplay.Menu;

/// <summary>One aircraft's button in the chooser.</summary>
public sealed class AircraftOption : Component
{
    public required AircraftType AircraftType { get; init; }

    /// <summary>0 gives the aircraft away.</summary>
    public required int StarCost { get; init; }

    public required Button SelectButton { get; init; }

    /// <summary>The price badge.</summary>
    public required Node SaleObject { get; init; }

    /// <summary>The mark on the aircraft that is flown now.</summary>
    public required Node Selected { get; init; }

    /// <summary>The name of the aircraft's record in the profile.</summary>
    public string AircraftTag => AircraftType.ToString();
}
