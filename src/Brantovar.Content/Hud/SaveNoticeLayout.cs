namespace Brantovar.Content.Hud;

/// <summary>The word that progress cannot be saved, or can be again: a banner like a flight's caption, high over every screen.</summary>
internal static class SaveNoticeLayout
{
    private const float Y = 330;

    public static SaveNotice Build(Node canvas)
    {
        var root = canvas.AddChild("Save notice", 0, Y);
        return root.Add(new SaveNotice
        {
            Fading = root.Add(new CanvasGroup()),
            Failing = AddNotice(root, "Progress cannot be saved", "The disk is full or read-only", Palette.Red),
            Restored = AddNotice(root, "Progress is being saved again", "Nothing has been lost", Palette.Green),
        });
    }

    private static Node AddNotice(Node parent, string title, string reason, Color lines)
    {
        var notice = parent.AddChild(title, active: false);
        notice.AddBanner(0, 1100, 150, lines);
        notice.AddDoubleText(title, 0, 24, 56);
        notice.AddHeading(reason, 0, -40, 34, lines);
        return notice;
    }
}
