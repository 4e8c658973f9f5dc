using System.Diagnostics;
using System.Runtime.Versioning;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Brantovar.Tests.Fixtures;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop.Services;

public sealed class DiskFileStoreTests : IDisposable
{
    private const string Save = GamePersister.FileName;
    private const string Backup = "backup/state.bx";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public DiskFileStoreTests()
    {
        Directory.CreateDirectory(Data);
        _ = new Host(new FakeTimeProvider(), 1) { Services = LocalServices.Create(new DiskFileStore(Data)) };
    }

    private string Data => Path.Combine(_root.FullName, "data");

    // Outside the data folder, where no save of the game belongs.
    private string Elsewhere => Path.Combine(_root.FullName, "elsewhere");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("loop")]
    [InlineData("huge")]
    [InlineData("huge elsewhere")]
    public void WhatIsNoSaveIsKeptAsideAndANewProfileSavedInItsPlace(string odd)
    {
        string save = Path.Combine(Data, Save);
        PutOdd(save, odd);
        string? fileLinked = odd == "huge elsewhere" ? Path.Combine(Elsewhere, "huge") : null;
        long length = fileLinked is null ? 0 : new FileInfo(fileLinked).Length;
        var persister = new GamePersister(Host.Current.Services);
        var profile = persister.LoadState();
        profile.NumStars = 42;
        persister.SaveState(profile);

        // A link to a file stays, and its bytes, however many, are kept aside as a file of their own.
        string aside = Path.Combine(Data, $"{Save}.damaged-1");
        Assert.True(Path.Exists(aside) || File.ResolveLinkTarget(aside, returnFinalTarget: false) is not null);
        Assert.Equal(fileLinked, File.ResolveLinkTarget(save, returnFinalTarget: false)?.FullName);
        Assert.True(fileLinked is null || (File.ResolveLinkTarget(aside, returnFinalTarget: false), new FileInfo(aside).Length) == (null, length));
        Assert.Equal(42, GamePersister.Deserialize(File.ReadAllBytes(save))?.NumStars);
    }

    [Fact]
    public void AnOddBackupNeitherStopsTheStartNorStaysInTheWayOfTheNextCopy()
    {
        string backup = Path.Combine(Data, Backup);
        Directory.CreateDirectory(Path.GetDirectoryName(backup)!);
        PutOdd(backup, "pipe");
        var cloud = Host.Current.Services.CloudSaves;
        var game = new SavedGame(Save, TimeSpan.Zero, "");
        cloud.Read(game, (_, _) => { });
        cloud.Commit(game, [1, 2, 3], _ => { });

        Assert.Equal([1, 2, 3], File.ReadAllBytes(backup));
    }

    [Theory]
    [InlineData(Save)]
    [InlineData(Backup)]
    [InlineData(Backup + ".txt")]
    [InlineData("leaderboards/board.json")]
    public void ALinkWhereADraftGoesIsNeverWrittenThrough(string name)
    {
        string victim = Path.Combine(Elsewhere, "victim");
        Directory.CreateDirectory(Elsewhere);
        File.WriteAllText(victim, "mine");
        string draft = Path.Combine(Data, name + ".tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
        File.CreateSymbolicLink(draft, victim);

        Host.Current.Services.Files.Replace(name, "new"u8);

        Assert.Equal(("mine", "new"), (File.ReadAllText(victim), File.ReadAllText(Path.Combine(Data, name))));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("loop")]
    public void AnOddBoardCostsNoScoreAfterIt(string odd)
    {
        string board = Path.Combine(Data, "leaderboards", "board.json");
        Directory.CreateDirectory(Path.GetDirectoryName(board)!);
        PutOdd(board, odd);
        var leaderboards = Host.Current.Services.Leaderboards;

        leaderboards.Report("board", 5);
        leaderboards.Report("board", 9);

        Assert.Equal([9, 5], leaderboards.Best("board").Select(entry => entry.Score));
        Assert.Null(File.ResolveLinkTarget(board, returnFinalTarget: false));
    }

    // A player who keeps a file to themselves, here or behind a link, finds it kept so after every save; one shared with a group
    // stays shared, whatever the game's own mask of new files, and the bits that say more than who may read it stay too.
    [Theory]
    [InlineData(false, "600")]
    [InlineData(true, "600")]
    [InlineData(false, "664")]
    [InlineData(true, "664")]
    [InlineData(false, "666")]
    [InlineData(false, "640")]
    [InlineData(false, "2664")]
    [InlineData(true, "1644")]
    [InlineData(false, "4700")]
    [InlineData(false, "000")]
    [UnsupportedOSPlatform("windows")]
    public void AFileKeepsWhoMayReadIt(bool linked, string octal)
    {
        var mode = (UnixFileMode)Convert.ToInt32(octal, 8);
        string file = Path.Combine(linked ? Elsewhere : Data, Save);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "old");
        File.SetUnixFileMode(file, mode);
        if (linked)
        {
            File.CreateSymbolicLink(Path.Combine(Data, Save), file);
        }

        Host.Current.Services.Files.Replace(Save, "new"u8);

        Assert.Equal(("new", mode), (File.ReadAllText(file), File.GetUnixFileMode(file)));
    }

    // A disk far smaller than what is written breaks the write off part-way, as a full one does.
    [AsRootTheory]
    [InlineData("write", false)]
    [InlineData("append", true)]
    [InlineData("replace", true)]
    public void AFullDiskIsToldAsSuchAndLeavesNoPartWrittenFile(string member, bool oldStays)
    {
        using var disk = new SmallDisk(kilobytes: 64);
        var files = new DiskFileStore(disk.Folder);
        files.Write(Save, "old"u8);
        byte[] tooMuch = new byte[1 << 20];
        Action write = member switch
        {
            "write" => () => files.Write(Save, tooMuch),
            "append" => () => files.Append(Save, tooMuch),
            _ => () => files.Replace(Save, tooMuch),
        };

        Assert.Throws<DiskFullException>(write);

        Assert.Equal(oldStays ? [$"{Save}:old"] : [], Directory.GetFiles(disk.Folder).Select(file => $"{Path.GetFileName(file)}:{File.ReadAllText(file)}"));
    }

    // What the player, or another program, left where the draft goes, here or beside the file behind a link: anything but a draft that
    // a save of the game's own file cut short is left as it was, and the draft takes the first of its names that is free.
    [Theory]
    [InlineData(Save, false, "folder")]
    [InlineData(Save, true, "folder")]
    [InlineData(Backup, false, "folder")]
    [InlineData(Backup + ".txt", true, "folder")]
    [InlineData("leaderboards/board.json", false, "folder")]
    [InlineData(CrashReport.FileName, false, "folder")]
    [InlineData(Save, false, "folder, then folder")]
    [InlineData(Save, false, "link to a folder")]
    [InlineData(Save, false, "link to nothing")]
    [InlineData(Save, false, "pipe")]
    [InlineData(Save, false, "draft")]
    [InlineData(Backup, false, "draft")]
    [InlineData(Save, true, "file")]
    [InlineData(Backup + ".txt", true, "file")]
    [InlineData(Save, true, "file at every name")]
    [InlineData(Save, false, "folder at every name")]
    [UnsupportedOSPlatform("windows")]
    public void NothingWhereTheDraftGoesStopsASaveAndOnlyALeftoverDraftIsTakenAway(string name, bool linked, string what) =>
        SaveTwiceWith(name, linked, what);

    // What not even root may take away or write into.
    [AsRootTheory]
    [InlineData(Save, false, "immutable file")]
    [InlineData(Save, false, "folder, then immutable file")]
    [InlineData(Save, true, "immutable file")]
    [InlineData(Save, false, "device")]
    [UnsupportedOSPlatform("windows")]
    public void NothingImmutableWhereTheDraftGoesStopsASave(string name, bool linked, string what) => SaveTwiceWith(name, linked, what);

    // The file behind the link may be written though its folder may not, so that no draft can be made beside it.
    [AsRootTheory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void ALinkedFileInAFolderThatMayNotBeWrittenIsWrittenInPlaceWhereItMayBe(bool fileImmutable)
    {
        using var immutable = new Immutable();
        string file = Path.Combine(Elsewhere, Save);
        Directory.CreateDirectory(Elsewhere);
        File.WriteAllText(file, "old but longer");
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead);
        File.CreateSymbolicLink(Path.Combine(Data, Save), file);
        immutable.Make(Elsewhere);
        if (fileImmutable)
        {
            immutable.Make(file);
        }

        var failure = Record.Exception(() => Host.Current.Services.Files.Replace(Save, "new"u8));

        Assert.Equal(fileImmutable, failure is IOException);
        Assert.Equal(fileImmutable ? "old but longer" : "new", File.ReadAllText(file));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead, File.GetUnixFileMode(file));
        Assert.Equal(file, File.ResolveLinkTarget(Path.Combine(Data, Save), returnFinalTarget: false)?.FullName);
        Assert.Equal([Path.Combine(Data, Save)], Directory.GetFileSystemEntries(Data));
    }

    // A folder that all may add to, where each may take away or rename over only their own files, such as a shared one of the system:
    // the player's draft can be made there, but not put in place of a file that another user keeps open to them. Rights mean that only
    // to a user other than the administrator, so the real game is run as one.
    [AsNobodyFact(InWindow = true)]
    [UnsupportedOSPlatform("windows")]
    public void ALinkedFileOfAnotherUserInASharedFolderIsWrittenInPlace()
    {
        string home = Path.Combine(_root.FullName, "home");
        string shared = Path.Combine(_root.FullName, "shared");
        string file = Path.Combine(shared, Save);
        Directory.CreateDirectory(Path.Combine(home, "Brantovar"));
        Directory.CreateDirectory(shared);
        File.WriteAllText(file, "damaged");
        File.SetUnixFileMode(shared, (UnixFileMode)Convert.ToInt32("1777", 8));
        File.SetUnixFileMode(file, (UnixFileMode)Convert.ToInt32("666", 8));
        File.SetUnixFileMode(_root.FullName, (UnixFileMode)Convert.ToInt32("755", 8));
        File.CreateSymbolicLink(Path.Combine(home, "Brantovar", Save), file);
        Command.Run("chown", AsNobodyFactAttribute.User, Path.Combine(home, "Brantovar"));

        using (var display = new TestDisplay())
        using (var game = RealGame.Start(home, display.Name, AsNobodyFactAttribute.User))
        {
            game.AwaitMainMenu(TimeSpan.FromMinutes(1));
            game.Send("TERM");
            Assert.Equal(0, game.AwaitEnd(TimeSpan.FromMinutes(1))?.Code);
        }

        Assert.NotNull(GamePersister.Deserialize(File.ReadAllBytes(file)));
        Assert.Equal(file, File.ResolveLinkTarget(Path.Combine(home, "Brantovar", Save), returnFinalTarget: false)?.FullName);
        Assert.Equal([file], Directory.GetFileSystemEntries(shared));
    }

    // The real game, started on a profile linked into a folder that is not there, and again once the folder is.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheGameSaysThatALinkedProfileLeadsToNothingAndSavesThroughTheLinkOnceItsFolderIsThere()
    {
        string home = Path.Combine(_root.FullName, "home");
        string save = Path.Combine(home, "Brantovar", Save);
        string folder = Path.Combine(Elsewhere, "synced");
        string linked = Path.Combine(folder, Save);
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.CreateSymbolicLink(save, linked);

        string said = RunUntil(home, "the main menu", null);

        Assert.Contains($"{save} leads to nothing, as {folder} is not there", said, StringComparison.Ordinal);
        Assert.Equal(linked, File.ResolveLinkTarget(save, returnFinalTarget: false)?.FullName);
        Assert.DoesNotContain(Directory.GetFileSystemEntries(Path.GetDirectoryName(save)!), IsKeptAsideOrDraft);
        Assert.False(Path.Exists(Elsewhere), "Something was made where the link leads.");

        Directory.CreateDirectory(folder);
        RunUntil(home, "a save behind the link", () => File.Exists(linked));

        Assert.NotNull(GamePersister.Deserialize(File.ReadAllBytes(linked)));
        Assert.Equal(linked, File.ResolveLinkTarget(save, returnFinalTarget: false)?.FullName);
    }

    [Fact]
    public void ASaveLinkedIntoAnotherFolderStaysLinkedAndTheFileItLeadsToIsReplaced()
    {
        string synced = Path.Combine(Elsewhere, "synced", Save);
        Directory.CreateDirectory(Path.GetDirectoryName(synced)!);
        File.WriteAllText(synced, "old");
        File.CreateSymbolicLink(Path.Combine(Data, Save), Path.Combine("..", "elsewhere", "synced", Save));

        Host.Current.Services.Files.Replace(Save, "new"u8);

        Assert.Equal(synced, File.ResolveLinkTarget(Path.Combine(Data, Save), returnFinalTarget: true)?.FullName);
        Assert.Equal("new", File.ReadAllText(synced));
        Assert.Equal([Path.Combine(Data, Save)], Directory.GetFileSystemEntries(Data));
        Assert.Equal([synced], Directory.GetFileSystemEntries(Path.GetDirectoryName(synced)!));
    }

    // Any file of the folder, not only the profile: the player may keep it elsewhere.
    [Theory]
    [InlineData(Backup + ".txt")]
    [InlineData("leaderboards/board.json")]
    [InlineData(CrashReport.FileName)]
    [InlineData("events.log")]
    public void AFileLinkedIntoAnotherFolderIsWrittenThereAndStaysLinked(string name)
    {
        string kept = Path.Combine(Elsewhere, "kept");
        Directory.CreateDirectory(Elsewhere);
        File.WriteAllText(kept, "old\n");
        string link = Path.Combine(Data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, kept);

        WriteAsTheGameDoes(name);

        Assert.Equal(kept, File.ResolveLinkTarget(link, returnFinalTarget: false)?.FullName);
        Assert.NotEqual("old\n", File.ReadAllText(kept));
        Assert.Equal([kept], Directory.GetFileSystemEntries(Elsewhere));
    }

    // A link into a folder that is not there, on a drive not mounted or in a synced folder not made yet, is the player's and stays:
    // it is neither kept aside nor replaced, nothing is made where it leads, and once the folder is there the file that it leads to
    // is written. A link to a file that is not there, in a folder that is, leads to where the file is to be, and it is written there.
    [Theory]
    [InlineData(Save, false)]
    [InlineData(Save, true)]
    [InlineData(Backup, false)]
    [InlineData(Backup, true)]
    [InlineData(Backup + ".txt", false)]
    [InlineData("leaderboards/board.json", false)]
    [InlineData("leaderboards/board.json", true)]
    [InlineData(CrashReport.FileName, false)]
    [InlineData("events.log", false)]
    [InlineData("events.log", true)]
    public void ALinkThatLeadsToNothingStaysAndItsFileIsWrittenOnceItsFolderIsThere(string name, bool folderThere)
    {
        string folder = Path.Combine(Elsewhere, "synced");
        string kept = Path.Combine(folder, "kept");
        string link = Path.Combine(Data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, kept);
        if (!folderThere)
        {
            ReadAndWriteAsTheGameDoes(name);

            Assert.Equal(kept, File.ResolveLinkTarget(link, returnFinalTarget: false)?.FullName);
            Assert.DoesNotContain(Directory.GetFileSystemEntries(Data, "*", SearchOption.AllDirectories), IsKeptAsideOrDraft);
            Assert.False(Path.Exists(Elsewhere), "Something was made where the link leads.");
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder);
        }

        ReadAndWriteAsTheGameDoes(name);

        Assert.Equal(kept, File.ResolveLinkTarget(link, returnFinalTarget: false)?.FullName);
        Assert.NotEmpty(File.ReadAllBytes(kept));
        Assert.Equal([kept], Directory.GetFileSystemEntries(folder));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(Data, "*", SearchOption.AllDirectories), IsKeptAsideOrDraft);
    }

    [Theory]
    [InlineData(Save, 5, false)] // the disk failed
    [InlineData(Save, 28, false)] // the disk is full
    [InlineData(Save, 22, true)] // the disk cannot be asked to keep a file
    [InlineData("leaderboards/board.json", 28, false)]
    public void ASaveThatMayNotHaveReachedTheDiskFailsAndLeavesTheOldOneAndNoDraft(string name, int syncError, bool saved)
    {
        var files = new DiskFileStore(Data);
        files.Replace(name, "old"u8);
        var failing = new DiskFileStore(Data) { SyncFile = _ => syncError };

        var failure = Record.Exception(() => failing.Replace(name, "new"u8));

        Assert.Equal(saved, failure is null);
        Assert.True(failure is null or IOException);
        Assert.Equal(saved ? "new" : "old", File.ReadAllText(Path.Combine(Data, name)));
        Assert.False(File.Exists(Path.Combine(Data, name + ".tmp")), "The draft was left behind.");
    }

    // The new file has its name, but a full disk may keep the folder from holding the rename after a power cut: the save has failed,
    // and the player is told that the disk is full, which they can mend, whether the store syncs the folder that it holds or opens it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullDiskWhenTheFolderIsToKeepTheNewNameIsToldAsAFullDisk(bool heldFolder)
    {
        using var files = new DiskFileStore(Data, heldFolder ? CopyLock.Take(Data) : null)
        {
            SyncFile = handle => File.GetAttributes(handle).HasFlag(FileAttributes.Directory) ? 28 : 0,
        };
        var persister = new GamePersister(LocalServices.Create(files));

        persister.SaveState(persister.LoadState());

        Assert.Equal((heldFolder, SaveFailure.DiskFull), (files.HoldsFolder, persister.Failure));
    }

    [Fact]
    public void ASaveThatCannotTakeItsNameLeavesNoDraft()
    {
        Directory.CreateDirectory(Path.Combine(Data, Save, "in the way"));

        Assert.ThrowsAny<IOException>(() => new DiskFileStore(Data).Replace(Save, "new"u8));

        Assert.False(File.Exists(Path.Combine(Data, Save + ".tmp")), "The draft was left behind.");
    }

    // What would be refused as far too large when read back is refused when written, and the file that was there stays.
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    public void NoFileIsWrittenThatIsTooLargeToReadBack(bool replaced, int over, bool written)
    {
        var files = new DiskFileStore(Data);
        files.Replace(Save, "old"u8);
        byte[] large = new byte[DiskFileStore.LargestFile + over];

        var failure = Record.Exception(() =>
        {
            if (replaced)
            {
                files.Replace(Save, large);
            }
            else
            {
                files.Write(Save, large);
            }
        });

        Assert.Equal(written, failure is null);
        Assert.True(failure is null or UnfitFileException);
        Assert.Equal(written ? large : "old"u8.ToArray(), files.Read(Save));
        Assert.False(File.Exists(Path.Combine(Data, Save + ".tmp")), "The draft was left behind.");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AFolderThatIsALinkStillHoldsTheSaves(bool dataIsLink, bool backupIsLink)
    {
        string data = Path.Combine(_root.FullName, "linked-data");
        string backup = Path.Combine(Elsewhere, "backup");
        Directory.CreateDirectory(Path.Combine(Elsewhere, "data"));
        if (dataIsLink)
        {
            Directory.CreateSymbolicLink(data, Path.Combine(Elsewhere, "data"));
        }
        else
        {
            Directory.CreateDirectory(data);
        }

        if (backupIsLink)
        {
            Directory.CreateDirectory(backup);
            Directory.CreateSymbolicLink(Path.Combine(data, "backup"), backup);
        }

        var files = LocalServices.Create(new DiskFileStore(data)).Files;
        files.Replace(Save, "save"u8);
        files.Replace(Backup, "copy"u8);
        files.Replace(Backup, "copy 2"u8);

        string real = dataIsLink ? Path.Combine(Elsewhere, "data") : data;
        Assert.Equal("save", File.ReadAllText(Path.Combine(real, Save)));
        Assert.Equal("copy 2", File.ReadAllText(backupIsLink ? Path.Combine(backup, Save) : Path.Combine(real, Backup)));
    }

    // The folder a file goes in, or one above it, is something else: the write says which, and makes nothing where a link leads.
    [Theory]
    [InlineData(Save, "", "link to nothing", "leads to nothing")]
    [InlineData(Backup, "", "link to nothing", "leads to nothing")]
    [InlineData(Backup, "backup", "link to nothing", "leads to nothing")]
    [InlineData(Backup, "backup", "file", "is no folder")]
    public void AWriteWhereAFolderOnTheWayIsNoFolderSaysWhichAndMakesNothing(string name, string folder, string what, string said)
    {
        string odd = Path.Combine(Data, folder).TrimEnd(Path.DirectorySeparatorChar);
        string gone = Path.Combine(_root.FullName, "gone");
        Directory.Delete(Data);
        Directory.CreateDirectory(Path.GetDirectoryName(odd)!);
        if (what == "file")
        {
            File.WriteAllText(odd, "not a folder");
        }
        else
        {
            Directory.CreateSymbolicLink(odd, gone);
        }

        var files = new DiskFileStore(Data);
        var failures = new Action[] { () => files.Replace(name, "save"u8), () => files.Write(name, "save"u8), () => files.Append(name, "line"u8) }
            .Select(write => Assert.ThrowsAny<IOException>(write).Message);

        Assert.All(failures, message => Assert.Contains($"{odd} {said}", message, StringComparison.Ordinal));
        Assert.False(Path.Exists(gone));
    }

    // Two saves, so that the second finds whatever the first may have left.
    private void SaveTwiceWith(string name, bool linked, string what)
    {
        using var immutable = new Immutable();
        string file = Path.Combine(linked ? Elsewhere : Data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (linked)
        {
            File.WriteAllText(file, "old");
            string link = Path.Combine(Data, name);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }

        string[] placed = PutInTheDraftsWay(file, what, immutable);
        var found = placed.Select(Described).ToList();

        WriteAsTheGameDoes(name);
        byte[] first = File.ReadAllBytes(file);
        WriteAsTheGameDoes(name);

        Assert.NotEqual("old"u8.ToArray(), first);
        Assert.NotEmpty(File.ReadAllBytes(file));
        bool takenAway = what == "draft";
        Assert.Equal(takenAway ? [] : found, placed.Where(IsThere).Select(Described));
        Assert.Equal(
            takenAway ? [] : placed.Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".*tmp").Order(StringComparer.Ordinal));
    }

    // Gives the names taken, in the order in which the draft would try them.
    private string[] PutInTheDraftsWay(string file, string what, Immutable immutable)
    {
        string draft = file + ".tmp";
        string second = file + ".1.tmp";
        switch (what)
        {
            // Far more than a draft would ever need, as saves cut short one after another leave beside a linked file.
            case "file at every name" or "folder at every name":
                string[] names = [draft, .. Enumerable.Range(1, 40).Select(number => $"{file}.{number}.tmp")];
                foreach (string name in names)
                {
                    if (what.StartsWith("file", StringComparison.Ordinal))
                    {
                        File.WriteAllText(name, "the player's");
                    }
                    else
                    {
                        Directory.CreateDirectory(Path.Combine(name, "the player's"));
                    }
                }

                return names;
            case "folder":
                Directory.CreateDirectory(Path.Combine(draft, "the player's"));
                return [draft];
            case "folder, then folder":
                Directory.CreateDirectory(draft);
                Directory.CreateDirectory(Path.Combine(second, "the player's"));
                return [draft, second];
            case "link to a folder":
                Directory.CreateDirectory(Elsewhere);
                File.CreateSymbolicLink(draft, Elsewhere);
                return [draft];
            case "link to nothing":
                File.CreateSymbolicLink(draft, Path.Combine(Elsewhere, "nothing"));
                return [draft];
            case "pipe":
                OddFiles.Pipe(draft);
                return [draft];
            case "device":
                Command.Run("mknod", draft, "c", "1", "3");
                return [draft];
            case "immutable file":
                File.WriteAllText(draft, "the player's");
                immutable.Make(draft);
                return [draft];
            case "folder, then immutable file":
                Directory.CreateDirectory(draft);
                File.WriteAllText(second, "the player's");
                immutable.Make(second);
                return [draft, second];
            default:
                File.WriteAllText(draft, "the player's");
                return [draft];
        }
    }

    private static bool IsKeptAsideOrDraft(string path) =>
        path.Contains(".damaged-", StringComparison.Ordinal) || path.EndsWith(".tmp", StringComparison.Ordinal);

    private static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    private static string Described(string path) => new FileInfo(path) switch
    {
        { LinkTarget: { } target } => $"link to {target}",
        _ when Directory.Exists(path) => $"folder of {string.Join(' ', Directory.GetFileSystemEntries(path).Select(Path.GetFileName))}",
        { Length: > 0 } => $"file of {File.ReadAllText(path)}",

        // A pipe or a device, which reading would wait on or never finish.
        _ => "empty",
    };

    // Runs the real game until it has reached the main menu, or the point given, and closes it: gives what it said on its error output.
    private static string RunUntil(string home, string what, Func<bool>? reached)
    {
        using var display = new TestDisplay();
        using var game = RealGame.Start(home, display.Name);
        if (reached is null)
        {
            game.AwaitMainMenu(TimeSpan.FromMinutes(1));
        }
        else
        {
            game.AwaitUntil(what, reached, TimeSpan.FromMinutes(1));
        }

        game.Send("TERM");
        return game.AwaitEnd(TimeSpan.FromMinutes(1))?.Said ?? throw new Xunit.Sdk.XunitException("The game did not close.");
    }

    // What a start and a save do with the file: read it, where the game reads it, and then write it.
    private void ReadAndWriteAsTheGameDoes(string name)
    {
        var services = Host.Current.Services;
        switch (name)
        {
            case Save:
                var persister = new GamePersister(services);
                var profile = persister.LoadState();
                profile.NumStars = 5;
                persister.SaveState(profile);
                return;
            case Backup or Backup + ".txt":
                services.CloudSaves.Read(new SavedGame(Save, TimeSpan.Zero, ""), (_, _) => { });
                break;
            case "leaderboards/board.json":
                _ = services.Leaderboards.Best("board");
                break;
            case "events.log":
                _ = LocalAnalytics.LastLines(services.Files, 10);
                break;
        }

        WriteAsTheGameDoes(name);
    }

    private void WriteAsTheGameDoes(string name)
    {
        var services = Host.Current.Services;
        switch (name)
        {
            case Save:
                new GamePersister(services).SaveState(new PersistantState { NumStars = 5 });
                break;
            case CrashReport.FileName:
                CrashReport.Write(new DiskFileStore(Data), new InvalidOperationException("Down in flames."));
                break;
            case "events.log":
                services.Analytics.Send("Play level", ("Level", "1"));
                break;
            case "leaderboards/board.json":
                services.Leaderboards.Report("board", 5);
                break;
            default:
                services.CloudSaves.Commit(new SavedGame(Save, TimeSpan.Zero, "A pilot"), [1, 2, 3], _ => { });
                break;
        }
    }

    private void PutOdd(string path, string odd)
    {
        switch (odd)
        {
            case "pipe":
                OddFiles.Pipe(path);
                break;
            case "nowhere":
                File.CreateSymbolicLink(path, Path.Combine(Elsewhere, "gone"));
                break;
            case "loop":
                File.CreateSymbolicLink(path, path);
                break;
            case "huge":
                // A good profile, but with more after it than the game ever wrote.
                using (var file = File.Create(path))
                {
                    GamePersister.Serialize(new BinaryWriter(file), new PersistantState { NumStars = 7 });
                    file.SetLength(64L << 20);
                }

                break;
            case "huge elsewhere":
                Directory.CreateDirectory(Elsewhere);
                PutOdd(Path.Combine(Elsewhere, "huge"), "huge");
                File.CreateSymbolicLink(path, Path.Combine(Elsewhere, "huge"));
                break;
            default:
                File.CreateSymbolicLink(path, odd);
                break;
        }
    }
}
