namespace Brantovar.Content.Menu;

/// <summary>The short dialog that owns up to a page that no browser would show, and points to its file.</summary>
internal static class PageNoticeLayout
{
    private const float Width = 1400;
    private const string Explanation =
        "No browser could be started to show this page. It is a file that comes with the game, and any browser can open it:";

    public static PageNotice Build(Node canvas)
    {
        var (layer, panel) = canvas.AddDialog("PAGE NOT OPENED", Width, 560);
        panel.AddIcon(MenuArt.Icon("page"), -590, 96, 76);
        panel.AddProse(Explanation, 50, 96, Width - 280, 90, 30, align: Align.Left);
        panel.AddImage(Frames.Inset, 0, -40, Width - 80, 150);
        var where = panel.AddProse("", 0, -40, Width - 140, 128, 30, Palette.Ice);
        where.Wrap = false;
        var notice = layer.Add(new PageNotice { Where = where });
        panel.AddDismissButton("OK").OnClick(notice.Close);
        return notice;
    }
}
