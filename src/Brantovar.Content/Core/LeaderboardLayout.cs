/*
 * Builds the leaderboard window and hands its changing parts to a LeaderboardScreen, which is
 * returned for the caller to show. The order matters: the tab buttons come first because the
 * screen's marks are attached to them, and their click handlers come last because they need the
 * finished screen. Rows are made once with empty texts, to be filled in later.
 */
namespace Brantovar.Content.Core;

/// <summary>The leaderboards: the boards down the left, the chosen one's ten places on the right.</summary>
internal static class LeaderboardLayout
{
    private const int Places = 10;
    private const float TableX = 230;
    private const float TableWidth = 860;

    private static readonly Color[] Medals = [Palette.Amber, Color.Hex(0xd2e0ee), Color.Hex(0xd9935a)];

    public static LeaderboardScreen Build(Node parent)
    {
        var root = parent.AddModal("Leaderboards");
        var panel = root.AddTitledPanel("LEADERBOARDS", 1420, 960);
        // ToList runs the Select a single time. Left lazy, each later pass over the tabs would add
        // the buttons to the panel again. Buttons are 72 high and 84 apart, which leaves gaps of
        // 12.
        var tabs = Leaderboard.All
            .Select((board, i) => (board, Button: panel.AddButton(board.Title, -460, 310 - (i * 84), 400, 72)))
            .ToList();
        panel.AddImage(Frames.Inset, TableX, 16, TableWidth, 660);
        panel.AddHeading("PLACE", -130, 314, 26, Palette.Steel, width: 120);
        panel.AddHeading("DATE", 620, 314, 26, Palette.Steel, Align.Right, 200);
        panel.AddProse("The best results flown on this computer while signed in.", -200, -398, 920, 36, 26, Palette.Ice, Align.Left);
        // Closing only hides the window, so the same screen can be shown again.
        var close = panel.AddButton("CLOSE", 530, -394, 260).OnClick(() => root.SetActive(false));
        close.Shortcut = Key.Escape;

        // Marks holds one outline for each board, laid over its button at the same 400 by 72.
        // ToDictionary throws if a board is listed twice in Leaderboard.All.
        var screen = root.Add(new LeaderboardScreen
        {
            Marks = tabs.ToDictionary(tab => tab.board, tab => tab.Button.Node.AddImage(Frames.Outline, 0, 0, 400, 72, Palette.Amber).Node),
            Rows = [.. Enumerable.Range(0, Places).Select(place => AddRow(panel, place))],
            Unit = panel.AddHeading("", 230, 314, 26, Palette.Steel, Align.Right, 240),
            Empty = panel.AddProse("", TableX, 16, 760, 160, 32, Palette.Ice),
        });
        tabs.ForEach(tab => tab.Button.OnClick(() => screen.Show(tab.board)));
        return screen;
    }

    /// <summary>
    /// Place counts from 0, so place 0 shows "1" and the first three get medal colours. Positions
    /// are relative to the row's centre at TableX: the disc at 230 - 360 = -130 lines up with the
    /// PLACE heading, and the date at 230 + 390 = 620 with DATE. Move them together.
    /// </summary>
    private static LeaderboardScreen.Row AddRow(Node panel, int place)
    {
        var stripe = Palette.Ice.WithAlpha(place % 2 == 0 ? 0.08f : 0);
        // Rows are 57 high and 59 apart; the tenth sits at 258 - 531 = -273, still inside the
        // inset frame. Odd places get a fully transparent stripe, because the image is also the
        // parent of the row's texts.
        var row = panel.AddImage(null, TableX, 258 - (place * 59), TableWidth - 16, 57, stripe).Node;
        bool medal = place < Medals.Length;
        row.AddIcon(Frames.Disc, -360, 0, 44, medal ? Medals[place] : Palette.Navy);
        row.AddHeading($"{place + 1}", -360, 0, 28, medal ? Palette.Night : Palette.Ice, width: 44);
        return new LeaderboardScreen.Row(
            row,
            row.AddHeading("", 0, 0, 38, align: Align.Right, width: 300),
            row.AddHeading("", 390, 0, 28, Palette.Ice, Align.Right, 300));
    }
}
