/*
 * Brings about one random piece of bad luck, or a recovery, on the game's disk, adverts, account
 * or clock. Monkey calls Strike as one of its habits and EndVideo while a video is showing, and
 * notes the returned words in its diary. Faults of the disk last until a later strike mends them,
 * so several can be in force at once.
 */
using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.RandomPlay;

/// <summary>What the platform does to a game unasked. Each method does one such thing, and says what it was.</summary>
/// <param name="ledger">Hears when the save file is damaged.</param>
internal sealed class Mishaps(GameSession game, Random dice, SaveLedger ledger)
{
    private const string CloudCopy = SaveLedger.BackupName;
    private const int LongestWrite = 1000;

    private MemoryFileStore Disk => game.Services.Files;

    public string Strike()
    {
        // Recovery is listed three times, so that it takes 3 of the 16 entries and the disk's
        // faults do not just pile up.
        var (what, happen) = dice.OneOf<(string, Action)>(
        [
            ("the disk fills up", () => Disk.SpaceLeft = dice.Next(600)),
            ("files cannot be read", () => Disk.ReadsFail = true),
            ("files cannot be moved", () => Disk.MovesFail = true),
            ("the disk recovers", MendDisk),
            ("the disk recovers", MendDisk),
            ("the disk recovers", MendDisk),
            ("videos come or go", () => game.Services.Ads.IsLoaded = dice.Chance(0.7f)),
            ("signing in works or fails", () => game.Services.Account.Accepts = dice.Chance(0.6f)),
            ("the account is signed out", game.Services.Account.SignOut),
            ("the account changes hands", () => game.Services.Account.Name = dice.OneOf(["pilot", "wingman"])),
            ("another device saves to the cloud", () => Disk.Files[CloudCopy] = AnotherProfile()),
            ("the cloud's copy is garbled", () => Disk.Files[CloudCopy] = Garble(AnotherProfile())),
            ("a file beside the save is cut short", CutFileShort),
            ("the save file is damaged", DamageSave),
            ("the power will fail in the middle of a write", () => Disk.PowerFailsAfter = dice.Next(LongestWrite)),
            ("hours pass", () => game.Clock.Advance(TimeSpan.FromHours(dice.Next(1, 60)))),
        ]);
        happen();
        return what;
    }

    public string EndVideo()
    {
        var ads = game.Services.Ads;
        var (what, happen) = dice.OneOf<(string, Action)>(
            [("the video ends", ads.WatchToTheEnd), ("the video is closed", ads.CloseEarly), ("the video fails", ads.Fail)]);
        happen();
        return what;
    }

    private void MendDisk() => (Disk.SpaceLeft, Disk.ReadsFail, Disk.MovesFail) = (int.MaxValue, false, false);

    private byte[] AnotherProfile()
    {
        var profile = GamePersister.CreateNewGameState();
        // The progress is worked out after the picked changes are made, so that it agrees with
        // them.
        Profiles.Pick(dice).Profile?.Invoke(profile);
        (profile.PlayerId, profile.Progress) = (dice.OneOf(["pilot", "wingman"]), profile.LevelProgress());
        return GamePersister.SaveBytes(profile);
    }

    private byte[] Garble(byte[] bytes)
    {
        // Overwrites the caller's own array, which must have at least 8 bytes: with 100, the start
        // falls between 0 and 91.
        dice.NextBytes(bytes.AsSpan(dice.Next(bytes.Length - 8), 8));
        return bytes;
    }

    // Wiped from its start, and cut short half the time, so that it no longer reads, as one with a bit flipped might.
    private void DamageSave()
    {
        if (Disk.Files.TryGetValue(GamePersister.FileName, out var bytes))
        {
            var damaged = bytes[..(dice.Chance(0.5f) ? dice.Next(bytes.Length) : bytes.Length)];
            // The wipe is held to what the cut has left: of a save cut to 10 bytes, a wipe of 40
            // clears just those 10.
            damaged.AsSpan(0, Math.Min(damaged.Length, dice.Next(4, 64))).Clear();
            Disk.Files[GamePersister.FileName] = damaged;
            // Inspector.InspectSave throws on an unreadable save unless the ledger knows of the
            // damage, so tell it before the next inspection.
            ledger.Damage();
        }
    }

    private void CutFileShort()
    {
        if (Disk.Files.Keys.Where(name => name != GamePersister.FileName).ToList() is { Count: > 0 } names)
        {
            string name = dice.OneOf(names);
            // The new length is always below the old one, except that an empty file stays empty.
            Disk.Files[name] = Disk.Files[name][..dice.Next(Disk.Files[name].Length)];
        }
    }
}
