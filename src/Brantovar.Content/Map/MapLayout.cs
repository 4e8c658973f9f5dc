/*
 * Builds the mission map and supplies the places, sites and sight that the briefing's locator
 * draws as well. Positions are in chart coordinates, with the origin in the middle, so they fit
 * any node that shows the chart at full size. A mission is known by its index, which ties together
 * its site, title, marker and flown mark. MapLevelSelect holds the active mission, and an Animate
 * callback brings the marks and the bar's text into line with it.
 */
using Brantovar.Content.Menu;

namespace Brantovar.Content.Map;

/// <summary>The story's map: the chart, its place names, and a marker for each mission.</summary>
internal static class MapLayout
{
    /// <summary>
    /// The middle of the bottom bar, from which its buttons and texts are placed.
    /// </summary>
    private const float BarY = -456;

    private static readonly SvgSheet Symbols = SvgSheet.Interface("map-symbols", 1.25f);

    /// <summary>
    /// In order of missions, counted from 0. The order must match MissionTitles.All, and a site
    /// added or removed needs the same change there.
    /// </summary>
    private static readonly Vector2[] MissionSites =
    [
        new(-430, 290), new(-660, 262), new(-640, 222), new(-320, 335), new(-190, 345), new(-575, 232), new(-535, 285), new(-440, 215),
        new(-390, 160), new(250, 135), new(350, 25), new(400, 205), new(-490, -105), new(-510, -175), new(-570, -80), new(-250, -112),
        new(-170, -100), new(-90, -118), new(-10, -100), new(70, -85), new(240, -40), new(400, 50), new(480, 100), new(120, -190),
        new(30, -125), new(210, -335), new(350, -240), new(-420, -130), new(-640, -230), new(-820, -130),
    ];

    /// <summary>
    /// A place with an empty name gets its symbol but no label.
    /// </summary>
    private static readonly (string Symbol, string Name, float X, float Y)[] Places =
    [
        ("airfield", "Island Base", -660, 262), ("rig", "", -320, 335), ("rig", "", -190, 345), ("harbour", "The Port", -375, -116),
        ("rig", "Refinery", -90, -142), ("town", "Canal City", 50, -58), ("airfield", "Mountain Base", 240, -40),
        ("town", "Ravora", 350, -240), ("reef", "", 210, -335), ("town", "", 690, 10),
    ];

    public static Sprite Sight => Symbols["marker"];

    /// <summary>
    /// The index is not clamped; one outside the list throws.
    /// </summary>
    public static Vector2 SiteOf(int missionIndex) => MissionSites[missionIndex];

    public static MapLevelSelect Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Mission map", Chart.Sprite);
        // ToArray creates the marks once and keeps them by mission index. Left lazy, the query
        // would add new nodes each time it was read.
        var flown = MissionSites.Select(site => AddFlownMark(screen, site)).ToArray();
        AddPlaces(screen);
        screen.AddIcon(Symbols["compass"], 850, 300, 170);
        screen.AddHeading("W E S T E R N   O C E A N", -680, 20, 30, Palette.Ice.WithAlpha(0.5f), width: 400);
        screen.AddHeading("N O R T H   S O U N D", 30, 300, 30, Palette.Ice.WithAlpha(0.5f), width: 400);
        var burnedCity = screen.AddIcon(Symbols["burning"], 720, 50, 220).Node;

        screen.AddHeader("THE WAR FOR BRANTOVAR");
        // The menu is looked up when the button is clicked, so it need not exist yet while the map
        // is being built.
        screen.AddBackButton().OnClick(() => core.GuiHandler.LevelSelectMenu.BackButtonClicked());
        screen.AddPanel(0, BarY, 1840, 136);
        var number = screen.AddHeading("", -300, BarY + 34, 28, Palette.Amber, width: 700);
        // Zip pairs sites and titles by position and stops at the shorter list, so a site without
        // a title would get no marker.
        var map = screen.Add(new MapLevelSelect
        {
            GameCore = core,
            MapTargets = [.. MissionSites.Zip(MissionTitles.All, (site, title) => AddMarker(screen, site, title))],
            PreviousMissionButton = screen.AddRoundButton(Icons.Left, -830, BarY, 96).WithShortcut(Key.Left),
            NextMissionButton = screen.AddRoundButton(Icons.Right, 230, BarY, 96).WithShortcut(Key.Right),
            PlayButton = screen.AddButton("PLAY", 690, BarY, 400, 96, ButtonStyle.Main, Icons.Play).WithShortcut(Controls.Advance),
            BurnedCity = burnedCity,
        });
        // Stands where the mission titles do, and is therefore switched on only once the war is
        // won.
        var victory = screen.AddHeading("The war is won", -300, BarY - 18, 56, width: 900);
        screen.Animate(_ =>
        {
            // After the last mission the index equals MissionCount, one past the last site. Below
            // that, the text adds 1: index 4 reads "MISSION 5".
            bool won = map.ActiveMission >= MapLevelSelect.MissionCount;
            victory.SetActive(won);
            number.Text = won ? "ALL MISSIONS FLOWN" : $"MISSION {map.ActiveMission + 1} OF {MapLevelSelect.MissionCount}";
            for (int i = 0; i < flown.Length; i++)
            {
                // Only missions before the active one are marked: at index 3 these are 0, 1 and 2,
                // and after victory all of them.
                flown[i].SetActive(i < map.ActiveMission);
            }
        });
        return map;
    }

    public static void AddPlaces(Node screen)
    {
        foreach (var (symbol, name, x, y) in Places)
        {
            screen.AddIcon(Symbols[symbol], x, y, 52);
            if (name.Length > 0)
            {
                // Labels go above the symbol, but below a rig. This keeps the Refinery's name, at
                // -182, clear of the canal, which passes just above the symbol at -118.
                float labelY = y + (symbol == "rig" ? -40 : 42);
                // Measured from the name, with 9 to spare at each end, and added before the
                // heading so that the text lies on top.
                screen.AddImage(Frames.Inset, x, labelY, Fonts.Heading.Measure(name, 24) + 18, 32, Color.White.WithAlpha(0.8f));
                screen.AddHeading(name, x, labelY, 24, width: 200);
            }
        }
    }

    private static Node AddFlownMark(Node screen, Vector2 site)
    {
        // The amber dot is a child of the dark one, so switching the rim switches both; it leaves
        // a ring 3.5 wide.
        var rim = screen.AddIcon(Frames.Dot, site.X, site.Y, 22, Palette.Night).Node;
        rim.AddIcon(Frames.Dot, 0, 0, 15, Palette.Amber);
        return rim;
    }

    /// <summary>The mark stands on the chart, and its title in the bar below.</summary>
    private static MapLevelSelectMarker AddMarker(Node screen, Vector2 site, string title)
    {
        // The parent node stays at the origin, so the image takes chart coordinates and the texts
        // bar coordinates, and one switch shows or hides all three. The black copy of the title
        // sits 2 right of and 2 below the front one, as its shadow.
        var marker = screen.AddChild(title, active: false);
        return marker.Add(new MapLevelSelectMarker
        {
            Title = title,
            Image = marker.AddIcon(Sight, site.X, site.Y, 128),
            BackText = marker.AddHeading(title, -298, BarY - 20, 56, Color.Black, width: 900),
            FrontText = marker.AddHeading(title, -300, BarY - 18, 56, width: 900),
        });
    }
}
