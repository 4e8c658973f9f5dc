/*
 * Records which screens, modes, aircraft, missions and special weapons a game session has shown.
 * The constructor enters each thing in the coverage as not met and, except for weapons, pairs it
 * with a test in a waiting list. Look then runs the tests that are left, and drops each one once
 * it has passed. Weapons have no such test: a shot is inferred from ammunition that fell between
 * two looks. Much of the state is read from GameCore's statics, so an instance is meant for the
 * game that is running now.
 */
namespace Brantovar.Playtest.RandomPlay;

/// <summary>Watches one running game, and enters in the coverage whatever shows for the first time.</summary>
internal sealed class Sightings
{
    /// <summary>
    /// Look acts when the step count is a multiple of this, so a thing that shows for just a step
    /// or two can go unseen.
    /// </summary>
    private const int StepsBetweenLooks = 3;

    private readonly GameSession _game;
    private readonly Coverage _coverage;
    private readonly List<(string Topic, string Thing, Func<bool> Shows)> _awaited = [];
    /// <summary>
    /// What was left of each weapon at the last look, indexed by the enum's value.
    /// </summary>
    private readonly int[] _ammunition = new int[(int)SpecialWeapon.Count];
    private Level? _level;

    public Sightings(GameSession game, Coverage coverage)
    {
        (_game, _coverage) = (game, coverage);
        // The nodes are looked up once, here, and the tests keep hold of them, so the game's
        // screens must exist before this object is made.
        foreach (var (name, node) in ScreensOf(game.Gui, game.Host.Scene.Root))
        {
            Await(Coverage.Screen, name, () => node.ActiveInScene);
        }

        Await(Coverage.Screen, "hint", () => GameCore.State == GameState.Tutorial);
        AwaitEach<GameMode>("modes", mode => GameCore.GameMode == mode);
        AwaitEach<AircraftType>("aircraft", type => game.Core.AirCraft.Type == type);
        AwaitEach<Pilot.PilotState>("states of the ejected pilot", state => game.Player.Pilot?.pilotState == state);
        foreach (int mission in Enumerable.Range(1, MapLevelSelect.MissionCount))
        {
            // The campaign is tested along with the counter, so that a count of 3 in another
            // campaign is not taken for mission 3.
            Await("missions", $"{mission}", () => IsInStory && game.Core.LevelCounter == mission);
        }

        // Count ends the loop and is not itself a weapon. These go straight to the coverage, since
        // a shot shows only by comparison with the look before.
        for (SpecialWeapon weapon = 0; weapon < SpecialWeapon.Count; weapon++)
        {
            coverage.Note("special weapons", $"{weapon}", met: false);
        }
    }

    private static bool IsInStory => GameCore.Player is not null && GameCore.Campaign == Campaign.RavoraDuzavi;

    public void Look()
    {
        if (_game.Host.StepCount % StepsBetweenLooks != 0)
        {
            return;
        }

        // Levels are told apart by comparing with the one seen at the last look, so a change
        // between looks is noticed at the next.
        if (GameCore.Level != _level)
        {
            _level = GameCore.Level;
            _coverage.Flights++;
            // With zeros to compare against, the first look at a new level can't report a shot.
            // Otherwise a level left with 5 rockets and followed by one that starts with 2 would
            // count as firing. This must come before LookForShots.
            Array.Clear(_ammunition);
        }

        LookForShots();
        // Runs backwards because RemoveAt shifts the later entries down, and those have been
        // tested already.
        for (int i = _awaited.Count - 1; i >= 0; i--)
        {
            if (_awaited[i].Shows())
            {
                _coverage.Note(_awaited[i].Topic, _awaited[i].Thing, met: true);
                _awaited.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// The names are what the coverage reports, and they must differ: a repeated key here would
    /// silently replace the earlier node. The last two screens are searched for with inactive nodes
    /// included, as they may be switched off at this point.
    /// </summary>
    private static Dictionary<string, Node> ScreensOf(GuiHandler gui, Node scene) => new()
    {
        ["main menu"] = gui.MainMenu.Node,
        ["controls"] = gui.HelpMainScreen,
        ["credits"] = gui.MainMenu.CreditsDialog,
        ["account"] = gui.MainMenu.SignInMenuPrimary.Node,
        ["settings"] = gui.SettingsMenu.Node,
        ["reset pilot"] = gui.SettingsMenu.ResetPilotDialog.Node,
        ["reset game"] = gui.SettingsMenu.ResetGameDialog.Node,
        ["first aircraft page"] = gui.AirCraftMenus[0].Node,
        ["last aircraft page"] = gui.AirCraftMenus[^1].Node,
        ["helicopters"] = gui.HeliAirCraftMenu.Node,
        ["campaigns"] = gui.CampaignSelectMenu.Node,
        ["campaign help"] = gui.CampaignSelectMenu.HelpText,
        ["levels"] = gui.LevelSelectMenu.Node,
        ["map"] = gui.MapLevelSelect.Node,
        ["briefing"] = gui.BriefingRoom.Node,
        ["hangar"] = gui.UpgradeMenu.Node,
        ["hangar help"] = gui.UpgradeMenu.HelpText,
        ["hangar video paid"] = gui.UpgradeMenu.AdSucceededDialog,
        ["hangar video failed"] = gui.UpgradeMenu.AdFailedDialog,
        ["loading"] = gui.LoadingScreen.Node,
        ["tutorial"] = gui.Tutorial[0].Node,
        ["HUD"] = gui.SideController.Node,
        ["dialogue"] = gui.DialogueController.Node,
        ["pause"] = gui.PauseMenu,
        ["extra life"] = gui.ExtraLife.Node,
        ["go again"] = gui.GoAgain,
        ["level complete"] = gui.LevelComplete.Node,
        ["endless level complete"] = gui.LevelComplete.EndlessLevelEnd,
        ["level video paid"] = gui.LevelComplete.AdSucceededDialog,
        ["level video failed"] = gui.LevelComplete.AdFailedDialog,
        ["campaign won"] = gui.CampaignWonScreen.Node,
        ["game end"] = gui.GameEndController.Node,
        ["game end help"] = gui.GameEndController.HelpText,
        ["pilot upgrade"] = gui.GameEndController.PlayerUpgrader.Node,
        ["rating"] = gui.GameEndController.RatingPopup.Node,
        ["perks"] = gui.PilotPerks.Node,
        ["leaderboards"] = scene.Find<LeaderboardScreen>(includeInactive: true)!.Node,
        ["reel"] = scene.Find<Reel>(includeInactive: true)!.Node,
    };

    private void LookForShots()
    {
        for (SpecialWeapon weapon = 0; weapon < SpecialWeapon.Count; weapon++)
        {
            int left = _game.Hud.SpecialReloadController.GetAmmoOfType(weapon);
            // A fall from 3 to 2 is a shot; a rise is a refill and just becomes the new figure to
            // compare with.
            if (left < _ammunition[(int)weapon])
            {
                _coverage.Note("special weapons", $"{weapon}", met: true);
            }

            _ammunition[(int)weapon] = left;
        }
    }

    private void AwaitEach<T>(string topic, Func<T, bool> showsInFlight)
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
        {
            // The player is tested first, so the given test is not run while there is none and may
            // read what exists in flight.
            Await(topic, $"{value}", () => GameCore.Player is not null && showsInFlight(value));
        }
    }

    private void Await(string topic, string thing, Func<bool> shows)
    {
        // Entered as not met at once, so that the coverage knows of things that never show.
        _coverage.Note(topic, thing, met: false);
        _awaited.Add((topic, thing, shows));
    }
}
