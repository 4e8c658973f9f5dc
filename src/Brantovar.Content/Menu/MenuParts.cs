using Brantovar.Content.Core;

namespace Brantovar.Content.Menu;

/// <summary>What the menu screens have in common, on top of the interface kit.</summary>
internal static class MenuParts
{
    public const float HeaderY = 478;

    private static readonly Sprite HeaderShade = MenuArt.Shade(Palette.Night, 0.72f, 0.95f);
    private static readonly Sprite NightShade = MenuArt.Shade(Color.Hex(0x0c1d40), 0.88f, 0.66f, 0.3f, 0.1f);

    /// <summary>A hidden screen that covers all beneath it, by default with the mountains at night, and swallows its clicks.</summary>
    public static Node AddScreen(this Node canvas, string name, Sprite? backdrop = null)
    {
        var screen = canvas.AddChild(name, active: false);
        screen.Add(new Image(backdrop) { Size = Screen.Bounds.Size, BlocksPointer = true });
        screen.Add(new Opaque());
        if (backdrop is null)
        {
            Panorama.Night.AddTo(screen);
            screen.AddImage(NightShade, 0, 0, Screen.Width, Screen.Height);
        }

        return screen;
    }

    /// <summary>The bar along the top, with room for the back button before the title.</summary>
    public static Label AddHeader(this Node screen, string title)
    {
        screen.AddImage(HeaderShade, 0, HeaderY, Screen.Width, 124);
        screen.AddRule(0, HeaderY - 62, Screen.Width);
        var heading = screen.AddHeading(title, -800, HeaderY, 60, align: Align.Left, width: 900);
        screen.AddImage(null, -740, HeaderY - 62, 120, 4, Palette.Amber);
        return heading;
    }

    public static Button AddBackButton(this Node screen, Key? shortcut = Key.Escape)
    {
        var button = screen.AddRoundButton(Icons.Left, -876, HeaderY).WithShortcut(shortcut);
        button.Node.Name = "Back";
        return button;
    }

    public static Button AddHelpButton(this Node screen)
    {
        var button = screen.AddRoundButton(Icons.Help, 876, HeaderY);
        button.Node.Name = "Help";
        return button;
    }

    public static Button WithShortcut(this Button button, Key? key)
    {
        button.Shortcut = key;
        return button;
    }

    /// <summary>The pose of an aircraft whose nose has swung toward the viewer, seen from somewhat above. Both are in degrees.</summary>
    public static Quaternion Turned(float yaw, float tilt) => Angles.Euler(-tilt, 0, 0) * Angles.Euler(0, yaw, 0);

    public static StarDisplayController AddStarBalance(this Node screen, float x = 790)
    {
        var plate = screen.AddImage(Frames.Glass, x, HeaderY, 260, 76).Node;
        plate.AddIcon(Icons.Star, -88, 1, 52);
        return plate.Add(new StarDisplayController { StarText = plate.AddDoubleText("0", 26, 0, 46, Palette.Amber, width: 170) });
    }

    /// <summary>A small caption in capitals over a group of controls.</summary>
    public static void AddSection(this Node parent, string caption, float x, float y, float width)
    {
        parent.AddHeading(caption, x - (width / 2), y, 30, Palette.Ice, Align.Left, width);
        parent.AddRule(x, y - 28, width);
    }

    /// <summary>A row that is a button from end to end, and shows it only under the pointer.</summary>
    public static Button AddRow(this Node parent, string name, float x, float y, float width, float height) =>
        parent.AddChild(name, x, y).Add(new Widget { Size = new Vector2(width, height) }).AsButton(Frames.Plate);

    public static RadioToggle AddCheckBox(this Node parent, string caption, float x, float y, float width) =>
        parent.AddToggle("box", caption, x, y, width);

    public static RadioToggle AddRadioButton(this Node parent, string caption, float x, float y, float width) =>
        parent.AddToggle("radio", caption, x, y, width);

    /// <summary>A hidden, modal dialog. Its content goes on the panel, and it is shown and hidden by its layer.</summary>
    public static (Node Layer, Node Panel) AddDialog(this Node parent, string title, float width, float height)
    {
        var layer = parent.AddModal(title);
        return (layer, layer.AddTitledPanel(title, width, height));
    }

    /// <summary>The button at the foot of a dialog that leaves things as they are.</summary>
    public static Button AddDismissButton(this Node panel, string caption, float x = 0) =>
        panel.AddButton(caption, x, FootOf(panel), 300, 80).WithShortcut(Key.Escape);

    public static float FootOf(Node panel) => panel.Get<Widget>()!.Rect.Y + 76;

    /// <summary>A dialog that explains a screen, one topic to a row.</summary>
    public static Node AddHelpDialog(this Node screen, string title, params (Sprite Icon, string Topic, string Text)[] topics)
    {
        const float RowHeight = 142;
        float height = 270 + (topics.Length * RowHeight);
        var (layer, panel) = screen.AddDialog(title, 1300, height);
        foreach (var (i, (icon, topic, text)) in topics.Index())
        {
            float y = (height / 2) - 190 - (i * RowHeight);
            panel.AddIcon(icon, -560, y, 76);
            panel.AddHeading(topic, -490, y + 38, 32, Palette.Amber, Align.Left, 1000);
            panel.AddProse(text, 60, y - 24, 1100, 66, 26, align: Align.Left);
        }

        panel.AddDismissButton("CLOSE").OnClick(() => layer.SetActive(false));
        return layer;
    }

    /// <summary>The flight controls in two columns, 1200 wide, hanging from y.</summary>
    public static void AddControlsTable(this Node panel, float y)
    {
        (string Keys, string Action)[] rows = [.. Controls.Summary, ("Esc", "Pause")];
        int perColumn = (rows.Length + 1) / 2;
        foreach (var (i, (keys, action)) in rows.Index())
        {
            var row = panel.AddChild(action, i < perColumn ? -500 : 100, y - (i % perColumn * 58));
            row.AddKeyCap(keys, 0, 0, 28);
            row.AddHeading(action, 80, 0, 28, align: Align.Left, width: 420).Font = Fonts.Prose;
        }
    }

    private static RadioToggle AddToggle(this Node parent, string look, string caption, float x, float y, float width)
    {
        var button = parent.AddRow(caption, x, y, width, 68);
        button.Node.AddHeading(caption, 76 - (width / 2), 0, 28, align: Align.Left, width: width - 84).Font = Fonts.Prose;
        return button.Node.Add(new RadioToggle
        {
            Button = button,
            Image = button.Node.AddIcon(MenuArt.Icon(look), 36 - (width / 2), 0, 46),
            RadioButton = MenuArt.Icon(look),
            RadioButtonChecked = MenuArt.Icon($"{look}-on"),
        });
    }
}
