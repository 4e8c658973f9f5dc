namespace Brantovar.Gameplay.Data;

public sealed partial class GamePersister
{
    /// <summary>
    /// Saves have begun to fail (true), or one has reached the file again after they failed (false). Told once for each change, not
    /// once for each save, so that a player on a full disk hears of it once.
    /// </summary>
    public event Action<bool>? SavesFailingChanged;

    private bool _savesFailing;

    /// <summary>Whether saves fail because the disk is full, rather than because the folder is closed to the game.</summary>
    public bool DiskFull { get; private set; }

    private void NoteSave(bool failed, bool diskFull = false)
    {
        DiskFull = failed && diskFull;
        if (failed != _savesFailing)
        {
            _savesFailing = failed;
            SavesFailingChanged?.Invoke(failed);
        }
    }
}
