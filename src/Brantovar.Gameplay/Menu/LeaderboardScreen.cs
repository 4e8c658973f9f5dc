using System.Globalization;

namespace Brantovar.Gameplay.Menu;

/// <summary>The leaderboards of a platform that has no screen for them: a list of boards beside the chosen one's best scores.</summary>
public sealed class LeaderboardScreen : Component
{
    /// <summary>For each board, the mark that shows while it is the chosen one.</summary>
    public required IReadOnlyDictionary<Leaderboard, Node> Marks { get; init; }

    public required IReadOnlyList<Row> Rows { get; init; }

    /// <summary>Heads the column of figures.</summary>
    public required Label Unit { get; init; }

    /// <summary>Shown in place of the rows of an empty board, to say how to get on it.</summary>
    public required Label Empty { get; init; }

    public void Show(Leaderboard board)
    {
        foreach (var (marked, mark) in Marks)
        {
            mark.SetActive(marked == board);
        }

        var best = Host.Current.Services.Leaderboards.Best(board.Id);
        for (int place = 0; place < Rows.Count; place++)
        {
            Rows[place].Show(best.ElementAtOrDefault(place));
        }

        Unit.Text = board.Unit.ToUpperInvariant();
        Empty.Text = $"Nothing here yet.\n{board.Rule}";
        Empty.SetActive(best.Count == 0);
        SetActive(true);
    }

    public sealed record Row(Node Node, Label Score, Label Date)
    {
        public void Show(LeaderboardEntry? entry)
        {
            Node.SetActive(entry is not null);
            Score.Text = entry?.Score.ToString("N0", CultureInfo.InvariantCulture) ?? "";
            Date.Text = entry?.Date.ToString("d MMMM yyyy", CultureInfo.InvariantCulture) ?? "";
        }
    }
}
