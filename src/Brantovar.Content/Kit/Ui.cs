namespace Brantovar.Content.Kit;

public enum ButtonStyle
{
    Plain,

    /// <summary>The one action that a screen leads to.</summary>
    Main,
    Danger,
}

public enum Align
{
    Left,
    Center,
    Right,
}

/// <summary>
/// The interface kit. Each method adds a child at (x, y) from its parent's origin, in pixels with y up; a screen's origin is its middle.
/// </summary>
public static class Ui
{
    private static readonly Color Hover = new(0.75f, 0.87f, 1, 0.17f);

    /// <summary>What every button of the kit does when clicked, besides its job. The main scene makes it the click sound.</summary>
    public static Action? ClickFeedback { get; set; }

    public static Image AddImage(this Node parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null) =>
        parent.AddChild("Image", x, y).Add(new Image(sprite) { Size = new Vector2(width, height), Color = color ?? Color.White });

    /// <summary>A sprite in its own proportions, with its longer side this long.</summary>
    public static Image AddIcon(this Node parent, Sprite sprite, float x, float y, float size, Color? color = null)
    {
        var fitted = sprite.Bounds.Size * size / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        return parent.AddImage(sprite, x, y, fitted.X, fitted.Y, color);
    }

    public static Node AddPanel(this Node parent, float x, float y, float width, float height)
    {
        var panel = parent.AddImage(Frames.Panel, x, y, width, height);
        panel.BlocksPointer = true;
        return panel.Node;
    }

    /// <summary>A thin horizontal line.</summary>
    public static Image AddRule(this Node parent, float x, float y, float width) =>
        parent.AddImage(null, x, y, width, 2, Palette.Ice.WithAlpha(0.3f));

    /// <summary>One line of condensed bold. Its left end, middle or right end is at x; the width is the room it may take.</summary>
    public static Label AddHeading(
        this Node parent, string text, float x, float y, float size, Color? color = null, Align align = Align.Center, float width = 1800) =>
        parent.AddChild("Heading", x, y).Add(new Label
        {
            Font = Fonts.Heading,
            Text = text,
            FontSize = size,
            Color = color ?? Color.White,
            Size = new Vector2(width, size * 1.2f),
            Pivot = new Vector2((int)align / 2f, 0.5f),
            Alignment = new Vector2((int)align / 2f, 0.5f),
        });

    /// <summary>Wrapped prose in a box centred on (x, y): from the box's top when aligned to a side, else in its middle.</summary>
    public static Label AddProse(
        this Node parent, string text, float x, float y, float width, float height,
        float size = 30, Color? color = null, Align align = Align.Center) =>
        parent.AddChild("Prose", x, y).Add(new Label
        {
            Font = Fonts.Prose,
            Text = text,
            FontSize = size,
            Color = color ?? Color.White,
            Size = new Vector2(width, height),
            Wrap = true,
            LineSpacing = 1.36f,
            Alignment = new Vector2((int)align / 2f, align == Align.Center ? 0.5f : 1),
        });

    /// <summary>A key as it looks on the keyboard, as wide as its name needs.</summary>
    public static Image AddKeyCap(this Node parent, string name, float x, float y, float size = 24)
    {
        float width = MathF.Max(size * 1.4f, Fonts.Heading.Measure(name, size) + (size * 0.75f));
        var cap = parent.AddImage(Frames.KeyCap, x, y, width, size * 1.4f);
        cap.Node.AddHeading(name, 0, 1, size, Palette.Night, width: cap.Size.X);
        return cap;
    }

    /// <summary>A button with a caption, an icon or both. Bind it with <see cref="Button.OnClick"/>.</summary>
    public static Button AddButton(
        this Node parent, string caption, float x, float y, float width, float height = 88,
        ButtonStyle style = ButtonStyle.Plain, Sprite? icon = null)
    {
        var frame = style switch { ButtonStyle.Main => Frames.MainButton, ButtonStyle.Danger => Frames.DangerButton, _ => Frames.Button };
        var button = parent.AddImage(frame, x, y, width, height).AsButton(Frames.Plate);
        button.Node.Name = caption.Length > 0 ? caption : "Button";

        var ink = style == ButtonStyle.Main ? Palette.Night : Color.White;
        float fontSize = Math.Clamp(height * 0.45f, 26, 60);
        float iconSize = height * 0.5f;
        float iconRoom = icon is null ? 0 : iconSize + (caption.Length > 0 ? height * 0.16f : 0);
        if (icon is not null)
        {
            float left = -(Fonts.Heading.Measure(caption, fontSize) + iconRoom) / 2;
            button.Node.AddIcon(icon, left + (iconSize / 2), 0, iconSize, icon == Icons.Star ? Color.White : ink);
        }

        if (caption.Length > 0)
        {
            button.Node.AddHeading(caption, iconRoom / 2, 0, fontSize, ink, width: width - iconRoom - 20);
        }

        return button;
    }

    public static Button AddRoundButton(this Node parent, Sprite icon, float x, float y, float size = 88)
    {
        var button = parent.AddImage(Frames.RoundButton, x, y, size, size).AsButton(Frames.Disc);
        button.Node.AddIcon(icon, 0, 0, size * 0.52f);
        return button;
    }

    /// <summary>Makes any widget a button that lights up, in the given shape, under the pointer.</summary>
    public static Button AsButton(this Widget face, Sprite? shape = null)
    {
        face.BlocksPointer = true;
        var highlight = face.Node.AddImage(shape, face.Rect.Center.X, face.Rect.Center.Y, face.Size.X, face.Size.Y, Hover);
        highlight.Additive = true;
        highlight.SetActive(false);
        return face.Node.Add(new Button { Highlight = highlight.Node, Feedback = () => ClickFeedback?.Invoke() });
    }

    /// <summary>A hidden, full-screen layer that dims what is beneath and swallows its clicks.</summary>
    public static Node AddModal(this Node parent, string name, float dimming = 0.72f)
    {
        var layer = parent.AddChild(name, active: false);
        layer.Add(new Image { Size = Screen.Bounds.Size, Color = Palette.Night.WithAlpha(dimming), BlocksPointer = true });
        return layer;
    }

    /// <summary>A panel in the middle of its parent, with a title over a line. Its content has the rest, from 120 below the top.</summary>
    public static Node AddTitledPanel(this Node parent, string title, float width, float height)
    {
        var panel = parent.AddPanel(0, 0, width, height);
        panel.AddHeading(title, 0, (height / 2) - 60, 54, width: width - 80);
        panel.AddRule(0, (height / 2) - 108, width - 80);
        panel.AddImage(null, 0, (height / 2) - 108, 120, 4, Palette.Amber);
        return panel;
    }
}
