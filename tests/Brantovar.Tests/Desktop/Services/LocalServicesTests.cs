/*
 * Runs the desktop services against a real temporary folder: saves, leaderboards, event log, help
 * pages and the advertising reel. The constructor puts one set of services over that folder and
 * gives it to a host with a fake clock. xUnit builds a new instance for each case and disposes it
 * afterwards, so no case sees another's files. Tests that need a disk to fail build their own
 * store, and the reel test runs a whole game session on fake services instead.
 */
using Brantovar.Content.Core;
using Brantovar.Desktop.Services;
using Brantovar.Playtest.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop.Services;

public sealed class LocalServicesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly PlatformServices _services;
    private readonly Host _host;

    public LocalServicesTests()
    {
        // The store is rooted in the temporary folder, so a test can plant a file or read one back
        // straight from the disk, behind the services' back.
        _services = LocalServices.Create(new DiskFileStore(_folder.FullName));
        _host = new Host(new FakeTimeProvider(), 1) { Services = _services };
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void AFolderInTheSavesPlaceIsLeftAloneAndStopsNothing()
    {
        // A folder bearing the save's own name can be neither read as a save nor overwritten by
        // one, yet neither call may throw.
        var obstacle = _folder.CreateSubdirectory(GamePersister.FileName);
        var persister = new GamePersister(_services);
        persister.SaveState(persister.LoadState());

        // The whole folder is listed, so a draft left beside the obstacle fails this just as a
        // moved or deleted obstacle would.
        Assert.Equal([obstacle.FullName], _folder.GetFileSystemInfos().Select(entry => entry.FullName));
    }

    // Root writes through any permission bits, so something else stands in the save's way. A save that could not be written is
    // tried again each time; a run that could not read its save keeps off it to the end.
    [Theory]
    [InlineData("data", new[] { true, false })] // A file where the data folder should be.
    [InlineData("data/" + GamePersister.FileName, new[] { true })] // A folder where the save should be.
    public void SavesThatCannotReachTheDiskAreToldOnceAndSoIsTheFirstThatDoesAfterThem(string obstacle, bool[] told)
    {
        string data = Path.Combine(_folder.FullName, "data");
        string inTheWay = Path.Combine(_folder.FullName, obstacle);
        // True for the "data" row alone. It decides how the obstacle is made and removed, and
        // whether a save is expected on the disk at the end.
        bool folderIsAFile = inTheWay == data;
        if (folderIsAFile)
        {
            File.WriteAllBytes(inTheWay, []);
        }
        else
        {
            Directory.CreateDirectory(inTheWay);
        }

        // Built once the obstacle stands, so the store and the load meet it as well as the saves.
        var persister = new GamePersister(LocalServices.Create(new DiskFileStore(data)));
        List<bool> heard = [];
        // Subscribed before the load, so a failure that the load raises is heard too. True stands
        // for a failure, false for its end: with a file in the way, two failed saves give one
        // true, the first good save gives false, and the second good save adds nothing.
        persister.SaveFailureChanged += failure => heard.Add(failure != SaveFailure.None);
        var profile = persister.LoadState();
        persister.SaveState(profile);
        persister.SaveState(profile);
        if (folderIsAFile)
        {
            File.Delete(inTheWay);
        }
        else
        {
            // Not recursive, so this throws if anything was written inside the folder that stood
            // in the way.
            Directory.Delete(inTheWay);
        }

        persister.SaveState(profile);
        persister.SaveState(profile);

        Assert.Equal(told, heard);
        // By now the path is free in both rows. Where the save could not be read at the start, the
        // persister still keeps off it, so no file appears.
        Assert.Equal(folderIsAFile, File.Exists(Path.Combine(data, GamePersister.FileName)));
        Assert.False(File.Exists(Path.Combine(data, GamePersister.FileName + ".tmp")), "A draft was left behind.");
    }

    [Theory]
    [InlineData(28, "The disk is full")]
    [InlineData(122, "The disk is full")] // the player's share of it is used up
    [InlineData(5, "Its folder cannot be written to")]
    [InlineData(28, "The disk is full", true)] // the new file has its name, but the folder may not keep it
    public void TheNoticeOfFailingSavesSaysWhenTheDiskIsFull(int syncError, string reason, bool onlyTheFolder = false)
    {
        var files = new DiskFileStore(_folder.FullName)
        {
            SyncFile = handle => !onlyTheFolder || File.GetAttributes(handle).HasFlag(FileAttributes.Directory) ? syncError : 0,
        };
        var host = new Host(new FakeTimeProvider(GameSession.Today), 1) { Services = WithFiles(_services, files) };
        host.OpenScene(MainScene.Source);
        host.Step();
        var core = host.Scene.Root.Find<GameCore>()!;

        core.SaveLocal();
        host.Step();

        // The search takes in hidden labels too; the filter on ActiveInScene then leaves what a
        // player would see, so a reason that is present but switched off does not count.
        var labels = core.GuiHandler.SaveNotice.Node.FindAll<Label>(includeInactive: true);
        string[] shown = [.. labels.Where(label => label.Node.ActiveInScene).Select(label => label.Text)];
        Assert.Contains("Progress cannot be saved", shown);
        Assert.Contains(reason, shown);
    }

    [Fact]
    public void ABoardKeepsItsTenBestEvenAfterItsFileWasDamaged()
    {
        // JSON cut off inside its first entry cannot be parsed, so the first report has to start
        // the board afresh rather than throw.
        _services.Files.Write("leaderboards/board.json", "[{\"Score\":"u8);
        // Thirteen reports with 12 given twice make twelve different scores. The board shows 12
        // once, and 2 and 1 drop off its end.
        foreach (int score in (int[])[5, 12, 1, 9, 12, 3, 7, 2, 11, 8, 4, 10, 6])
        {
            _services.Leaderboards.Report("board", score);
        }

        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], _services.Leaderboards.Best("board").Select(entry => entry.Score));
    }

    [Fact]
    public void TheEventLogStaysBoundedAndKeepsTheLatest()
    {
        // About a million characters in all, each line a little over 1000, and numbered so that
        // the last one can be recognised.
        for (int i = 0; i < 1000; i++)
        {
            _services.Analytics.Send(new string('x', 1000), ("Level", $"{i}"));
        }

        // Room for two files at the limit, plus about two of these lines. The lower bound of 1
        // keeps an empty log from passing.
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1, (2 * LocalAnalytics.FileLimit) + 2100);
        Assert.EndsWith("Level=999", File.ReadLines(Path.Combine(_folder.FullName, "events.log")).Last());
    }

    // Killed or out of room in the middle of a line, a run leaves that line cut short: the next start's lines begin on one of their own.
    [Fact]
    public void ALogCutInTheMiddleOfALineKeepsTheNextStartsLinesWhole()
    {
        string log = Path.Combine(_folder.FullName, "events.log");
        File.WriteAllText(log, $"2026-01-01T00:00:00\tPlay level\tLevel=3{Environment.NewLine}2026-01-01T00:00:05\tFlight\tSta");

        _services.Analytics.Initialize();
        _services.Analytics.Send("Play level", ("Level", "4"));

        // The first field of each line is its time, which differs from run to run, so it is cut
        // off before comparing. "Flight Sta" must stay alone on its line, with the "Start" from
        // Initialize beginning the next.
        Assert.Equal(
            ["Play level Level=3", "Flight Sta", "Start", "Play level Level=4"],
            File.ReadLines(log).Select(line => string.Join(' ', line.Split('\t')[1..])));
    }

    [Fact]
    public void EveryLinkHasItsPage() =>
        Assert.All([Links.HowToPlay, Links.Privacy, Links.Store], link => Assert.True(File.Exists(DesktopDevice.PathOfPage(link))));

    [Theory]
    [InlineData("false")]
    [InlineData("no-such-browser")]
    public void APageThatNothingWouldShowIsNamedByTheWholePathOfItsFile(string opener)
    {
        string? unopened = null;
        new DesktopDevice(opener).OpenUrl(Links.HowToPlay, page => unopened = page);
        // The host is stepped at each poll, so an answer handed over during a step can arrive. If
        // none comes within a minute, unopened stays null and the assertion fails.
        SpinWait.SpinUntil(() =>
        {
            _host.Step();
            return unopened is not null;
        }, TimeSpan.FromMinutes(1));

        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "Pages", Links.HowToPlay), unopened);
        Assert.True(Path.IsPathFullyQualified(unopened!) && File.Exists(unopened));
    }

    [Theory]
    [InlineData(1, new[] { AdEvent.Opened, AdEvent.Closed })]
    [InlineData(6, new[] { AdEvent.Opened, AdEvent.Rewarded, AdEvent.Closed })]
    public void TheReelHoldsTheGameAndPaysOnlyIfWatchedToItsEnd(float seconds, AdEvent[] expected)
    {
        var game = new GameSession(services: new FakeServices { PlaysReel = true });
        game.Click(game.Gui.MainMenu.PlayButton);
        game.StartLevel(2);
        List<AdEvent> events = [];
        game.Host.Services.Ads.Show(events.Add);
        game.TryRunUntil(() => !GameCore.GamePaused, seconds);
        // The reel has been up for as long as 6 seconds, but the game's own clock may have moved
        // by 0.1 at most.
        Assert.InRange(GameCore.GameTime, 0, 0.1f);
        // A reel that still holds the game is closed by hand. After 1 second that comes too early
        // for the reward, so just Opened and Closed are heard.
        if (GameCore.GamePaused)
        {
            game.Press(Key.Escape);
        }

        game.Step();
        Assert.Equal(expected, events);
        Assert.False(GameCore.GamePaused);
    }

    /// <summary>
    /// Swaps the file store alone. The other services are the same objects as before, so they do
    /// not take on the new store.
    /// </summary>
    private static PlatformServices WithFiles(PlatformServices services, IFileStore files) => new()
    {
        Files = files,
        Account = services.Account,
        CloudSaves = services.CloudSaves,
        Leaderboards = services.Leaderboards,
        Ads = services.Ads,
        Analytics = services.Analytics,
        Device = services.Device,
    };
}
