/*
 * Picks the method that draws a given aircraft type.
 */
namespace Brantovar.Content.Flight.Fleet;

/// <summary>The sixteen drawings, one to a file.</summary>
internal static partial class Airframes
{
    /// <summary>
    /// Runs the drawing method on each call. A type with no arm of its own gets the F35, so an
    /// added type shows that aircraft until it has an arm here.
    /// </summary>
    public static Airframe Draw(AircraftType type) => type switch
    {
        AircraftType.F16 => F16(),
        AircraftType.T50 => T50(),
        AircraftType.A10 => A10(),
        AircraftType.F22 => F22(),
        AircraftType.AC130 => AC130(),
        AircraftType.F14 => F14(),
        AircraftType.MI35 => MI35(),
        AircraftType.AH64 => AH64(),
        AircraftType.F18 => F18(),
        AircraftType.B2 => B2(),
        AircraftType.Spit => Spit(),
        AircraftType.F23 => F23(),
        AircraftType.B1 => B1(),
        AircraftType.JAS => JAS(),
        AircraftType.Bell => Bell(),
        _ => F35(),
    };
}
