/*
 * Builds the game's whole interface under one root node and gathers it in a GuiHandler. Five
 * canvases set the coarse stacking by their sorting order, and the order of the Build calls sets
 * it within a canvas. Each layout receives the canvas it belongs on and returns the components
 * that the handler needs. Only when all of them exist are the handler and the control options
 * given to the core.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Hud;
using Brantovar.Content.LevelData;
using Brantovar.Content.Map;

namespace Brantovar.Content.Menu;

/// <summary>Every screen of the game on its canvas. Within a canvas, what is built later lies on top.</summary>
public static class Screens
{
    /// <summary>Also gives the core its screen controller and the control options.</summary>
    public static GuiHandler Build(Node parent, GameCore core)
    {
        var root = parent.AddChild("Screens");

        // The hangar has a canvas of its own: it hides the other menus, yet the aircraft chooser opens over it.
        var hangarCanvas = Canvas.OnScreen(root, "Hangar canvas", sortingOrder: 10);
        // Above the hangar's 10, because the aircraft chooser is built here and has to cover the
        // hangar.
        var screenCanvas = Canvas.OnScreen(root, "Screen canvas", sortingOrder: 20);
        var gameCanvas = Canvas.OnScreen(root, "Game canvas", sortingOrder: 30);
        var radioCanvas = Canvas.OnScreen(root, "Radio canvas", sortingOrder: 40);

        // Never hidden, so that menus, the hangar and flights alike show what it says.
        var noticeCanvas = Canvas.OnScreen(root, "Notice canvas", sortingOrder: 50);

        // Built first on this canvas, so the results, the menus and the loading screen all lie
        // over it.
        var hud = HudLayout.Build(screenCanvas, core);
        // The end screens share this parent, which gets one CanvasGroup below, so that they can be
        // treated as a group.
        var flightPanels = screenCanvas.AddChild("Results");
        var results = EndScreens.Build(flightPanels, core);
        var (mainMenu, help) = MainMenuLayout.Build(screenCanvas, core);
        var pauseButton = FlightMenus.BuildPauseButton(gameCanvas, core);
        var tutorials = gameCanvas.AddChild("Tutorials");
        // Initializers run from top to bottom, so the order of the properties here is also a
        // stacking order: moving a Build call changes what covers what. The loading screen comes
        // last on the screen canvas and the pause menu last on the game canvas, over their
        // neighbors. All of this runs before the handler itself is added to the root.
        var gui = root.Add(new GuiHandler
        {
            GameCore = core,
            ScreenCanvas = screenCanvas,
            GameCanvas = gameCanvas,

            SideController = hud,
            LevelText = results.LevelText,
            GoAgain = results.GoAgain,
            ExtraLife = results.ExtraLife,
            FlightPanels = flightPanels.Add(new CanvasGroup()),
            LevelComplete = results.LevelComplete,
            CampaignWonScreen = results.CampaignWonScreen,
            GameEndController = results.GameEndController,

            MainMenu = mainMenu,
            HelpMainScreen = help,
            SettingsMenu = SettingsLayout.Build(screenCanvas, core),
            CampaignSelectMenu = CampaignLayout.Build(screenCanvas, core),
            LevelSelectMenu = LevelListLayout.Build(screenCanvas, core),
            MapLevelSelect = MapLayout.Build(screenCanvas, core),
            BriefingRoom = BriefingLayout.Build(screenCanvas, core),
            PilotPerks = PerksLayout.Build(screenCanvas, core),
            AirCraftMenus = ChooserLayout.BuildPages(screenCanvas, core),
            HeliAirCraftMenu = ChooserLayout.BuildHelicopterPage(screenCanvas, core),
            LoadingScreen = FlightMenus.BuildLoadingScreen(screenCanvas, core),
            UpgradeMenu = HangarLayout.Build(hangarCanvas, core),

            PauseButton = pauseButton,
            TutorialSystem = tutorials,
            Tutorial = [TutorialLayout.Build(tutorials, core)],
            TutorialController = HintPanels.Build(gameCanvas),
            PauseMenu = FlightMenus.BuildPauseMenu(gameCanvas, core),
            DialogueController = DialogueLayout.Build(radioCanvas),
            PageNotice = PageNoticeLayout.Build(noticeCanvas),
            SaveNotice = SaveNoticeLayout.Build(noticeCanvas),

            MusicSource = root.Add(new AudioSource()),
            GameMusic = Music.GameMusic,
            MenuMusic = Music.MenuMusic,
            BriefingMusic = Music.BriefingMusic,
            BossMusic = Music.BossMusic,
            EndLevelMusic = Music.EndLevelMusic,
            EndLevelMusicShort = Music.EndLevelMusicShort,
            EndMusicDeath = Music.EndMusicDeath,
            EndMusicDeath2 = Music.EndMusicDeath2,
        });
        // Set only after every layout is built, so a Build method must not expect to find this
        // handler in the core while it runs.
        core.GuiHandler = gui;
        // Both options are components on the settings screen, so the core shares the very objects
        // that the player's choices act on.
        core.JoystickSetting = gui.SettingsMenu.JoystickSetting;
        core.JoystickReleaseSetting = gui.SettingsMenu.OtherSettings;
        return gui;
    }
}
