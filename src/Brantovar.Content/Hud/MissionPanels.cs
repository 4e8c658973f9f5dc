/*
 * Builds the plates along the top edge of the flight display: stars and score, boss bar, wave
 * clock and rescue counters. HudLayout calls each method once and gives the results to the HUD or
 * the core, which keep the values up to date. All but the score panel come from AddHiddenPanel and
 * stay inactive until their owner shows them. The boss bar and the rescue panel are both centred
 * on the screen, so they would overlap if shown together.
 */
namespace Brantovar.Content.Hud;

/// <summary>The top edge beside the aircraft's state: the score, and the panels that only some missions show.</summary>
internal static class MissionPanels
{
    /// <summary>
    /// The middle of the plates, counted from the bottom of the screen; at a height of 54 they span
    /// 1013 to 1067.
    /// </summary>
    private const float TopRow = 1040;
    private const float Height = 54;
    /// <summary>
    /// The last of the eight icons is centred at 122 + (7 × 28) = 318 and ends at 337, inside the
    /// panel's half width of 350. More seats need a wider panel or closer icons.
    /// </summary>
    private const int Seats = 8;

    /// <summary>The stars and the score, which leave the corner itself to the pause button.</summary>
    public static (StarDisplayController Stars, Node Star, DoubleText Score) AddScore(Node root)
    {
        var panel = root.AddTopPanel(1642, TopRow, 372, Height);
        panel.AddImage(null, -26, 0, 2, 34, Palette.Ice.WithAlpha(0.25f));
        // Returned separately because HudLayout passes it on as the target of the flying stars.
        var star = panel.AddIcon(Icons.Star, -152, 1, 40).Node;
        var count = panel.AddDoubleText("0", -124, 0, 34, Palette.Amber, Align.Left, 94);
        var stars = panel.Add(new StarDisplayController { StarText = count });
        return (stars, star, panel.AddDoubleText("0", 166, 0, 38, align: Align.Right, width: 180));
    }

    public static HpBar AddBossBar(Node root)
    {
        var panel = AddHiddenPanel(root, Screen.Center.X, 520);
        var bar = StatusPanel.AddBar(panel, -146, 0, 382, Palette.Red);
        var tower = panel.AddHeading("TOWER", -204, 0, 30, Palette.Ice, width: 100).Node;
        // The colour follows whichever label is showing, so code that switches TOWER on or off
        // need not set it. Both labels have the same place, so only one should be active.
        panel.Animate(_ => bar.Color = tower.ActiveSelf ? Palette.Ice : Palette.Red);
        return panel.Add(new HpBar { Bar = bar.Node, BossText = panel.AddHeading("BOSS", -204, 0, 30, width: 100).Node, JeepText = tower });
    }

    public static NextWaveController AddWaveClock(Node root, GameCore core)
    {
        var panel = AddHiddenPanel(root, 577, 222);
        return panel.Add(new NextWaveController
        {
            GameCore = core,
            Header = panel.AddHeading("Wave 1", -94, 0, 30, Palette.Ice, Align.Left, 110).Node,
            Timer = panel.AddHeading("01:00", 94, 0, 32, align: Align.Right, width: 80).Node,
        });
    }

    public static CivilianController AddCivilians(Node root)
    {
        var panel = AddHiddenPanel(root, Screen.Center.X, 700);
        panel.AddHeading("RESCUED", -330, 0, 24, Palette.Ice, Align.Left, 100);
        panel.AddHeading("ALIVE", -130, 0, 24, Palette.Ice, Align.Left, 64);
        panel.AddHeading("ABOARD", 10, 0, 24, Palette.Ice, Align.Left, 90);
        // The hint line becomes a child of this panel, so it is hidden along with the counters.
        RescueHints.AddTo(panel);
        return panel.Add(new CivilianController
        {
            Rescued = panel.AddHeading("0/0", -232, 0, 34, Palette.Green, Align.Left, 90),
            Alive = panel.AddHeading("0", -64, 0, 34, align: Align.Left, width: 56),
            LoadedCivController = panel.Add(new LoadedCivController
            {
                Civ = [.. Enumerable.Range(0, Seats).Select(seat => panel.AddIcon(HudLayout.Signs["person"], 122 + (seat * 28), 0, 38))],
                LoadedColor = Palette.Amber,
                EmptyColor = Palette.Ice.WithAlpha(0.3f),
            }),
        });
    }

    private static Node AddHiddenPanel(Node root, float x, float width)
    {
        var panel = root.AddTopPanel(x, TopRow, width, Height);
        panel.SetActive(false);
        return panel;
    }
}
