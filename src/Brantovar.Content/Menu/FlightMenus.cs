namespace Brantovar.Content.Menu;

/// <summary>The screens on the way into a flight and out of it: the loading screen, and the pause button with its menu.</summary>
internal static class FlightMenus
{
    public static LoadingScreen BuildLoadingScreen(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Loading");
        screen.AddIcon(MenuArt.Logo, 0, 270, 900);
        screen.AddHeading("PREPARING FOR TAKE-OFF", 0, 90, 44, Color.White, width: 900);
        var panel = screen.AddPanel(0, -330, 1400, 170);
        panel.AddHeading("TIP", 0, 42, 30, Palette.Amber, width: 200);
        return screen.Add(new LoadingScreen { GameCore = core, Tip = panel.AddDoubleText("", 0, -20, 40, width: 1340) });
    }

    public static Button BuildPauseButton(Node canvas, GameCore core)
    {
        var button = canvas.AddRoundButton(Icons.Pause, 896, 478, 80).WithShortcut(Key.Escape);
        button.Node.Name = "Pause";
        return button.OnClick(() => core.GuiHandler.OnPauseClicked());
    }

    public static Node BuildPauseMenu(Node canvas, GameCore core)
    {
        var (layer, panel) = canvas.AddDialog("PAUSED", 1320, 690);
        panel.AddControlsTable(176);
        panel.AddRule(0, -170, 1240);
        panel.AddButton("ABORT FLIGHT", -230, -252, 420, 92, ButtonStyle.Danger, Icons.Close)
            .OnClick(() => core.GuiHandler.OnAbortGameClicked());
        panel.AddButton("RESUME", 230, -252, 420, 92, ButtonStyle.Main, Icons.Play)
            .WithShortcut(Key.Escape)
            .OnClick(() => core.GuiHandler.OnUnPauseClicked());
        return layer;
    }
}
