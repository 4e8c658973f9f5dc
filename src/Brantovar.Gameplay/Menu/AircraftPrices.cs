namespace Brantovar.Gameplay.Menu;

/// <summary>What each aircraft costs in the chooser, in stars.</summary>
public static class AircraftPrices
{
    private static readonly Dictionary<AircraftType, int> Table = new()
    {
        [AircraftType.F14] = 0,
        [AircraftType.Bell] = 0,
        [AircraftType.F16] = 80,
        [AircraftType.Spit] = 250,
        [AircraftType.T50] = 400,
        [AircraftType.A10] = 600,
        [AircraftType.JAS] = 800,
        [AircraftType.F18] = 1000,
        [AircraftType.AH64] = 1200,
        [AircraftType.F22] = 1500,
        [AircraftType.F35] = 2000,
        [AircraftType.MI35] = 2500,
        [AircraftType.F23] = 3500,
        [AircraftType.B1] = 5000,
        [AircraftType.AC130] = 7000,
        [AircraftType.B2] = 10000,
    };

    /// <summary>0 for the two that every pilot starts with.</summary>
    public static int Of(AircraftType type) => Table[type];

    /// <summary>What an aircraft's record was bought for; nothing for a name that is no aircraft of the game.</summary>
    public static int Of(string aircraftTag) => Enum.TryParse(aircraftTag, out AircraftType type) && Table.TryGetValue(type, out int price) ? price : 0;
}
