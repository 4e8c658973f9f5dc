/*
 * Builds the loading screen, the pause button and the pause menu as separate nodes, which the
 * caller keeps and shows. The loading screen is layered from the moving land up to the tip band,
 * and its component receives the empty tip text to fill in. The pause controls only pass clicks on
 * to the GuiHandler.
 */
namespace Brantovar.Content.Menu;

/// <summary>The screens on the way into a flight and out of it: the loading screen, and the pause button with its menu.</summary>
internal static class FlightMenus
{
    public static LoadingScreen BuildLoadingScreen(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Loading", Sprite.White);
        Landscape.AddDaybreak(screen.AddChild("Daybreak"));
        screen.AddIcon(MenuArt.Logo, -560, 380, 640);
        screen.AddFlier(AircraftType.F16, 260, yaw: 14, tilt: 24).Place(new Vector2(-430, -30), heading: 12);
        screen.AddFlier(AircraftType.F14, 860, yaw: 24, tilt: 28).Place(new Vector2(380, 110), heading: 12);
        var band = screen.AddImage(null, 0, -440, Screen.Width, 200, Palette.Night.WithAlpha(0.9f)).Node;
        // Positions here are relative to the band: it is 200 high, so y = 100 is its upper edge.
        band.AddImage(null, 0, 100, Screen.Width, 3, Palette.Amber);
        band.AddHeading("TIP", 0, 52, 36, Palette.Amber, width: 200);
        screen.AddDoubleText("PREPARING FOR TAKE-OFF", -560, 240, 38, width: 700);
        return screen.Add(new LoadingScreen { GameCore = core, Tip = band.AddDoubleText("", 0, -20, 56, width: 1840) });
    }

    public static Button BuildPauseButton(Node canvas, GameCore core)
    {
        var button = canvas.AddRoundButton(Icons.Pause, 908, 494, 68).WithShortcut(Key.Escape);
        button.Node.Name = "Pause";
        // GuiHandler is read from the core at the click, not while building, so the button follows
        // whichever handler the core holds by then.
        return button.OnClick(() => core.GuiHandler.OnPauseClicked());
    }

    public static Node BuildPauseMenu(Node canvas, GameCore core)
    {
        var (layer, panel) = canvas.AddDialog("PAUSED", 1320, 690);
        panel.AddControlsTable(176);
        panel.AddRule(0, -170, 1240);
        panel.AddButton("ABORT FLIGHT", -230, -252, 420, 92, ButtonStyle.Danger, Icons.Close)
            .OnClick(() => core.GuiHandler.OnAbortGameClicked());
        // Escape is the shortcut of the pause button as well, so the same key opens and closes the
        // pause.
        panel.AddButton("RESUME", 230, -252, 420, 92, ButtonStyle.Main, Icons.Play)
            .WithShortcut(Key.Escape)
            .OnClick(() => core.GuiHandler.OnUnPauseClicked());
        // The whole layer is returned, not just the panel, so that hiding it removes everything
        // the dialog put on the canvas.
        return layer;
    }
}
