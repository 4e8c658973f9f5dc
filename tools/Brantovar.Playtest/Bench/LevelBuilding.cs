using System.Diagnostics;

namespace Brantovar.Playtest.Bench;

/// <summary>Times the building of the longest level against the least that it could cost.</summary>
internal static class LevelBuilding
{
    private const int Rounds = 9;
    private const int LadderLevels = 100;

    public static double Ratio(GameSession session)
    {
        int longest = Enumerable.Range(1, LadderLevels).MaxBy(number => Plan(number).Length);
        int tiles = Plan(longest).Length + 1;
        var source = new Pixel[GameCore.BackgroundTextureWidth * GroundController.Height];
        Array.Fill(source, new Pixel(1, 2, 3));
        List<double> builds = [], copies = [];
        for (int round = 0; round < Rounds; round++)
        {
            builds.Add(Milliseconds(() => session.StartLevel(longest, Campaign.ChallengeHard, Difficulty.Normal)));
            copies.Add(TimeCopy(source, tiles));
        }

        // Fresh pages from the system can slow a copy many times over, so the fastest is the yardstick.
        var (build, copy) = (builds.Percentile(50), copies.Min());
        Console.Error.WriteLine($"Level {longest}: built in {build:F1} ms ({builds[0]:F0} at first); its pixels copied in {copy:F1}.");
        return build / copy;
    }

    private static Level Plan(int number) => LevelManager.GetLevel(number, GameMode.Levels, Campaign.ChallengeHard, Difficulty.Normal);

    // A collection in the middle of the copy would make the yardstick longer than it is.
    private static double TimeCopy(Pixel[] tile, int tiles)
    {
        GC.TryStartNoGCRegion((tiles + 1L) * tile.Length * sizeof(uint));
        double taken = Milliseconds(() => GC.KeepAlive(Enumerable.Range(0, tiles).Select(_ => tile.Clone()).ToList()));
        GC.EndNoGCRegion();
        GC.Collect();
        return taken;
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
