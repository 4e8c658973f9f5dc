namespace Brantovar.Content.Hud;

/// <summary>The word that progress cannot be saved, or can be again: a banner like a flight's caption, high over every screen.</summary>
internal static class SaveNoticeLayout
{
    // Above a level's caption, and below the bar along the top of the menus.
    private const float Y = 330;

    public static SaveNotice Build(Node canvas)
    {
        var root = canvas.AddChild("Save notice", 0, Y);
        return root.Add(new SaveNotice
        {
            Fading = root.Add(new CanvasGroup()),
            Failing = AddNotice(root, "Progress cannot be saved", "The disk is full or read-only", Palette.Red, Palette.Ice),
            Restored = AddNotice(root, "Progress is being saved again", "Nothing has been lost", Palette.Green, Palette.Green),
        });
    }

    private static Node AddNotice(Node parent, string title, string reason, Color lines, Color ink)
    {
        var notice = parent.AddChild(title, active: false);
        notice.AddBanner(0, 1240, 140, lines, opacity: 0.96f);
        notice.AddDoubleText(title, 0, 20, 52);
        notice.AddHeading(reason, 0, -36, 32, ink);
        return notice;
    }
}
