using System.Diagnostics;
using System.Runtime.Versioning;
using Brantovar.Content.Core;
using Brantovar.Content.Menu;
using Brantovar.Desktop.Services;
using Brantovar.Tests.Data;

namespace Brantovar.Tests.Desktop.Services;

/// <summary>Starts of the game on the player's folder, some of them stopped a few frames in, as a crash or a closed window does.</summary>
public sealed class BackupRestoreTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    // Another folder of the player's, such as one that another program keeps in step.
    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        _elsewhere.Delete(recursive: true);
    }

    [Theory]
    [InlineData(9, false, new int[0])]
    [InlineData(9, false, new[] { 1 })]
    [InlineData(9, true, new[] { 2 })]
    [InlineData(9, true, new[] { 3 })]
    [InlineData(9, false, new[] { 1, 3, 2 })]
    [InlineData(9, true, new[] { 5 })]
    [InlineData(1, false, new int[0])]
    [InlineData(1, true, new[] { 1, 2 })]
    public void AProfileLostOnDiskComesBackFromItsBackupWhereverItsStartsAreStopped(int level, bool damaged, int[] stops)
    {
        var played = PlayWithBackup(level: level);
        string save = Path.Combine(_folder.FullName, GamePersister.FileName);
        if (damaged)
        {
            File.WriteAllBytes(save, File.ReadAllBytes(save)[..300]);
        }
        else
        {
            File.Delete(save);
        }

        Array.ForEach(stops, frames => Start(frames));
        Start(frames: 8);

        Assert.Equal(played, Summary(GameCore.PersistantState));
        Assert.Equal(played, Summary(GamePersister.Deserialize(File.ReadAllBytes(save))!));
    }

    // The damaged bytes are set aside as a file of their own, and the profile that comes back, from the copy or afresh, goes through
    // the link to the player's file, as every later save does.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [UnsupportedOSPlatform("windows")]
    public void ADamagedProfileBehindALinkIsSetAsideAndTheLinkStaysAndLeadsToTheProfileThatComesBack(bool backedUp) =>
        RestoreBehindALink(backedUp, folderClosed: false);

    // The same where the link leads into a folder that the player may not write, such as one that another program keeps: there the
    // file is written in place.
    [AsRootTheory]
    [InlineData(true)]
    [InlineData(false)]
    [UnsupportedOSPlatform("windows")]
    public void ADamagedProfileBehindALinkIntoAFolderClosedToWritingComesBackInPlace(bool backedUp) =>
        RestoreBehindALink(backedUp, folderClosed: true);

    // A profile linked into a folder that is not there, as on a drive not mounted: the link stays, the player is told that the run is
    // not saved there, and the run comes from the backup and goes to it. Once the folder is there, the file behind the link is the
    // profile again: the one that the folder brought back, or, where it came back without it, the backup's, written there.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void AProfileLinkedIntoAFolderThatIsNotThereRunsOnItsBackupAndIsTheProfileAgainOnceTheFolderIsBack(bool fileComesBack)
    {
        var played = PlayWithBackup(level: 9);
        string save = Path.Combine(_folder.FullName, GamePersister.FileName);
        string folder = Path.Combine(_elsewhere.FullName, "synced");
        string linked = Path.Combine(folder, GamePersister.FileName);
        byte[] kept = File.ReadAllBytes(save);
        File.Delete(save);
        File.CreateSymbolicLink(save, linked);

        var run = Start(frames: 8);
        Assert.Equal(played, Summary(GameCore.PersistantState));
        GameCore.PersistantState.HighScore = 77_000;
        run.Core.SaveLocalAndCloud();
        run.Step(4);

        Assert.NotEqual(SaveFailure.None, GameCore.GamePersister.Failure);
        Assert.Equal(linked, File.ResolveLinkTarget(save, returnFinalTarget: false)?.FullName);
        Assert.Equal([save], Directory.GetFileSystemEntries(_folder.FullName, GamePersister.FileName + "*"));
        Assert.Empty(_elsewhere.GetFileSystemInfos());
        Assert.Equal(77_000, GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(_folder.FullName, "backup", GamePersister.FileName)))?.HighScore);

        Directory.CreateDirectory(folder);
        if (fileComesBack)
        {
            File.WriteAllBytes(linked, kept);
        }

        var back = Start(frames: 8);
        int highScore = fileComesBack ? 31_000 : 77_000;
        Assert.Equal(highScore, GameCore.PersistantState.HighScore);
        Assert.Equal(highScore, GamePersister.Deserialize(File.ReadAllBytes(linked))?.HighScore);
        GameCore.PersistantState.NumStars = 321;
        back.Core.SaveLocal();
        Assert.Equal(321, GamePersister.Deserialize(File.ReadAllBytes(linked))?.NumStars);
        Assert.Equal(SaveFailure.None, GameCore.GamePersister.Failure);
        Assert.Equal(linked, File.ResolveLinkTarget(save, returnFinalTarget: false)?.FullName);
        Assert.Equal([linked], Directory.GetFileSystemEntries(folder));
    }

    // The backup's whole folder linked to a drive not mounted, while the profile is damaged: the copy is out of reach, not missing, so
    // the stand-in never takes its place, and once the drive is back, in the same run or the next, the copy's progress comes back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void ADamagedProfileWithItsBackupsFolderLinkedToADriveNotThereComesBackOnceTheDriveIs(bool backInTheRun)
    {
        var played = PlayWithBackup(level: 9);
        string save = Path.Combine(_folder.FullName, GamePersister.FileName);
        string backup = Path.Combine(_folder.FullName, "backup");
        string drive = Path.Combine(_elsewhere.FullName, "drive");
        Directory.Move(backup, drive);
        Directory.CreateSymbolicLink(backup, drive);
        Directory.Move(drive, drive + ".unmounted");
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..300]);

        var run = Start(frames: 8);
        Directory.Move(drive + ".unmounted", drive);
        if (backInTheRun)
        {
            run.Core.SaveLocalAndCloud();
            run.Step(4);
        }

        Start(frames: 8);

        Assert.Equal(played, Summary(GameCore.PersistantState));
        Assert.Equal(played, Summary(GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(drive, GamePersister.FileName)))!));
    }

    // One bit flipped in one copy, the other whole: in the star balance, the F16's bomb damage (2 read as 10), the F14's machine gun.
    [Theory]
    [InlineData(GamePersister.FileName, 4, 0)]
    [InlineData(GamePersister.FileName, 110, 3)]
    [InlineData("backup/state.bx", 4, 0)]
    [InlineData("backup/state.bx", 54, 0)]
    public void AFlippedBitInEitherCopyChangesNothingThatWasEarned(string copy, int at, int bit)
    {
        string earned = PlayWithBackup();
        string damaged = Path.Combine(_folder.FullName, copy);
        byte[] bytes = File.ReadAllBytes(damaged);
        bytes[at] ^= (byte)(1 << bit);
        File.WriteAllBytes(damaged, bytes);

        Start(frames: 8);

        AssertKept(earned);
    }

    // What a crash of the disk, or a copy cut short, leaves of the save.
    [Theory]
    [InlineData(16)]
    [InlineData(128)]
    [InlineData(400)]
    [InlineData(768)]
    public void ASaveWithItsEndZeroedGetsAllThatWasEarnedBackFromItsBackup(int zeroed)
    {
        string earned = PlayWithBackup();
        string save = Path.Combine(_folder.FullName, GamePersister.FileName);
        byte[] bytes = File.ReadAllBytes(save);
        Array.Clear(bytes, bytes.Length - zeroed, zeroed);
        File.WriteAllBytes(save, bytes);

        Start(frames: 8);

        AssertKept(earned);
    }

    // The backup is padded with zeros after its profile and checksum, and a copy cut short or a disk that drops its end loses some.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackupDamagedOnlyAmongItsZerosBringsBackALostProfile(bool cut)
    {
        string earned = PlayWithBackup();
        string backup = Path.Combine(_folder.FullName, "backup", GamePersister.FileName);
        byte[] padded = File.ReadAllBytes(backup);
        int kept = GamePersister.SaveBytes(GamePersister.Deserialize(padded)!).Length + 16;
        Assert.True(padded.Length > kept, $"The backup of {padded.Length} bytes has no zeros after its profile.");
        File.WriteAllBytes(backup, cut ? padded[..kept] : [.. padded[..kept], .. new byte[padded.Length - kept]]);
        File.Delete(Path.Combine(_folder.FullName, GamePersister.FileName));

        Start(frames: 8);

        AssertKept(earned);
    }

    // The backup cut short, zeroed or with one bit flipped, beside a whole profile, at one start after another: each is kept aside as
    // a damaged profile is, and the backup written afresh at once, so that the profile damaged next still comes back whole.
    [Theory]
    [InlineData("cut", 1)]
    [InlineData("zeroed", 1)]
    [InlineData("flipped", 1)]
    [InlineData("flipped", 4)]
    public void ADamagedBackupIsKeptAsideAndWrittenAfreshAtOnce(string damage, int damagedStarts)
    {
        string earned = PlayWithBackup();
        string backup = Path.Combine(_folder.FullName, "backup", GamePersister.FileName);
        var kept = new List<byte[]>();
        for (int start = 1; start <= damagedStarts; start++)
        {
            byte[] bytes = File.ReadAllBytes(backup);
            byte[] damaged = damage switch
            {
                "cut" => bytes[..300],
                "zeroed" => new byte[bytes.Length],
                _ => [.. bytes[..(4 + start)], (byte)(bytes[4 + start] ^ 1), .. bytes[(5 + start)..]],
            };
            File.WriteAllBytes(backup, damaged);
            kept.Add(damaged);

            Start(frames: 8);

            var copy = GamePersister.Deserialize(File.ReadAllBytes(backup));
            Assert.True(copy is not null, $"The backup is still damaged after start {start}.");
            Assert.Equal(earned, PlayedProfile.Earned(copy));
        }

        var pile = Enumerable.Range(1, damagedStarts).Select(number => $"{backup}.damaged-{number}").Where(File.Exists);
        Assert.Equal(kept.TakeLast(3), pile.Select(File.ReadAllBytes));
        File.WriteAllBytes(Path.Combine(_folder.FullName, GamePersister.FileName), new byte[700]);
        Start(frames: 8);
        AssertKept(earned);
    }

    // A backup that the player keeps elsewhere through a link, found damaged: the damage is kept beside the link, and the link stays
    // and leads to the copy written afresh.
    [Fact]
    public void ADamagedBackupBehindALinkIsKeptAsideAndTheLinkLeadsToTheCopyWrittenAfresh()
    {
        string earned = PlayWithBackup();
        string backup = Path.Combine(_folder.FullName, "backup", GamePersister.FileName);
        string linked = Path.Combine(_elsewhere.FullName, GamePersister.FileName);
        byte[] damaged = File.ReadAllBytes(backup)[..300];
        File.WriteAllBytes(linked, damaged);
        File.Delete(backup);
        File.CreateSymbolicLink(backup, linked);

        Start(frames: 8);

        string aside = $"{backup}.damaged-1";
        Assert.Equal((linked, null), (File.ResolveLinkTarget(backup, returnFinalTarget: false)?.FullName, File.ResolveLinkTarget(aside, false)));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(earned, PlayedProfile.Earned(GamePersister.Deserialize(File.ReadAllBytes(linked))!));
        Assert.Equal([linked], _elsewhere.GetFileSystemInfos().Select(entry => entry.FullName));
    }

    // Erasing the game and then signing in by hand leaves a profile signed in but never offered the sign-in.
    [Fact]
    public void AProfileSignedInByHandAfterAnEraseKeepsWhatItSavedOnlyHere()
    {
        Start(frames: 8);
        var profile = GameCore.PersistantState;
        (profile.SignedIn, profile.ShownSigninPopup, profile.HighScore) = (true, false, 4242);
        GameCore.GamePersister.SaveState(profile);

        Start(frames: 8);

        Assert.Equal(4242, GameCore.PersistantState.HighScore);
    }

    // A pipe or a device in the backup's place holds no copy, and must not keep the next one out.
    [Fact]
    public void ALostProfileWhoseBackupIsNoFileIsBackedUpAfreshAndStandsOnItsOwn()
    {
        string backup = Path.Combine(_folder.FullName, "backup", GamePersister.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(backup)!);
        OddFiles.Pipe(backup);

        Start(frames: 8);
        Start(frames: 8);

        Assert.True(new FileInfo(backup).Length > 0, "The pipe is still in the backup's place.");
        Assert.NotNull(GamePersister.Deserialize(File.ReadAllBytes(backup)));
        var saved = GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(_folder.FullName, GamePersister.FileName)))!;
        Assert.Equal((true, true, 1L), (saved.SignedIn, saved.ShownSigninPopup, saved.Progress));
    }

    [Fact]
    public void APlayerWhoSignsOutWhileTheBackupIsOutOfReachIsNotSignedInAgain()
    {
        Directory.CreateDirectory(Path.Combine(_folder.FullName, "backup", GamePersister.FileName));
        var run = Start(frames: 8);
        run.Core.GuiHandler.MainMenu.SignInMenuPrimary.SignOutClicked();

        var saved = GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(_folder.FullName, GamePersister.FileName)))!;
        Assert.False(saved.SignedIn);
    }

    [Fact]
    public void APlayerWhoSignsOutWhileTheBackupIsOnItsWayStaysSignedOut()
    {
        _ = PlayWithBackup(level: 9);
        File.Delete(Path.Combine(_folder.FullName, GamePersister.FileName));

        var run = Start(frames: 2);
        run.Core.GuiHandler.MainMenu.SignInMenuPrimary.SignOutClicked();
        run.Step(8);
        run.Core.SaveLocal();

        Assert.False(GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(_folder.FullName, GamePersister.FileName)))!.SignedIn);
    }

    [UnsupportedOSPlatform("windows")]
    private void RestoreBehindALink(bool backedUp, bool folderClosed)
    {
        var played = PlayWithBackup(level: 9);
        string save = Path.Combine(_folder.FullName, GamePersister.FileName);
        string linked = Path.Combine(_elsewhere.FullName, GamePersister.FileName);
        byte[] damaged = File.ReadAllBytes(save)[..300];
        File.WriteAllBytes(linked, damaged);
        File.SetUnixFileMode(linked, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.Delete(save);
        File.CreateSymbolicLink(save, linked);
        if (!backedUp)
        {
            Directory.Delete(Path.Combine(_folder.FullName, "backup"), recursive: true);
        }

        using var immutable = new Immutable();
        if (folderClosed)
        {
            immutable.Make(_elsewhere.FullName);
        }

        var run = Start(frames: 8);

        string aside = Path.Combine(_folder.FullName, $"{GamePersister.FileName}.damaged-1");
        Assert.Equal((linked, null), (File.ResolveLinkTarget(save, returnFinalTarget: false)?.FullName, File.ResolveLinkTarget(aside, false)));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(aside));
        var restored = GamePersister.Deserialize(File.ReadAllBytes(linked));
        Assert.NotNull(restored);
        Assert.Equal(backedUp ? played : Summary(new PersistantState()), Summary(restored));
        GameCore.PersistantState.HighScore = 77_000;
        run.Core.SaveLocal();
        Assert.Equal(77_000, GamePersister.Deserialize(File.ReadAllBytes(linked))?.HighScore);
        Assert.Equal([linked], _elsewhere.GetFileSystemInfos().Select(entry => entry.FullName));
    }

    // The copy's draft in backup/ cannot be made: its folder is closed to the game, or its disk is full. The purchase reaches the
    // profile alone, and the next start finds the copy from before it.
    [AsRootTheory]
    [InlineData(AircraftType.Spit, false)]
    [InlineData(AircraftType.T50, false)]
    [InlineData(AircraftType.Spit, true)]
    public void AnAircraftBoughtWhileItsBackupCannotBeWrittenStaysBoughtAndPaidFor(AircraftType type, bool diskFull)
    {
        var run = Start(frames: 8);
        GameCore.PersistantState.NumStars = 1000;
        run.Core.SaveLocalAndCloud();
        run.Step(4);
        string backup = Path.Combine(_folder.FullName, "backup");
        int left = 1000 - Showroom.Of(type).Price;
        using (BackupOutOfReach(backup, diskFull))
        {
            Buy(run, type);
            run.Step(4);
        }

        Start(frames: 8);

        Assert.Equal((true, left), (GameCore.PersistantState.GetAircraft(type).Unlocked, GameCore.PersistantState.NumStars));
        var saved = GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(_folder.FullName, GamePersister.FileName)))!;
        Assert.Equal((true, left), (saved.GetAircraft(type).Unlocked, saved.NumStars));
        var copy = GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(backup, GamePersister.FileName)))!;
        Assert.Equal((true, left), (copy.GetAircraft(type).Unlocked, copy.NumStars));
    }

    [AsRootTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackupThatCannotBeWrittenIsToldAsAFailedSaveAndWrittenAgainAtTheNextSave(bool diskFull)
    {
        var run = Start(frames: 8);
        GameCore.PersistantState.NumStars = 1000;
        run.Core.SaveLocalAndCloud();
        run.Step(4);
        var notice = run.Core.GuiHandler.SaveNotice;
        string backup = Path.Combine(_folder.FullName, "backup");
        using (BackupOutOfReach(backup, diskFull))
        {
            Buy(run, AircraftType.Spit);
            run.Step(4);
            var (told, shown) = diskFull ? (SaveFailure.DiskFull, notice.Full) : (SaveFailure.BackupOutOfReach, notice.BackupFailing);
            Assert.Equal((told, true), (GameCore.GamePersister.Failure, shown.ActiveInScene));
            run.Core.SaveLocal();
            run.Step(4);
            Assert.Equal(told, GameCore.GamePersister.Failure);
        }

        run.Core.SaveLocal();
        run.Step(4);

        Assert.Equal((SaveFailure.None, true), (GameCore.GamePersister.Failure, notice.Restored.ActiveInScene));
        var copy = GamePersister.Deserialize(File.ReadAllBytes(Path.Combine(backup, GamePersister.FileName)))!;
        Assert.Equal((true, 750), (copy.GetAircraft(AircraftType.Spit).Unlocked, copy.NumStars));
    }

    // A player who puts back an older profile by hand, beside a copy that holds a purchase made since.
    [Fact]
    public void AnOlderProfilePutBackBesideTheBackupKeepsWhatWasBoughtSince()
    {
        var run = Start(frames: 8);
        GameCore.PersistantState.NumStars = 300;
        run.Core.SaveLocalAndCloud();
        run.Step(4);
        string save = Path.Combine(_folder.FullName, GamePersister.FileName);
        byte[] older = File.ReadAllBytes(save);
        Buy(run, AircraftType.F16);
        run.Step(4);
        File.WriteAllBytes(save, older);

        Start(frames: 8);

        int left = 300 - Showroom.Of(AircraftType.F16).Price;
        Assert.Equal((true, left), (GameCore.PersistantState.GetAircraft(AircraftType.F16).Unlocked, GameCore.PersistantState.NumStars));
    }

    // What stars buy and leave no trace of but the balance, or only a boost for the next flight, reaches the backup at once: a game
    // killed before its profile is saved again must neither take it back nor hand back its stars.
    [Theory]
    [InlineData("boost")]
    [InlineData("extra life")]
    public void WhatWasBoughtJustBeforeTheGameIsKilledStaysBoughtAndPaidFor(string purchase)
    {
        var run = Start(frames: 8);
        GameCore.PersistantState.NumStars = 300;
        run.Core.SaveLocalAndCloud();
        run.Step(4);
        if (purchase == "boost")
        {
            run.Core.GuiHandler.UpgradeMenu.BuyNextFlight(Boost.Mg);
        }
        else
        {
            run.Core.GuiHandler.ExtraLife.Pay100Clicked();
        }

        run.Step(4);

        Start(frames: 8);

        var profile = GameCore.PersistantState;
        var (boost, price) = purchase == "boost" ? (true, Boost.Mg.Price) : (false, ExtraLife.Price);
        Assert.Equal((boost, 300 - price), (profile.BoostMg, profile.NumStars));
    }

    // A first start on which the player has reached the level, and signed in, so that a backup was made: what it holds, to compare.
    private object PlayWithBackup(int level)
    {
        var first = Start(frames: 8);
        Play(GameCore.PersistantState, level);
        first.Core.SaveLocalAndCloud();
        first.Step(4);
        return Summary(GameCore.PersistantState);
    }

    // A first start on which the player has played well into the game, and signed in, so that a backup was made.
    private string PlayWithBackup()
    {
        var first = Start(frames: 8);
        PlayedProfile.Play(GameCore.PersistantState);
        first.Core.SaveLocalAndCloud();
        first.Step(4);
        first.Core.SaveLocal();
        return PlayedProfile.Earned(GameCore.PersistantState);
    }

    private void AssertKept(string earned)
    {
        Assert.Equal(earned, PlayedProfile.Earned(GameCore.PersistantState));
        string save = Path.Combine(_folder.FullName, GamePersister.FileName);
        Assert.Equal(earned, PlayedProfile.Earned(GamePersister.Deserialize(File.ReadAllBytes(save))!));
    }

    // As the hangar's chooser sells it.
    private static void Buy(FolderRun run, AircraftType type)
    {
        var gui = run.Core.GuiHandler;
        var page = gui.AirCraftMenus.Append(gui.HeliAirCraftMenu).First(page => page.AircraftButtons.Any(option => option.AircraftType == type));
        page.AircraftClicked(page.AircraftButtons.Single(option => option.AircraftType == type));
    }

    private static IDisposable BackupOutOfReach(string backup, bool diskFull)
    {
        if (diskFull)
        {
            var disk = new SmallDisk(kilobytes: 64, over: backup);
            disk.Fill();
            return disk;
        }

        var closed = new Immutable();
        closed.Make(backup);
        return closed;
    }

    private static void Play(PersistantState profile, int level)
    {
        profile.UnlockLevel(level, Campaign.ChallengeEasy);
        profile.GetLevel(1, Campaign.ChallengeEasy)!.Stars = 3;
        profile.NumStars = 250;
        profile.GetAircraft(AircraftType.F16).ShieldLevel = 2;
        (profile.PilotState.Level, profile.PilotState.Xp) = (4, 120);
        (profile.HighScore, profile.MusicEnabled) = (31_000, false);
    }

    private static object Summary(PersistantState p) => (
        p.GetMaxLevel(),
        p.GetLevel(1, Campaign.ChallengeEasy)!.Stars,
        p.NumStars,
        p.GetAircraft(AircraftType.F16).ShieldLevel,
        p.PilotState.Level,
        p.PilotState.Xp,
        p.HighScore,
        p.MusicEnabled);

    private FolderRun Start(int frames) => FolderRun.Start(_folder.FullName, frames);
}
