using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.RandomPlay;

/// <summary>
/// What one player's files must give at the next start of the game. That is the profile as it was at the last save that the disk
/// reported done, or at the last change made in the menus on a sound disk, which the game saves at once. Once a mishap has damaged
/// the save file, and until a save has mended it, it is instead what the backup holds, which the start must restore; and a game
/// that started from a damaged file owes what it found in the backup until it has saved that.
/// </summary>
public sealed class SaveLedger
{
    public const string BackupName = $"backup/{GamePersister.FileName}";

    /// <summary>The standing that the save file must give, unless it has been damaged since.</summary>
    public Standing? Kept { get; private set; }

    /// <summary>A mishap has damaged the save file, and no save has written it again since.</summary>
    public bool Damaged { get; private set; }

    /// <summary>The running game started from a damaged file, and has not yet saved what it restored from the backup.</summary>
    public bool Restoring => _toRestore is not null;

    /// <summary>The backup as the running game found it when it started from a damaged file.</summary>
    private Standing? _toRestore;

    // The live profile has held all of the backup since, so the next save that the disk puts in place writes the restore, whatever
    // the player has spent on boosts by then.
    private bool _restoredLive;

    public static Standing? BackupIn(MemoryFileStore files) =>
        files.Files.TryGetValue(BackupName, out var bytes) && GamePersister.Deserialize(bytes) is { } backup ? Standing.Of(backup) : null;

    public void SitDown(MemoryFileStore files)
    {
        if (Damaged)
        {
            (_toRestore, _restoredLive) = (BackupIn(files), false);
        }
    }

    /// <summary>What the running game holds now, in the menus.</summary>
    public void Holds(Standing live) => _restoredLive |= _toRestore is not null && live.LacksRestoreOf(_toRestore) is null;

    public void Damage() => Damaged = true;

    /// <summary>The disk has put the save file in place, with the live profile in it.</summary>
    public void Saved(Standing live)
    {
        (Kept, Damaged) = (live, false);
        if (_toRestore is not null && (_restoredLive || live.LacksRestoreOf(_toRestore) is null))
        {
            _toRestore = null;
        }
    }

    /// <summary>The live profile changed while the game could save it, so the file must now hold it.</summary>
    public void Owe(Standing live) => Kept = live;

    /// <summary>Starts the game afresh from a copy of the files, and throws if it has lost what they must give.</summary>
    public void CheckRestart(MemoryFileStore files)
    {
        if (!Damaged && Kept is { } kept && Restart(files, signsIn: false).Lacks(kept) is { } lost)
        {
            throw new GameFaultException($"A fresh start from the files has lost progress that was saved. It lacks {lost}.");
        }

        if (BackupOwed(files) is { } backup && Restart(files, signsIn: true).LacksRestoreOf(backup) is { } missed)
        {
            throw new GameFaultException($"A fresh start after the save file was damaged has not restored the backup. It lacks {missed}.");
        }
    }

    // A damaged file is restored from the backup as it is now. Once a game has started from one, what it found in the backup is
    // owed, for as long as the backup still holds it: another device may have saved a lesser copy over it since.
    private Standing? BackupOwed(MemoryFileStore files)
    {
        var backup = BackupIn(files);
        if (Damaged)
        {
            return backup;
        }

        return _toRestore is { } owed && backup is not null && backup.LacksRestoreOf(owed) is null ? owed : null;
    }

    // With the account refused, a restart shows the file alone; with it accepted, whatever the backup restores too.
    private static Standing Restart(MemoryFileStore files, bool signsIn)
    {
        var services = new FakeServices { Files = files.Copy() };
        services.Account.Accepts = signsIn;
        return Standing.Of(new GameSession(services: services).Profile);
    }
}
