/*
 * Tests the random player and its inspector, so that a clean run means something. Equal seeds must
 * give equal fingerprints, and a game or a disk broken on purpose must be reported. Both tables of
 * damage are keyed by a string that also names the test case. The sabotage is done to a running
 * game, while the disk faults are built into the file store before play starts.
 */
using Brantovar.Playtest.Fakes;
using Brantovar.Playtest.RandomPlay;

namespace Brantovar.Tests.RandomPlay;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each key must be a piece of the message that the inspector throws for that damage, since the
    /// test searches the message for it.
    /// </summary>
    private static readonly Dictionary<string, Action<GameSession>> Sabotage = new()
    {
        ["NaN"] = game => new Node("Lost").Position = new Vector3(float.NaN),
        ["stars are negative"] = game => game.Profile.NumStars = -1,
        ["Napalm is negative"] = game => game.Hud.SpecialReloadController.SetAmmo(SpecialWeapon.Napalm, -1),
        ["does not read back"] = game => game.Services.Files.Write(GamePersister.FileName, [114, 0, 0, 0]),
        ["paused with nothing to say so"] = game => game.Core.PauseGame(true),
    };

    /// <summary>Disks that report every write done, and lose what the game saved. The second leaves a file that reads well.</summary>
    private static readonly Dictionary<string, Func<Func<byte[], byte[]?>>> Breakages = new()
    {
        ["drops every write"] = () => _ => null,
        ["keeps the first profile that it was given"] = () =>
        {
            // The variable belongs to one call of the outer function, so each disk remembers a
            // first profile of its own. Bytes that do not read as a profile are kept as given; of
            // those that do, the first is stored again in place of each later one.
            byte[]? first = null;
            return bytes => GamePersister.Deserialize(bytes) is null ? bytes : first ??= bytes;
        },
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    public static TheoryData<string> BrokenDisks => [.. Breakages.Keys];

    [Fact]
    public void ASeedPlaysAlikeEveryTime()
    {
        var (first, other, again) = (Play(seed: 1), Play(seed: 2), Play(seed: 1));
        Assert.Empty(first.Failures.Concat(other.Failures));
        Assert.Equal(first.Fingerprint, again.Fingerprint);
        Assert.NotEqual(first.Fingerprint, other.Fingerprint);
        // Two runs in which nothing flew could also match, so the run must have flown.
        Assert.NotEqual(0, first.Coverage.Flights);
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheInspectorNoticesABrokenGame(string complaint)
    {
        var game = GameSession.Flying();
        var inspector = new Inspector(game);
        // Half a second under inspection before the damage shows that the inspector accepts the
        // healthy game.
        game.Run(0.5f, inspector.Inspect);
        Sabotage[complaint](game);
        Assert.Contains(complaint, Assert.Throws<GameFaultException>(() => game.Run(1, inspector.Inspect)).Message);
    }

    [Theory]
    [MemberData(nameof(BrokenDisks))]
    public void RandomPlayNoticesADiskThatLosesProgress(string breakage)
    {
        var run = new MonkeyRun(seed: 1, disks: () => new MemoryFileStore { Keeps = Breakages[breakage]() });
        run.Play(minutes: 3);
        Assert.Contains(run.Failures, failure => failure.StartsWith("A fresh start from the files has lost progress", StringComparison.Ordinal));
    }

    private static MonkeyRun Play(int seed)
    {
        var run = new MonkeyRun(seed);
        run.Play(minutes: 3);
        return run;
    }
}
