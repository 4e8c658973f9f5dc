/*
 * Fills in the flight parts of the game core under one node called "Flight". Build sets the
 * player's template, adds the engine sound controller and creates four ground effects that stay
 * silent until the core plays them. EngineOf maps an aircraft type to its engine clip.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.Flight;

/// <summary>Gives the game core its aircraft, and what outlives any one of them: the engine's sound, dust and spray.</summary>
public static class FlightSetup
{
    public static void Build(Node parent, GameCore core)
    {
        var node = parent.AddChild("Flight");
        core.PlayerPrefab = AircraftTemplates.Player;
        // EngineOf is passed as a function, so the controller can look up the clip for whichever
        // type it is given.
        core.PlaneEngineSoundController = node.Add(new PlaneEngineSoundController
        {
            EngineSound = EngineOf,
            GlideSound = EngineSounds.GlideSound,
        });
        // These effects belong to the shared node and not to an aircraft, so replacing the
        // aircraft leaves the core's references intact.
        core.SnowDust = node.AddEffect(FlightEffects.Downwash, DrawOrder.Trails, play: false);
        core.SnowDustLeft = node.AddEffect(FlightEffects.DustToTheLeft, DrawOrder.Trails, play: false);
        core.SnowDustRight = node.AddEffect(FlightEffects.DustToTheRight, DrawOrder.Trails, play: false);
        core.WaterDust = node.AddEffect(FlightEffects.Spray, DrawOrder.Trails, play: false);
    }

    /// <summary>
    /// F14, F16 and F22 have no arm and share the F14 clip, as would any added type. Airframes.Draw
    /// falls back to the F35 instead, so a new type needs an arm in both.
    /// </summary>
    private static AudioClip EngineOf(AircraftType type) => type switch
    {
        AircraftType.F35 => EngineSounds.F35Sound,
        AircraftType.T50 => EngineSounds.T50Sound,
        AircraftType.A10 => EngineSounds.A10Sound,
        AircraftType.AC130 => EngineSounds.AC130Sound,
        AircraftType.MI35 => EngineSounds.MI35Sound,
        AircraftType.AH64 => EngineSounds.Ah64Sound,
        AircraftType.F18 => EngineSounds.F18Sound,
        AircraftType.B2 => EngineSounds.B2Sound,
        AircraftType.Spit => EngineSounds.SpitSound,
        AircraftType.F23 => EngineSounds.F23Sound,
        AircraftType.B1 => EngineSounds.B1Sound,
        AircraftType.JAS => EngineSounds.JASSound,
        AircraftType.Bell => EngineSounds.BellSound,
        _ => EngineSounds.F14Sound,
    };
}
