/*
 * Drives the game's menus leg by leg and stops at named views. Legs maps a name to an iterator
 * method, which plays only as its caller enumerates it and hands over a name while that view
 * stands on the screen, so the caller has to look before asking for the next one. Go and Abort
 * hold the steps that the legs share. Legs have to be played one after another, not interleaved,
 * because a new GameSession takes over the game's shared state.
 */
using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.Sessions;

/// <summary>
/// A walk through every menu and dialog by real clicks, which throws when a button is out of reach. Each leg starts a game of its
/// own, names every view as it stands, and ends back at the main menu.
/// </summary>
public static class MenuTour
{
    /// <summary>
    /// The values are iterator methods, so reading this dictionary starts no game. The GameSession
    /// is made when the enumeration begins, and enumerating a leg again plays it from the start.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<IEnumerable<string>>> Legs { get; } = new Dictionary<string, Func<IEnumerable<string>>>
    {
        ["main menu"] = MainMenu,
        ["settings"] = Settings,
        ["first flight"] = FirstFlight,
        ["ladder"] = Ladder,
        ["story"] = Story,
        ["other modes"] = OtherModes,
        ["after a flight"] = AfterAFlight,
        ["unsaved progress"] = UnsavedProgress,
    };

    /// <summary>A player for whom every gate is open, with stars to spend.</summary>
    public static void Veteran(PersistantState profile)
    {
        // Stopping at 41 leaves 42 as the next level, which Ladder picks by its caption and
        // AfterAFlight flies.
        for (int level = 1; level <= 41; level++)
        {
            Win(profile, level, Campaign.ChallengeEasy);
        }

        for (int mission = 1; mission <= 12; mission++)
        {
            Win(profile, mission, Campaign.RavoraDuzavi);
        }

        (profile.ArcticProgress, profile.NumStars, profile.HighScore, profile.ShowDialouge) = (13, 1480, 184_250, false);
        profile.PilotState.Level = profile.PilotState.UpgradeLevel = 14;
        var owned = profile.GetAircraft(AircraftType.F16);
        (owned.Unlocked, owned.BombDamageLevel, owned.MgDamageLevel, owned.ShieldLevel, owned.MagnetLevel) = (true, 6, 10, 8, 2);
    }

    private static void Win(PersistantState profile, int level, Campaign campaign)
    {
        profile.UnlockLevel(level, campaign);
        // Spreads one to three stars in a fixed pattern. Level 1 gives 7 % 5 = 2 and 2 % 3 = 2,
        // hence 1 star; levels 2 to 5 get 2, 2, 3 and 3, and level 6 starts over with 1. The last
        // remainder is at most 2, so a won level never ends up with zero stars.
        profile.GetLevel(level, campaign)!.Stars = 3 - (level * 7 % 5 % 3);
    }

    private static IEnumerable<string> MainMenu()
    {
        var game = new GameSession();
        game.Run(3);
        yield return "main";
        // The pointer stays down while the view is shown and must be released before the clicks
        // that follow.
        game.HoldPointer(new Vector2(1150, 260));
        game.Run(0.5f);
        yield return "main-explosions";
        game.ReleasePointer();
        game.Run(1.5f);
        yield return game.Go("controls", "Controls");
        yield return game.Go("credits", "Close", "Credits");
        yield return game.Go("signed-in", "Close", "Account");
        // Account is opened again after signing out, so that the view shows the signed-out state.
        // The next line signs in from there.
        yield return game.Go("signed-out", "Sign out", "Account");
        yield return game.Go("aircraft-1", "Sign in", "Aircraft");
        game.Click(game.Gui.AirCraftMenus[0].ForwardButton!);
        yield return "aircraft-2";
        game.Clicks("Back", "Back");
    }

    private static IEnumerable<string> Settings()
    {
        var game = new GameSession(profile: Veteran);
        yield return game.Go("settings", "Settings", "Vibration");
        yield return game.Go("reset-pilot", "Reset pilot");
        yield return game.Go("reset-game", "Cancel", "Reset game");
        // Set just before "How to play" is clicked, as that click is meant to end in the
        // page-not-opened view, whose "OK" is clicked next.
        game.Services.Device.PagesWithoutBrowser = "/home/pilot/Games/Brantovar/Pages";
        yield return game.Go("page-not-opened", "Cancel", "How to play");
        game.Clicks("OK", "Back");
    }

    private static IEnumerable<string> FirstFlight()
    {
        var game = new GameSession();
        yield return game.Go("campaigns-new", "Play");
        yield return game.Go("campaigns-help", "Help");
        yield return game.Go("campaigns-arcade", "Close", "Arcade");
        yield return game.Go("levels-new", "Easy");
        yield return game.Go("hangar-new", "Fly endless");
        // Go takes just one step after the click on "1", which catches the loading view before the
        // tutorial replaces it.
        yield return game.Go("loading", "Back", "1");
        // Pages are counted from 1 for the view names, and the page count comes from the game, so
        // a longer tutorial yields more views without a change here.
        for (int page = 1; page <= game.Gui.Tutorial[0].TutorialSteps.Count; page++)
        {
            game.Run(1.5f);
            yield return $"tutorial-{page}";
            game.Click("Next");
        }

        game.Run(0.6f);
        yield return game.Go("pause", "Pause");
        game.Click("Resume");
        game.Abort();
        game.Clicks("Back", "Back");
    }

    private static IEnumerable<string> Ladder()
    {
        var game = new GameSession(profile: Veteran);
        // The advert has to be loaded before the hangar's "Watch for 50 stars" is clicked further
        // down.
        game.Services.Ads.IsLoaded = true;
        yield return game.Go("campaigns", "Play", "Story");
        yield return game.Go("levels", "Arcade", "Easy");
        yield return game.Go("hangar", "42", "Armor ×2", "Parachute", "Flares");
        yield return game.Go("hangar-help", "Help");
        game.Clicks("Close", "Watch for 50 stars");
        game.Services.Ads.WatchToTheEnd();
        yield return game.Go("hangar-video-paid");
        game.Clicks("OK", "Watch for 50 stars");
        // The same button is used twice: the first viewing is watched to its end and pays, this
        // one fails, and each outcome has a dialog that "OK" must close.
        game.Services.Ads.Fail();
        yield return game.Go("hangar-video-failed");
        game.Click("OK");
        // Records a viewing at the current game time and steps, again and again, until the offer
        // is no longer ready. The number of viewings allowed is thus not repeated here, but the
        // loop ends only if IsReady turns false.
        while (game.Gui.UpgradeMenu.RewardedVideo.IsReady)
        {
            game.Gui.UpgradeMenu.RewardedVideo.SetLastView(game.Clock.GetUtcNow());
            game.Step();
        }

        yield return "hangar-video-resting";
        yield return game.Go("levels-simulation", "Back", "Back", "Arcade", "Simulation");
        game.Clicks("Fly endless", "Take off");
        game.Abort();
        // Aborting leads back to the level list, so the next level can be picked without opening
        // any menu first.
        game.Clicks("1", "Take off");
        game.Abort();
        game.Clicks("Back", "Back");
    }

    private static IEnumerable<string> Story()
    {
        var game = new GameSession(profile: Veteran);
        yield return game.Go("map", "Play", "Story", "Normal");
        yield return game.Go("briefing-room", "Play");
        game.Run(1.5f);
        yield return "briefing";
        yield return game.Go("briefing-2", "Read on");
        game.Click(Screen.Center);
        game.Click("Take off");
        game.Abort();
        game.Clicks("Back", "Back");
    }

    private static IEnumerable<string> OtherModes()
    {
        // Today's rescue has been flown, the last of a streak of five.
        var game = new GameSession(profile: profile =>
        {
            Veteran(profile);
            (profile.DailyLevelComplete, profile.LastDayDailyComplete, profile.NumDailyLevelComplete) =
                (GameCalendar.DayCode, GameCalendar.DayNumber, 5);
        });
        yield return game.Go("hangar-no-flight", "Play", "Hangar");
        yield return game.Go("hangar-rescue", "Back", "Daily rescue");
        yield return game.Go("helicopters", "Change aircraft");
        game.Clicks("Back", "Take off");
        game.Abort();
        yield return game.Go("campaigns-defense", "Base defense");
        game.Clicks("Hard", "Take off");
        game.Abort();
        // One "Back" is enough here, since this flight was started from the campaigns view and not
        // from a level list below it.
        game.Click("Back");
    }

    private static IEnumerable<string> AfterAFlight()
    {
        var game = GameSession.Flying(level: 42, aircraft: AircraftType.F16, profile: Veteran);
        // The end screen's buttons are clicked through this controller rather than by caption. The
        // hangar, the perks and the aircraft menu are each left with "Back" so that the end screen
        // is up again for the next button.
        var end = game.Gui.GameEndController;
        game.Run(1);
        game.Core.GameOver(playerAlive: false, missionFailed: true);
        game.Run(1.2f);
        game.Click(end.UpgradeButton);
        yield return game.Go("hangar-in-game");
        game.Clicks("Change aircraft", "Back", "Back");
        game.Click(end.PilotButton);
        game.Click(game.Gui.PilotPerks.UnlockMiniRocketsPanel.BuyButton.Button);

        // Long enough for the burst of stars to clear the new price.
        game.Run(1.2f);
        yield return "perks";
        game.Click("Back");
        game.Click(end.AircraftButton);
        game.Click("Back");
        game.Click(end.BackButton);
        game.Clicks("Back", "Back");
    }

    private static IEnumerable<string> UnsavedProgress()
    {
        // The store is full before the session boots, so the game's first save has nowhere to go.
        // It is kept in a local because the leg makes room in it later.
        var files = new MemoryFileStore { SpaceLeft = 0 };
        var game = new GameSession(services: new FakeServices { Files = files });
        game.Run(0.5f);
        yield return "unsaved";
        files.SpaceLeft = int.MaxValue;
        game.Clicks("Play", "Hangar");
        // Saves explicitly once there is room, so that the saved-again view does not depend on
        // when the game would next save by itself.
        game.Core.SaveLocal();
        game.Run(0.5f);
        yield return "saved-again";
        game.Clicks("Back", "Back");
    }

    /// <summary>
    /// Clicks the captions in order, takes a step so that the last click shows, and returns the
    /// view's name. In a yield return all of this happens before the caller receives the name.
    /// Without captions it only steps, which suits a view that something other than a click has
    /// opened.
    /// </summary>
    private static string Go(this GameSession game, string view, params string[] captions)
    {
        game.Clicks(captions);
        game.Step();
        return view;
    }

    /// <summary>Waits for the flight to start and leaves it through the pause menu.</summary>
    private static void Abort(this GameSession game)
    {
        // The wait comes first because SkipDialogue returns at once if no dialogue or tutorial is
        // open yet. The second wait gives the flight time to resume before "Pause" is clicked.
        game.Run(1);
        game.SkipDialogue();
        game.Run(0.6f);
        game.Clicks("Pause", "Abort flight");
    }
}
