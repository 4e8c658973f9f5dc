/*
 * Brings up each dialog by calling its handler or activating its object directly, then yields the
 * name. The first three views share one session, so each depends on the menus that the clicks
 * before it left open.
 */
namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The dialogs that are in the scene although no button leads to them.</summary>
public sealed class UnopenedGallery : IGallery
{
    public IEnumerable<string> Views()
    {
        var game = new GameSession();
        game.Gui.MainMenu.SecondarySignInClicked();
        yield return "unopened-signed-in";

        game.Clicks("Close", "Account", "Sign out");
        game.Gui.MainMenu.SecondarySignInClicked();
        yield return "unopened-signed-out";

        game.Clicks("Close", "Play", "Arcade", "Easy");
        game.Gui.LevelSelectMenu.AircraftSelectMenu!.SetActive(true);
        yield return "unopened-first-aircraft";

        game = GameSession.Flying();
        game.Run(3.2f);
        // The controller is still inactive, so an ordinary search would miss it.
        game.Host.Scene.Root.Find<EndMissionChoiceController>(includeInactive: true)!.SetActive(true);
        yield return "unopened-end-mission";
    }
}
