/*
 * Runs the legs of the menu tour in turn, then opens the hangar in a new session for each of four
 * aircraft, and prefixes the resulting view names with "menu-".
 */
namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>Every menu and dialog.</summary>
internal sealed class MenuGallery : IGallery
{
    public IEnumerable<string> Views() =>
        MenuTour.Legs.Values.SelectMany(leg => leg()).Concat(ParkedAircraft()).Select(view => $"menu-{view}");

    /// <summary>The shapes that are hardest to fit on the turntable.</summary>
    private static IEnumerable<string> ParkedAircraft()
    {
        foreach (var type in new[] { AircraftType.Spit, AircraftType.AC130, AircraftType.B2, AircraftType.MI35 })
        {
            // The type is unlocked as well as selected before the session starts.
            var game = new GameSession(profile: profile =>
                (profile.SelectedAircraft, profile.GetAircraft(type).Unlocked) = ((int)type, true));
            game.Clicks("Play", "Hangar");
            yield return $"hangar-{type}";
        }
    }
}
