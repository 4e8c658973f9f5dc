namespace Brantovar.Content.Hud;

/// <summary>The word that progress cannot be saved, or can be again: a banner like a flight's caption, high over every screen.</summary>
internal static class SaveNoticeLayout
{
    // Above a level's caption, and below the bar along the top of the menus.
    private const float Y = 330;
    private const float BandWidth = 1240;
    private const float BandHeight = 140;
    private const int TitleSize = 52;
    private const int ReasonSize = 32;
    private const float IconSize = 64;
    private const float IconGap = 28;

    public static SaveNotice Build(Node canvas)
    {
        var root = canvas.AddChild("Save notice", 0, Y);
        return root.Add(new SaveNotice
        {
            Fading = root.Add(new CanvasGroup()),
            Failing = AddNotice(root, Icons.Warning, "Progress cannot be saved", "Its folder cannot be written to", Palette.Red),
            Full = AddNotice(root, Icons.Warning, "Progress cannot be saved", "The disk is full", Palette.Red),
            TooLarge = AddNotice(root, Icons.Warning, "Progress cannot be saved", "The profile has grown too large", Palette.Red),
            BackupFailing = AddNotice(root, Icons.Warning, "Progress cannot be saved", "Its backup cannot be written to", Palette.Red),
            Restored = AddNotice(root, Icons.Tick, "Progress is being saved again", "Nothing has been lost", Palette.Green),
        });
    }

    /// <summary>The icon stands before the words, and the two together in the middle.</summary>
    private static Node AddNotice(Node parent, Sprite icon, string title, string reason, Color colour)
    {
        var notice = parent.AddChild(title, active: false);
        // Only the band pales, so that the words can still be read while the aircraft shows through.
        var band = notice.AddBanner(0, BandWidth, BandHeight, colour, opacity: 0.96f);
        band.PalesOverTheAircraft(Screen.Center + new Vector2(0, Y), new Vector2(BandWidth, BandHeight));
        float words = MathF.Max(Fonts.Heading.Measure(title, TitleSize), Fonts.Heading.Measure(reason, ReasonSize));
        float x = (IconSize + IconGap) / 2;
        notice.AddIcon(icon, x - (words / 2) - IconGap - (IconSize / 2), 0, IconSize, colour);
        notice.AddDoubleText(title, x, 20, TitleSize);
        notice.AddDoubleText(reason, x, -36, ReasonSize);
        return notice;
    }
}
