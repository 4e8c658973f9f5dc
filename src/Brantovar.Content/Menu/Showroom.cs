namespace Brantovar.Content.Menu;

/// <summary>How an aircraft is presented and what it costs.</summary>
/// <param name="Price">In stars; 0 for the two that every pilot starts with.</param>
public sealed record Listing(AircraftType Type, int Price, string Name, string Feature);

/// <summary>Every aircraft on sale, in the chooser's order.</summary>
public static class Showroom
{
    public static IReadOnlyList<Listing> Listings { get; } =
    [
        new(AircraftType.F14, 0, "F-14", "Dependable all-rounder"),
        new(AircraftType.Bell, 0, "Bell", "Hydra rockets, 8 seats"),
        new(AircraftType.F16, 80, "F-16", "Twin-shot gun, long range"),
        new(AircraftType.Spit, 250, "Spitfire", "Every star counts double"),
        new(AircraftType.T50, 400, "T-50", "Homing rockets"),
        new(AircraftType.A10, 600, "A-10", "30 mm cannon"),
        new(AircraftType.JAS, 800, "JAS 39", "Anti-air and anti-ship missiles"),
        new(AircraftType.F18, 1000, "F-18", "Guided bombs, extra flares"),
        new(AircraftType.AH64, 1200, "AH-64", "Twin Hydra rockets, 4 seats"),
        new(AircraftType.F22, 1500, "F-22", "Heat-seeking missiles"),
        new(AircraftType.F35, 2000, "F-35", "Hellfire missiles"),
        new(AircraftType.MI35, 2500, "Mi-35", "S8 salvos, 6 seats"),
        new(AircraftType.F23, 3500, "F-23", "Energy shield and missiles"),
        new(AircraftType.B1, 5000, "B-1", "Carpet bombing"),
        new(AircraftType.AC130, 7000, "AC-130", "Howitzer, double bomb load"),
        new(AircraftType.B2, 10000, "B-2", "Cloak and a nuclear bomb"),
    ];

    public static Listing Of(AircraftType type) => Listings.First(listing => listing.Type == type);
}
