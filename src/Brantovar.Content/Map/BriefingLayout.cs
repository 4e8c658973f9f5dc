using Brantovar.Content.Menu;

namespace Brantovar.Content.Map;

/// <summary>The briefing room, and what its screen shows once the view has closed in on it.</summary>
internal static class BriefingLayout
{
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
        var room = screen.AddImage(Room, 0, 0, Screen.Width / BriefingRoom.StartZoom, Screen.Height / BriefingRoom.StartZoom).Node;
        var content = screen.AddImage(Monitor, 0, 0, Screen.Width, Screen.Height).Node;
        AddHeadline(content, core);
        AddLocator(content, core);
        content.AddHeading("Click anywhere to go to the hangar", 840, -430, 34, Palette.Amber, Align.Right, 700);

        var briefing = screen.Add(new BriefingRoom
        {
            GameCore = core,
            Room = room,
            ScreenContent = content,
            ScreenText = content.AddProse("", -290, -10, 1100, 440, 50, align: Align.Left),
            ArrowDown = content.AddButton("READ ON", -700, -290, 280, 80, ButtonStyle.Main, Icons.Down).WithShortcut(Controls.Advance),
            DialogueOption = content.AddCheckBox("Radio dialogue in flight", -610, -430, 480),
        });
        briefing.ArrowDown.Node.Tag = briefing.DialogueOption.Node.Tag = BriefingRoom.GuiElementTag;
        return briefing;
    }

    private static int MissionIndex(GameCore core) => core.GuiHandler.MapLevelSelect.ActiveMission;

    private static void AddHeadline(Node content, GameCore core)
    {
        var number = content.AddHeading("", -840, 420, 34, Palette.Amber, Align.Left, 1000);
        var title = content.AddHeading("", -840, 345, 84, align: Align.Left, width: 1400);
        content.AddIcon(MenuArt.Logo, 670, 385, 360, Palette.Ice.WithAlpha(0.6f));
        content.AddRule(0, 275, 1680);
        content.AddRule(0, -370, 1680);
        content.Animate(_ =>
        {
            number.Text = $"BRIEFING  ·  MISSION {MissionIndex(core) + 1}";
            title.Text = MissionTitles.All[MissionIndex(core)];
        });
    }

    /// <summary>A window onto the chart, with the mission's site in its middle.</summary>
    private static void AddLocator(Node content, GameCore core)
    {
        var size = new Vector2(500, 540);
        var window = content.AddChild("Locator", 590, -48).Add(new Widget { Size = size, ClipsChildren = true }).Node;
        var chart = window.AddImage(Chart.Sprite, 0, 0, Screen.Width, Screen.Height, Color.Hex(0xb8d8f5)).Node;
        MapLayout.AddPlaces(chart);
        var sight = chart.AddIcon(MapLayout.Sight, 0, 0, 110, Palette.Amber).Node;
        content.AddImage(Frames.Outline, 590, -48, size.X + 8, size.Y + 8, Palette.Ice);
        var reach = (Screen.Bounds.Size - size) / 2;
        window.Animate(seconds =>
        {
            var site = MapLayout.SiteOf(MissionIndex(core));
            chart.LocalPosition = new Vector3(Vector2.Clamp(-site, -reach, reach), 0);
            sight.LocalPosition = new Vector3(site, 0);
            sight.LocalEulerAngles = new Vector3(0, 0, -seconds * 20);
        });
    }
}
