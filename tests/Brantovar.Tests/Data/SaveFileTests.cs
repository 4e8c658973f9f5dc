/*
 * Checks how GamePersister reads, writes and sets aside the profile file, on a store in memory. A
 * test puts bytes under File, often laid out by HandMadeSave, and then loads through NewRun, whose
 * new persister on the same store plays the part of a restarted game. Where a load and the save
 * after it must belong to one run, the test keeps the persister in a variable. The last two tests
 * draw broken files from DamagedFiles and check that whatever loads is in range, can be saved and
 * can be played.
 */
using Brantovar.Playtest.Fakes;
using CsCheck;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Data;

public sealed class SaveFileTests
{
    private const string File = GamePersister.FileName;

    /// <summary>
    /// The versions stop at 114 and the files carry no checksum, so the damage gets as far as the
    /// reading of fields instead of being turned away at the trailer. By weight, one in nine is cut
    /// short, one keeps its four version bytes before noise, one is all noise, and six have one to
    /// six bytes overwritten.
    /// </summary>
    private static readonly Gen<byte[]> DamagedFiles = Gen.Int[101, 114].Select(HandMadeSave.Of).SelectMany(good => Gen.Frequency(
        (1, Gen.Int[0, good.Length].Select(length => good[..length])),
        (1, Gen.Byte.Array[0, 900].Select(noise => (byte[])[.. good[..4], .. noise])),
        (1, Gen.Byte.Array[0, 900]),
        (6, Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte).Array[1, 6].Select(changes => Mutate(good, changes)))));

    private readonly MemoryFileStore _files = new();

    /// <summary>
    /// The host must be set up before NewRun is used, which takes its services from Host.Current.
    /// </summary>
    public SaveFileTests() =>
        _ = new Host(new FakeTimeProvider(GameSession.Today), 1) { Services = new FakeServices { Files = _files }.ToPlatform() };

    /// <summary>Every version, with and without a checksum; from 115 on a save must have one.</summary>
    public static TheoryData<int, bool> Versions
    {
        get
        {
            var versions = new TheoryData<int, bool>();
            // The second argument is a count, so this gives 101 to 114, each twice: 28 cases, and
            // 31 with the three below.
            foreach (int version in Enumerable.Range(101, 14))
            {
                versions.Add(version, false);
                versions.Add(version, true);
            }

            versions.Add(115, true);
            versions.Add(128, true);
            // A version far beyond the known ones must still load, with the fields read that are
            // known.
            versions.Add(int.MaxValue, true);
            return versions;
        }
    }

    /// <summary>
    /// Each use makes another persister, so nothing that one remembers about the file reaches the
    /// next.
    /// </summary>
    private static GamePersister NewRun => new(Host.Current.Services);

    [Theory]
    [MemberData(nameof(Versions))]
    public void EveryVersionLoadsWithDefaultsForWhatItLacks(int version, bool withChecksum)
    {
        _files.Files[File] = withChecksum ? HandMadeSave.Sealed(HandMadeSave.Of(version)) : HandMadeSave.Of(version);
        var p = NewRun.LoadState();

        var f35 = p.Aircrafts[0];
        Assert.Equal((1, 2, 3, 4, 5), (f35.ShieldLevel, f35.BombDamageLevel, f35.MgDamageLevel, f35.RocketDamageLevel, f35.MagnetLevel));
        // This pattern recurs below: the hand-made file has a field only from a certain version
        // on, and an older file must give the default.
        Assert.Equal(version >= 102 ? 6 : 0, f35.SpecialLevel);
        // F14 is not in the file and Bell has a 0 after its name, yet both are expected to be
        // unlocked.
        Assert.Equal(["F35", "Bell", "F14"], p.Aircrafts.Where(aircraft => aircraft.Unlocked).Select(aircraft => aircraft.Name));
        // The file lists two aircraft; the load has to fill in the others.
        Assert.Equal(16, p.Aircrafts.Count);
        // The bytes of the tick count all differ, so a wrong byte order or a shift by one byte
        // would change it.
        Assert.Equal(
            (1234, 7, 8, 98765, 0x0102030405060708),
            (p.NumStars, p.GamesPlayed, p.AdCounter, p.HighScore, p.RewardedVideoGoldStarTicks));
        Assert.Equal(
            [false, true, false, true, false],
            [p.AdsEnabled, p.TutorialPlayed, p.SoundFxEnabled, p.MusicEnabled, p.VibrateEnabled]);
        Assert.Equal([true, false, true, false, true], [p.BoostBomb, p.BoostMg, p.BoostRocket, p.BoostShield, p.BoostBigShield]);
        // "Åse" is three characters but four bytes in UTF-8, so a length taken in characters would
        // put everything after it out of step.
        Assert.Equal(
            (true, 3, ControlMethod.Joystick, "Åse", 12L),
            (p.AppRated, p.SelectedAircraft, p.ControlMethod, p.PlayerId, p.Progress));
        Assert.Equal([true, true, false, false], [p.SignedIn, p.ShownSigninPopup, p.ReleaseJoystickStopsTurn, p.AircraftSoundEnabled]);

        var pilot = p.PilotState;
        Assert.Equal([9, 4000, 8, 5, -1, 0], (int[])[pilot.Level, pilot.Xp, pilot.UpgradeLevel, .. pilot.UpgradeOption]);
        Assert.Equal((1, 2, 3), (pilot.BombReloadUpgrade, pilot.MgReloadUpgrade, pilot.RepairUpgrade));
        Assert.Equal((0, 4, 5), (pilot.MgFireRateUpgrade, pilot.TurnRateUpgrade, pilot.SpeedUpgrade));
        Assert.Equal((7, 8, 9), (pilot.MiniRocketsUpgrade, pilot.ClusterBombUpgrade, pilot.RepairKitUpgrade));
        Assert.Equal((true, false), (pilot.HasMiniRockets, pilot.HasClusterBombs));

        // In the order of the enum: the story's 7, the simulation's 11, the arcade's 12 from
        // version 103 on, two campaigns that give 11 as well, and three tables that come with 112.
        // A table the file lacks gives 1.
        int[] highest = [7, 11, version >= 103 ? 12 : 1, 11, 11, .. version >= 112 ? [13, 14, 15] : (int[])[1, 1, 1]];
        Assert.Equal(highest, Enum.GetValues<Campaign>().Select(p.GetMaxLevel));
        Assert.Equal(
            (version >= 104, false, version >= 104, version >= 105),
            (p.BoostChute, p.BoostRepair, p.BoostHellfire, p.BoostFlares));
        // The file holds 0 for ShowDialouge from 107 on and the default is true, so the comparison
        // runs the other way round.
        Assert.Equal((version >= 106, version < 107), (p.InverseJoystick, p.ShowDialouge));
        Assert.Equal(
            (version >= 108, false, false, version >= 110),
            (p.SimulationRequiresLanding, p.ArcadeEnableSpeedControl, p.BoostAA, p.BoostAG));
        // Without a date in the file, the install date is the day on the fake clock.
        Assert.Equal(version >= 109 ? HandMadeSave.InstallDate : GameSession.Today.DateTime, p.InstallDate);
        Assert.Equal(version >= 111 ? (424242, 17) : (0, 0), (p.DailyLevelComplete, p.NumDailyLevelComplete));
        Assert.Equal((version >= 113 ? 2000 : 2264, version >= 114 ? 5 : 8), (p.LastDayDailyComplete, p.ArcticProgress));
    }

    // Version 128, then the profile. The checksum follows: it covers 700 bytes (BC 02 00 00), and its mark closes the file.
    [Fact]
    public void ANewProfileIsSevenHundredBytes()
    {
        // The store is empty, so the load gives a new profile.
        NewRun.SaveState(NewRun.LoadState());

        Assert.Equal(700 + 12, _files.Files[File].Length);
        // Numbers have their low byte first: version 128, no stars, 16 aircraft, then the name
        // length 3, "F35" and a zero byte.
        Assert.StartsWith("800000000000000010000000" + "0346333500", Convert.ToHexString(_files.Files[File]));
        Assert.EndsWith("BC020000" + "4258636B", Convert.ToHexString(_files.Files[File]));
    }

    // What follows the profile under the checksum is what a later version adds, and what follows it outside is the cloud copy's zeros:
    // before the checksum in the copies of earlier builds, after it now, and damaged or not, as nothing reads them.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(0, 3, 0)]
    [InlineData(0, 0, 3)]
    [InlineData(3, 0, 300)]
    public void WhatIsSavedComesBackWhateverFollowsIt(int covered, int uncovered, int after)
    {
        // A hand-made profile has many values that differ from the defaults, so a field lost on
        // the way is noticed.
        var profile = GamePersister.Deserialize(HandMadeSave.Of(114))!;
        // These are 200 bytes in UTF-8, more than the 127 that a single byte of BinaryWriter's
        // length prefix can express.
        profile.PlayerId = new string('ø', 100);
        profile.UnlockLevel(40, Campaign.ChallengeEasy);
        NewRun.SaveState(profile);
        // Cuts off the trailer that SaveState wrote, so that a new one can be put after the added
        // bytes.
        byte[] saved = _files.Files[File][..^12];
        // For (0, 3, 0) three nines stand between the covered bytes and the trailer. For (3, 0,
        // 300) three are covered and 300 come after the trailer. Nines are used so that the result
        // cannot hinge on the filling being zero.
        _files.Files[File] =
        [
            .. HandMadeSave.Sealed([.. saved, .. Enumerable.Repeat((byte)9, covered + uncovered)], saved.Length + covered),
            .. Enumerable.Repeat((byte)9, after),
        ];

        Assert.Equal(40, profile.Progress);
        Assert.Equivalent(profile, NewRun.LoadState(), strict: true);
    }

    // The checksum of nothing is nothing, so eight zeros and a mark among the copy's zeros would pass for a sound trailer of no profile.
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void AMarkAmongTheCopysZerosThatCoversNothingIsNoChecksum(int zerosAfter)
    {
        var profile = new PersistantState { NumStars = 4_321 };
        // With no zeros after it, the false mark ends the file, just where the mark of a plain
        // save stands; with 100 it lies among the filling. Either way the true trailer further
        // forward has to be found.
        byte[] padded = [.. GamePersister.SaveBytes(profile), .. new byte[200], .. "BXck"u8, .. new byte[zerosAfter]];

        Assert.Equal(4_321, GamePersister.Deserialize(padded)?.NumStars);
    }

    /// <summary>
    /// Three kinds of unsound trailer are tried: none at all, a wrong mark and a wrong sum. The sum
    /// begins 12 bytes from the end, and one changed bit is enough in either.
    /// </summary>
    [Theory]
    [InlineData(115)]
    [InlineData(128)]
    [InlineData(int.MaxValue)]
    public void ASaveOfAVersionThatHasAChecksumIsDamagedWithoutASoundOne(int version)
    {
        byte[] sealedSave = HandMadeSave.Sealed(HandMadeSave.Of(version));
        byte[] markBroken = [.. sealedSave];
        markBroken[^1] ^= 1;
        byte[] wrongSum = [.. sealedSave];
        wrongSum[^12] ^= 1;

        Assert.NotNull(GamePersister.Deserialize(sealedSave));
        Assert.All([HandMadeSave.Of(version), markBroken, wrongSum], bytes => Assert.Null(GamePersister.Deserialize(bytes)));
        _files.Files[File] = markBroken;
        NewRun.LoadState();
        // The file is set aside with its bytes unchanged, damage included.
        Assert.Equal(markBroken, _files.Files[$"{File}.damaged-1"]);
    }

    /// <summary>
    /// HighestLevel + 1 is the first number past the range. Level 12 is unlocked as well to show
    /// that a valid level after a bad one still gets through, and level 1 is there from the start.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(LevelState.HighestLevel + 1)]
    [InlineData(int.MaxValue)]
    public void ALevelThatNoLadderReachesIsLeftOut(int level)
    {
        var profile = GamePersister.CreateNewGameState();
        profile.UnlockLevel(level, Campaign.ChallengeHard);
        profile.UnlockLevel(12, Campaign.ChallengeHard);
        NewRun.SaveState(profile);

        Assert.Equal([1, 12], NewRun.LoadState().HardLevelStates.Keys);
    }

    // The top byte of the star balance, after the version: the sign bit, and the bit below it, in a file older than checksums, which
    // is laid out as a save is now.
    [Theory]
    [InlineData(0x80, 0)]
    [InlineData(0x40, PersistantState.MostStars)]
    public void AFlippedHighBitGivesAStarBalanceThatAddsUp(int flip, int stars)
    {
        var profile = GamePersister.CreateNewGameState();
        profile.NumStars = 1234;
        using (var file = new MemoryStream())
        {
            // Serialize writes the bare profile; the trailer is left out here.
            GamePersister.Serialize(new BinaryWriter(file), profile);
            _files.Files[File] = file.ToArray();
        }

        // Turns version 128 into 114, which may be read without a checksum; the other three bytes
        // of the number are zero.
        _files.Files[File][0] = 114;
        // The balance takes bytes 4 to 7, so byte 7 is its top one. From 1234, the flip of 0x80
        // makes a negative number, which must load as 0, and 0x40 makes 1,073,743,058, which must
        // come down to MostStars.
        _files.Files[File][7] ^= (byte)flip;

        var loaded = NewRun.LoadState();
        Assert.Equal(stars, loaded.NumStars);
        // A sum that overflowed would turn negative and so fall below the balance.
        Assert.True(loaded.UpgradeProgress() >= stars, "Counting the stars spent too runs over.");
    }

    [Fact]
    public void UnreadableFilesAreEachKeptAside()
    {
        // The first is cut off in the middle of the profile, the second is of a version below the
        // oldest that loads.
        byte[][] damaged = [HandMadeSave.Of(114)[..200], HandMadeSave.Of(100)];
        foreach (var bytes in damaged)
        {
            _files.Files[File] = bytes;
            var run = NewRun;
            // The save puts a new file where the damaged one was, so the second round needs a name
            // of its own for what it sets aside.
            run.SaveState(run.LoadState());
        }

        Assert.Equal(damaged, [_files.Files[$"{File}.damaged-1"], _files.Files[$"{File}.damaged-2"]]);
        Assert.Equal(0, NewRun.LoadState().NumStars);
    }

    /// <summary>
    /// In the first case the file is sound but cannot be opened, in the second it opens but its
    /// version cannot be read. In both it cannot be moved out of the way.
    /// </summary>
    [Theory]
    [InlineData(true, 114)]
    [InlineData(false, 100)]
    public void AFileThatCanBeNeitherReadNorMovedIsNeverReplaced(bool locked, int version)
    {
        _files.Files[File] = HandMadeSave.Of(version);
        (_files.ReadsFail, _files.MovesFail) = (locked, true);
        // Load and save must go through this one persister, as it is the failed load that has to
        // hold the save back. The store works again by the time of the save, so a write would
        // succeed if it were tried.
        var run = NewRun;
        var standIn = run.LoadState();
        (_files.ReadsFail, _files.MovesFail) = (false, false);
        run.SaveState(standIn);

        Assert.Equal(HandMadeSave.Of(version), _files.Files[File]);
    }

    [Fact]
    public void AWriteThatFailsAtAnyPointLeavesTheOldProfile()
    {
        _files.Files[File] = HandMadeSave.Of(114);
        // Each round allows so many bytes, and the last makes moves fail too. The old file has
        // 1234 stars and a new profile has none, so a round that replaced or spoiled it shows at
        // once.
        for (int space = 0; space <= 700; space++)
        {
            (_files.SpaceLeft, _files.MovesFail) = (space, space == 700);
            NewRun.SaveState(GamePersister.CreateNewGameState());
            Assert.Equal(1234, NewRun.LoadState().NumStars);
        }
    }

    [Fact]
    public void AnyBytesGiveAProfileThatIsInRangeAndCanBeSaved() => DamagedFiles.Sample(
        bytes =>
        {
            // The samples share one store, so files set aside by earlier ones are cleared first;
            // this sharing is also why the sampling keeps to one thread.
            _files.Files.Clear();
            _files.Files[File] = bytes;
            var profile = NewRun.LoadState();

            // Enum values are used as arguments, so these lookups also prove that each aircraft
            // and campaign can be found after any damage.
            Assert.All(Enum.GetValues<AircraftType>(), type => Assert.InRange(profile.GetAircraft(type).MagnetLevel, 0, 10));
            Assert.All(Enum.GetValues<Campaign>(), campaign => Assert.InRange(profile.GetMaxLevel(campaign), 1, LevelState.HighestLevel));
            Assert.All(profile.PilotState.UpgradeOption, offer => Assert.InRange(offer, -1, 5));
            Assert.InRange(profile.SelectedAircraft, 0, 15);
            Assert.InRange(profile.PilotState.Level, 1, 33);
            Assert.InRange(profile.ArcticProgress, 0, 31);
            Assert.InRange(profile.NumStars, 0, int.MaxValue);
            NewRun.SaveState(profile);
            // Reads the saved file back. If it gave no profile, the right side would be null and
            // the comparison would fail.
            Assert.Equal(profile.UpgradeProgress(), GamePersister.Deserialize(_files.Files[File])?.UpgradeProgress());
        },
        iter: 3000,
        threads: 1);

    /// <summary>
    /// Files that do not deserialize are filtered out, as they would only play a new profile. There
    /// are no assertions: a sample passes if going through the menus, a level, its end and the way
    /// back throws nothing. Each sample is a whole session, hence only 20.
    /// </summary>
    [Fact]
    public void ADamagedFileThatStillReadsCanBePlayed() => DamagedFiles.Where(bytes => GamePersister.Deserialize(bytes) is not null).Sample(
        bytes =>
        {
            // This session gets its own store, so neither _files nor the host from the constructor
            // is used for it.
            var game = new GameSession(services: new FakeServices { Files = { Files = { [File] = bytes } } });
            game.Gui.EnterCampaignSelect();
            game.Gui.EnterLevelSelect();
            GameCore.Campaign = Campaign.ChallengeEasy;
            game.Gui.SetCorrectLevel();
            game.Gui.EnterLevelSelect();
            game.Gui.StartGame(2, GameMode.Levels);
            game.Run(1);
            game.Core.GameOver(playerAlive: false, missionFailed: true);
            game.SkipDialogue();
            game.Run(1);
            game.Click(game.Gui.GameEndController.BackButton);
        },
        iter: 20,
        threads: 1);

    /// <summary>
    /// Works on a copy, since the array it is given is the generator's. Two changes may hit the
    /// same byte, where the later one wins, and a value may equal the old one, so a file can come
    /// out undamaged.
    /// </summary>
    private static byte[] Mutate(byte[] good, (int At, byte Value)[] changes)
    {
        byte[] bytes = [.. good];
        Array.ForEach(changes, change => bytes[change.At] = change.Value);
        return bytes;
    }
}
