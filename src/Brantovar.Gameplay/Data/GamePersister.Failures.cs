namespace Brantovar.Gameplay.Data;

public sealed partial class GamePersister
{
    /// <summary>
    /// Saves have begun to fail, fail now for another reason, or one has reached the file again after they failed (None). Told once
    /// for each change, not once for each save, so that a player on a full disk hears of it once.
    /// </summary>
    public event Action<SaveFailure>? SaveFailureChanged;

    /// <summary>Why saves fail, if they do: the folder is closed to the game, the disk is full, or the profile has grown too large.</summary>
    public SaveFailure Failure { get; private set; }

    private void NoteSave(bool failed, IOException? cause = null)
    {
        var failure = (failed, cause) switch
        {
            (false, _) => SaveFailure.None,
            (_, DiskFullException) => SaveFailure.DiskFull,
            (_, UnfitFileException) => SaveFailure.ProfileTooLarge,
            _ => SaveFailure.FolderClosed,
        };
        if (failure != Failure)
        {
            Failure = failure;
            SaveFailureChanged?.Invoke(failure);
        }
    }
}
