namespace Brantovar.Gameplay.Data;

public sealed partial class GamePersister
{
    /// <summary>
    /// Saves have begun to fail (true), or one has reached the file again after they failed (false). Told once for each change, not
    /// once for each save, so that a player on a full disk hears of it once.
    /// </summary>
    public event Action<bool>? SavesFailingChanged;

    private bool _savesFailing;

    /// <summary>Why saves fail, if they do: the folder is closed to the game, the disk is full, or the profile has grown too large.</summary>
    public SaveFailure Failure { get; private set; }

    private void NoteSave(bool failed, IOException? cause = null)
    {
        Failure = (failed, cause) switch
        {
            (false, _) => SaveFailure.None,
            (_, DiskFullException) => SaveFailure.DiskFull,
            (_, UnfitFileException) => SaveFailure.ProfileTooLarge,
            _ => SaveFailure.FolderClosed,
        };
        if (failed != _savesFailing)
        {
            _savesFailing = failed;
            SavesFailingChanged?.Invoke(failed);
        }
    }
}
