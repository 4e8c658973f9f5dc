using System.Text.Json;
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>This computer's ten best scores on each board, one file to a board.</summary>
public sealed class LocalLeaderboards(IFileStore files) : ILeaderboards
{
    private const int Places = 10;

    public void Report(string boardId, long score)
    {
        try
        {
            var today = DateOnly.FromDateTime(Host.Current.Clock.GetLocalNow().DateTime);

            // Progress is reported again after every flight, so a score is listed once, with the day it was first reached.
            var best = Load(boardId).Append(new LeaderboardEntry(score, today)).DistinctBy(entry => entry.Score);
            files.Replace(PathOf(boardId), JsonSerializer.SerializeToUtf8Bytes(best.OrderByDescending(entry => entry.Score).Take(Places)));
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"A score could not be recorded: {e.Message}");
        }
    }

    public IReadOnlyList<LeaderboardEntry> Best(string boardId)
    {
        try
        {
            return Load(boardId);
        }
        catch (IOException)
        {
            return [];
        }
    }

    public void Show() => Host.Current.Services.Screens?.ShowLeaderboards();

    private static string PathOf(string boardId) => $"leaderboards/{boardId}.json";

    private LeaderboardEntry[] Load(string boardId)
    {
        if (!files.Exists(PathOf(boardId)))
        {
            return [];
        }

        try
        {
            return [.. (JsonSerializer.Deserialize<LeaderboardEntry?[]>(files.Read(PathOf(boardId))) ?? []).OfType<LeaderboardEntry>()];
        }
        // What is no board, be it a pipe, a device or a file far larger than any board, holds no scores, and the next score takes its
        // place; so does a link whose file is missing, and the next score goes where it leads.
        catch (Exception e) when (e is JsonException or UnfitFileException or FileNotFoundException)
        {
            return [];
        }
    }
}
