namespace Brantovar.Content.LevelData;

/// <summary>The radio: a dimmed screen and the two speech bubbles, five of which fit under one another.</summary>
public static class DialogueLayout
{
    /// <summary>The room that a line of speech has.</summary>
    public const float LineWidth = 870;

    private const float BubbleWidth = 1000;
    private const float RowHeight = 180;
    private const float PortraitX = 640;
    private const float FontSize = 42;

    private static readonly SvgSheet Art = SvgSheet.Interface("speech-bubble");
    private static readonly ITemplate<SpeechBubbleController> LeftBubble = Template.Of("Left bubble", root => Bubble(root, side: -1));
    private static readonly ITemplate<SpeechBubbleController> RightBubble = Template.Of("Right bubble", root => Bubble(root, side: 1));

    /// <summary>Adds the hidden dialogue layer to a screen canvas. It belongs above the end screen, and not under the HUD.</summary>
    public static DialogueController Build(Node canvas)
    {
        var layer = canvas.AddChild("Dialogue", active: false);
        layer.Add(new Widget { Size = Screen.Bounds.Size });
        var backdrop = layer.AddModal("Backdrop", dimming: 0.5f);
        backdrop.AddContinuePrompt(-505);
        return layer.Add(new DialogueController
        {
            LeftBubble = LeftBubble,
            RightBubble = RightBubble,
            CharacterSprites = Portraits.All,
            Backdrop = backdrop,
        });
    }

    internal static void AddContinuePrompt(this Node parent, float y)
    {
        var prompt = parent.AddImage(Frames.Glass, 0, y, 380, 52).Node;
        prompt.AddHeading("CLICK OR", -80, 0, 26, Palette.Ice, Align.Right, width: 110);
        prompt.AddKeyCap(Controls.NameOf(Controls.Advance).ToUpperInvariant(), -27, 0);
        prompt.AddHeading("TO CONTINUE", 26, 0, 26, Palette.Ice, Align.Left, width: 150);
    }

    /// <param name="side">-1 for a portrait on the left, 1 for one on the right.</param>
    private static SpeechBubbleController Bubble(Node root, int side)
    {
        var frame = root.Add(new Widget { Size = new Vector2(Screen.Width, RowHeight), Pivot = new Vector2(0.5f, 0) });
        var row = root.AddChild("Row", 0, RowHeight / 2);

        float bubbleX = side * (PortraitX - (RowHeight + BubbleWidth) / 2 - 8);
        var bubble = row.AddImage(Art["bubble"], bubbleX, 0, BubbleWidth, RowHeight);
        bubble.Node.LocalScale = new Vector3(-side, 1, 1);
        row.AddIcon(Art["portrait-rim"], side * PortraitX, 0, RowHeight + 6);

        // The tail takes 34 pixels on the portrait's side.
        float textX = bubbleX - side * 17 - LineWidth / 2;
        var lines = row.AddChild("Lines");
        return root.Add(new SpeechBubbleController
        {
            Frame = frame,
            Character = row.AddImage(null, side * PortraitX, 0, RowHeight - 2, RowHeight - 2),
            Lines = lines,
            TopText = Line(lines, textX, 30),
            BottomText = Line(lines, textX, -30),
        });
    }

    private static TextRevielController Line(Node lines, float x, float y)
    {
        var size = new Vector2(LineWidth, FontSize * 1.6f);
        var leftMiddle = new Vector2(0, 0.5f);
        var window = lines.AddChild("Line", x, y).Add(new Widget { Size = size, Pivot = leftMiddle, ClipsChildren = true });
        var text = window.Node.AddChild("Text")
            .Add(new Label { Font = Fonts.Strong, FontSize = FontSize, Size = size, Pivot = leftMiddle, Alignment = leftMiddle });
        return window.Node.Add(new TextRevielController { Window = window, Text = text });
    }
}
