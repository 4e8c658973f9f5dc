namespace Brantovar.Engine.Services;

public sealed record LeaderboardEntry(long Score, DateOnly Date);

/// <summary>Boards of best scores, each known by an id.</summary>
public interface ILeaderboards
{
    void Report(string boardId, long score);

    /// <summary>The board's scores, the highest first.</summary>
    IReadOnlyList<LeaderboardEntry> Best(string boardId);

    /// <summary>Opens the leaderboards' own screen.</summary>
    void Show();
}
