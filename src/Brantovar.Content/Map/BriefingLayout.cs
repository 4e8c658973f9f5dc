/*
 * Lays out the briefing screen and returns the BriefingRoom that runs it. Two layers lie over the
 * monitor backdrop: the room picture with a small chart on it, and the full-size content with
 * headline, commander, orders and locator. BriefingRoom receives both nodes, along with the text
 * and controls it needs. The headline and the locator are not told about a change of mission:
 * their Animate callbacks read the active mission from the core and follow it.
 */
using Brantovar.Content.LevelData;
using Brantovar.Content.Menu;

namespace Brantovar.Content.Map;

/// <summary>The briefing room, and what its screen shows once the view has closed in on it.</summary>
internal static class BriefingLayout
{
    /// <summary>
    /// The three panels share this middle and height, so they line up from 140 down to -340.
    /// Across, they span -880 to -520, -500 to 440 and 460 to 880, with gaps of 20; widening one
    /// means moving its neighbours.
    /// </summary>
    private const float BodyY = -100;
    private const float BodyHeight = 480;

    private static readonly Color ChartTint = Color.Hex(0xb8d8f5);
    /// <summary>
    /// The postcards have the same 1400 by 330 as the headline's image, so they fill it
    /// undistorted.
    /// </summary>
    private static readonly Album Views = new(kind => Postcard.Of(kind, 1400, 330) with { Zoom = 0.95f, Foreground = 26 });
    private static readonly Sprite TitleShade = MenuArt.Shade(Palette.Night, 0, 0.5f, 0.9f, 1, 1, 1);
    private static readonly Sprite Room = SvgSheet.Interface("briefing-room").Whole;
    private static readonly Sprite Monitor = Sprite.Paint(Rect.Centered(Screen.Width, Screen.Height), 1, canvas =>
    {
        canvas.Clear(Color.Hex(0x070c15).ToSkia());
        canvas.Box(Skia.Radial(0, 0, 1200, Color.Hex(0x1b456b), Color.Hex(0x0b1c30)), -930, -514, 1860, 1028);
        for (int y = -514; y < 514; y += 6)
        {
            canvas.Box(Skia.Fill(Color.Black.WithAlpha(0.09f)), -930, y, 1860, 2);
        }
    });

    public static BriefingRoom Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Briefing", Monitor);
        // Divided by StartZoom, so that the room fills the screen when enlarged by that factor.
        // The chart on it is divided likewise and keeps its place in the picture.
        var room = screen.AddImage(Room, 0, 0, Screen.Width / BriefingRoom.StartZoom, Screen.Height / BriefingRoom.StartZoom).Node;
        room.AddImage(Chart.Sprite, 0, 0, 884 / BriefingRoom.StartZoom, 488 / BriefingRoom.StartZoom, ChartTint);
        var content = screen.AddImage(Monitor, 0, 0, Screen.Width, Screen.Height).Node;
        AddHeadline(content, core);
        AddCommander(content);
        AddLocator(content, core);
        var orders = content.AddImage(Frames.Glass, -30, BodyY, 940, BodyHeight).Node;
        content.AddHeading("Click anywhere to go to the hangar", 880, -430, 34, Palette.Amber, Align.Right, 700);

        var briefing = screen.Add(new BriefingRoom
        {
            GameCore = core,
            Room = room,
            ScreenContent = content,
            ScreenText = orders.AddProse("", 0, 38, 870, 356, 42, align: Align.Left),
            ArrowDown = orders.AddButton("READ ON", 310, -180, 260, 72, ButtonStyle.Main, Icons.Down).WithShortcut(Controls.Advance),
            DialogueOption = content.AddCheckBox("Radio dialogue in flight", -652, -430, 480),
        });
        briefing.ScreenText.Alignment = new Vector2(0, 0.5f);
        // Clicking anywhere leads on to the hangar, so the two controls that have a use of their
        // own carry a tag by which they can be told apart.
        briefing.ArrowDown.Node.Tag = briefing.DialogueOption.Node.Tag = BriefingRoom.GuiElementTag;
        return briefing;
    }

    /// <summary>
    /// Counts from 0 and is read afresh on each call. The headline adds 1 for the number it shows
    /// and for GetCampaignLevel.
    /// </summary>
    private static int MissionIndex(GameCore core) => core.GuiHandler.MapLevelSelect.ActiveMission;

    private static void AddHeadline(Node content, GameCore core)
    {
        const float MiddleY = 349;
        var view = content.AddImage(null, 230, MiddleY, 1400, 330);
        // Made 330 wide and 1100 long, then turned on its side, so it covers x from -930 to 170.
        // The picture begins at -470, and its left part is thus darkened behind the title.
        content.AddImage(TitleShade, 0, 0, 330, 1100).Node.Place(new Vector2(-380, MiddleY), heading: 90);
        content.AddImage(null, 0, 184, 1860, 3, Palette.Amber);
        var number = content.AddHeading("", -880, 400, 36, Palette.Amber, Align.Left, 1000);
        var title = content.AddDoubleText("", -880, 316, 100, align: Align.Left, width: 1400);
        content.AddRule(0, -376, 1760);
        // No mission has index -1, so the first callback fills in the number, title and picture.
        // After that they are replaced only when the index changes: index 4 gives "MISSION 5",
        // title 4 and the terrain of campaign level 5.
        int shown = -1;
        content.Animate(_ =>
        {
            if (shown != MissionIndex(core))
            {
                shown = MissionIndex(core);
                number.Text = $"BRIEFING  ·  MISSION {shown + 1}";
                title.SetText(MissionTitles.All[shown]);
                view.Sprite = Views[LevelManager.GetCampaignLevel(shown + 1).LevelType];
            }
        });
    }

    private static void AddCommander(Node content)
    {
        var card = content.AddImage(Frames.Glass, -700, BodyY, 360, BodyHeight).Node;
        card.AddIcon(Portraits.Of(Speaker.Commander, density: 2), 0, 60, 328);
        card.AddHeading("THE COMMANDER", 0, -146, 40, width: 330);
        card.AddHeading("BRANTOVAR AIR FORCE", 0, -194, 26, Palette.Ice, width: 330);
    }

    /// <summary>A window onto the chart, with the mission's site in its middle.</summary>
    private static void AddLocator(Node content, GameCore core)
    {
        // 8 less than the panels each way; the outline adds the 8 back and so matches them at 420
        // by 480.
        var size = new Vector2(412, BodyHeight - 8);
        var window = content.AddChild("Locator", 670, BodyY).Add(new Widget { Size = size, ClipsChildren = true }).Node;
        var chart = window.AddImage(Chart.Sprite, 0, 0, Screen.Width, Screen.Height, ChartTint).Node;
        MapLayout.AddPlaces(chart);
        var sight = chart.AddIcon(MapLayout.Sight, 0, 0, 110, Palette.Amber).Node;
        content.AddImage(Frames.Outline, 670, BodyY, size.X + 8, size.Y + 8, Palette.Ice);
        // The furthest the chart can shift before its edge would show inside the window.
        var reach = (Screen.Bounds.Size - size) / 2;
        // Moving the chart by minus the site brings the site to the middle. Near the chart's edge
        // the shift is clamped, and the sight then stands off-centre. The sight is a child of the
        // chart, so it takes the site's own coordinates and stays on it either way.
        window.Animate(seconds =>
        {
            var site = MapLayout.SiteOf(MissionIndex(core));
            chart.LocalPosition = new Vector3(Vector2.Clamp(-site, -reach, reach), 0);
            sight.LocalPosition = new Vector3(site, 0);
            sight.TurnTo(-seconds * 20);
        });
    }
}
