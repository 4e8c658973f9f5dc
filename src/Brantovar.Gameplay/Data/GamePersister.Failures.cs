namespace Brantovar.Gameplay.Data;

public sealed partial class GamePersister
{
    /// <summary>
    /// Saves have begun to fail, fail now for another reason, or one has reached the file again after they failed (None). Told once
    /// for each change, not once for each save, so that a player on a full disk hears of it once.
    /// </summary>
    public event Action<SaveFailure>? SaveFailureChanged;

    /// <summary>
    /// Why saves fail, if they do: the folder is closed to the game, the disk is full, the profile has grown too large, or its backup
    /// cannot be written.
    /// </summary>
    public SaveFailure Failure { get; private set; }

    // Why the backup copy lacks saves that reached the profile, if it does: its last write failed, and the next save tries again.
    private SaveFailure _copyFailure;

    // A failure of the profile's own save outweighs the copy's, and is told until the profile is saved again.
    private bool _profileFailing;

    private void NoteSave(bool failed, IOException? cause = null)
    {
        _profileFailing = failed;
        var failure = (failed, cause) switch
        {
            (false, _) when _copyFailure != SaveFailure.None && services.Account.Authenticated => _copyFailure,
            (false, _) => SaveFailure.None,
            (_, DiskFullException) => SaveFailure.DiskFull,
            (_, UnfitFileException) => SaveFailure.ProfileTooLarge,
            _ => SaveFailure.FolderClosed,
        };
        Tell(failure);
    }

    private void NoteCopy(CloudStatus status)
    {
        _copyFailure = status switch
        {
            CloudStatus.Success => SaveFailure.None,
            CloudStatus.StorageFull => SaveFailure.DiskFull,
            _ => SaveFailure.BackupOutOfReach,
        };
        if (!_profileFailing)
        {
            Tell(_copyFailure);
        }
    }

    private void Tell(SaveFailure failure)
    {
        if (failure != Failure)
        {
            Failure = failure;
            SaveFailureChanged?.Invoke(failure);
        }
    }
}
