using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.RandomPlay;

// Enters in the ledger what the save file must now hold. Progress made in flight is saved as the flight ends, so it is owed only
// once the game is back in the menus, and only if the disk was sound all the while. Stars spent on boosts are not saved until the
// flight that they are for begins, which costs the player nothing, so a standing that has only lost stars is owed nothing.
public sealed partial class Inspector
{
    private readonly SaveLedger _ledger = ledger ?? new();
    private readonly bool _savesBarred = SavesBarred(game.Services.Files);
    private int _restingDigest = Standing.Digest(game.Profile);
    private Standing _resting = Standing.Of(game.Profile);
    private bool _unsoundSinceRest;

    private MemoryFileStore Disk => game.Services.Files;

    /// <summary>Has the disk tell the ledger of every save that it puts in place. Only the newest inspector of a folder hears.</summary>
    public void WitnessSaves() => Disk.Moved = name =>
    {
        if (name == GamePersister.FileName)
        {
            _ledger.Saved(Standing.Of(game.Profile));
        }
    };

    // A file that could neither be read nor set aside is left alone for the whole run, and nothing is saved over it.
    private static bool SavesBarred(MemoryFileStore disk) => disk.Files.TryGetValue(GamePersister.FileName, out var bytes)
        && (disk.ReadsFail || (disk.MovesFail && GamePersister.Deserialize(bytes) is null));

    private void InspectKeeping()
    {
        _unsoundSinceRest |= !Disk.IsSound || _savesBarred;
        if (GameCore.State != GameState.NotStarted)
        {
            return;
        }

        int digest = Standing.Digest(game.Profile);
        if (digest != _restingDigest)
        {
            var standing = Standing.Of(game.Profile);
            _ledger.Holds(standing);
            if (!_unsoundSinceRest && _resting.Lacks(standing) is not null)
            {
                _ledger.Owe(standing);
            }

            (_restingDigest, _resting) = (digest, standing);
        }

        _unsoundSinceRest = false;
    }
}
