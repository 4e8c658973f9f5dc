/*
 * Builds the hidden level list screen and hands its controls to one LevelSelector, which is added
 * to the screen and returned. Build lays out the tiles, the endless panel and the options first,
 * because the selector's initializer needs those nodes as parents. The tile slots, the F22 hint
 * and the aircraft chooser are made inside that initializer. Nothing here reacts to a click: the
 * code only places things and passes them on.
 */
using Brantovar.Content.Flight;

namespace Brantovar.Content.Menu;

/// <summary>A ladder's level list: nine tiles on the left, the endless mode and the options on the right.</summary>
internal static class LevelListLayout
{
    private const float SideX = 610;
    private const float SideWidth = 620;

    /// <summary>
    /// Center to center distance of neighboring tiles. A tile from LevelTiles is 330 by 270, so
    /// this leaves gaps of 22 across and 20 down.
    /// </summary>
    private static readonly Vector3 TileSpacing = new(352, 290, 0);

    public static LevelSelector Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Level list");
        var title = screen.AddHeader("");
        // The header starts empty and takes its text here from the current difficulty, so the
        // screen need not be rebuilt when that changes.
        screen.Animate(_ => title.Text = GameCore.Difficulty == Difficulty.Easy ? "ARCADE" : "SIMULATION");
        var tiles = screen.AddChild("Levels", -400, -62);

        var endless = screen.AddPanel(SideX, 130, SideWidth, 466);
        endless.AddIcon(MenuArt.Icon("endless"), -222, 164, 84, Palette.Amber);
        endless.AddHeading("ENDLESS", -160, 164, 60, align: Align.Left, width: 400);
        endless.AddProse("Level follows level until you go down. You keep your power-ups.", 0, 66, 540, 80, 28, Palette.Ice, Align.Left);
        endless.AddImage(Frames.Inset, 0, -32, 540, 80).Node.AddHeading("BEST OF ANY FLIGHT", -246, 0, 30, Palette.Ice, Align.Left, 260);
        var options = screen.AddPanel(SideX, -178, SideWidth, 110);

        // Each slot starts as a closed tile, and the selector also gets both templates. Index 0
        // gives (-1, 1), so (-352, 290) at the top left; index 5 gives (1, 0), so (352, 0) at the
        // right of the middle row. The two check boxes share one place in the options panel and
        // would cover each other if both were shown.
        return screen.Add(new LevelSelector
        {
            GameCore = core,
            UnlockedButton = LevelTiles.Open,
            DisabledButton = LevelTiles.Closed,
            LevelButtons = [.. Enumerable.Range(0, LevelSelector.PageSize).Select(i =>
                LevelTiles.Closed.Instantiate(tiles, new Vector3((i % 3) - 1, 1 - (i / 3), 0) * TileSpacing))],
            UpButton = screen.AddRoundButton(Icons.Up, 208, 228, 104).WithShortcut(Key.Up),
            DownButton = screen.AddRoundButton(Icons.Down, 208, -352, 104).WithShortcut(Key.Down),
            HighScoreText = endless.AddDoubleText("0", 246, -32, 48, Palette.Amber, Align.Right, 300),
            EndlessButton = endless.AddButton("FLY ENDLESS", 0, -150, 540, 92, icon: Icons.Play),
            SimulationRequiresLanding = options.AddCheckBox("Land to finish a level", 0, 0, 560),
            ArcadeShowSpeedControl = options.AddCheckBox("Fly with the throttle lever", 0, 0, 560),
            UnlockMig31 = AddF22Hint(screen),
            BackButton = screen.AddBackButton(),
            LeaderButton = screen.AddButton("LEADERBOARDS", 740, MenuParts.HeaderY, 360, 76, icon: Icons.Trophy),
            AircraftSelectMenu = ChooserLayout.BuildFirstChoice(screen, core),
        });
    }

    /// <summary>
    /// The level in the prose is fixed text, not read from a rule, while the aircraft's name comes
    /// from the showroom.
    /// </summary>
    private static Node AddF22Hint(Node screen)
    {
        var hint = screen.AddPanel(SideX, -370, SideWidth, 234);
        hint.AddImage(Specks.Glow, -140, 0, 330, 220, Palette.Ice.WithAlpha(0.55f));
        hint.AddAircraft(AircraftType.F22, -140, 0, 270);
        hint.AddHeading($"FREE {Showroom.Of(AircraftType.F22).Name}", 30, 46, 46, Palette.Amber, Align.Left, 260);
        hint.AddProse("Reach level 75 and it is yours.", 155, -36, 250, 80, 28, align: Align.Left);
        return hint;
    }
}
