/*
 * Lists the aircraft with the names and selling points that the player sees. A listing stores no
 * price but asks AircraftPrices on each read, so prices are kept in one place.
 */
namespace Brantovar.Content.Menu;

/// <summary>How an aircraft is presented and what it costs.</summary>
public sealed record Listing(AircraftType Type, string Name, string Feature)
{
    /// <summary>In stars; 0 for the two that every pilot starts with.</summary>
    public int Price => AircraftPrices.Of(Type);
}

/// <summary>Every aircraft on sale, in the chooser's order.</summary>
public static class Showroom
{
    /// <summary>
    /// The position in this list is the order in the chooser, so moving an entry moves the aircraft
    /// there.
    /// </summary>
    public static IReadOnlyList<Listing> Listings { get; } =
    [
        new(AircraftType.F14, "F-14", "Dependable all-rounder"),
        new(AircraftType.Bell, "Bell", "Hydra rockets, 8 seats"),
        new(AircraftType.F16, "F-16", "Twin-shot gun, long range"),
        new(AircraftType.Spit, "Spitfire", "Every star counts double"),
        new(AircraftType.T50, "T-50", "Homing rockets"),
        new(AircraftType.A10, "A-10", "30 mm cannon"),
        new(AircraftType.JAS, "JAS 39", "Anti-air and anti-ship missiles"),
        new(AircraftType.F18, "F-18", "Guided bombs, extra flares"),
        new(AircraftType.AH64, "AH-64", "Twin Hydra rockets, 4 seats"),
        new(AircraftType.F22, "F-22", "Heat-seeking missiles"),
        new(AircraftType.F35, "F-35", "Hellfire missiles"),
        new(AircraftType.MI35, "Mi-35", "S8 salvos, 6 seats"),
        new(AircraftType.F23, "F-23", "Energy shield and missiles"),
        new(AircraftType.B1, "B-1", "Carpet bombing"),
        new(AircraftType.AC130, "AC-130", "Howitzer, double bomb load"),
        new(AircraftType.B2, "B-2", "Cloak and a nuclear bomb"),
    ];

    /// <summary>
    /// Searches from the start, so the first entry wins if a type is listed twice. A type without
    /// an entry makes First throw an InvalidOperationException.
    /// </summary>
    public static Listing Of(AircraftType type) => Listings.First(listing => listing.Type == type);
}
