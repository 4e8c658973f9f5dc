namespace Brantovar.Gameplay.Data;

public sealed partial class GamePersister
{
    /// <summary>
    /// Saves have begun to fail (true), or one has reached the file again after they failed (false). Told once for each change, not
    /// once for each save, so that a player on a full disk hears of it once.
    /// </summary>
    public event Action<bool>? SavesFailingChanged;

    private bool _savesFailing;

    private void NoteSave(bool failed)
    {
        if (failed != _savesFailing)
        {
            _savesFailing = failed;
            SavesFailingChanged?.Invoke(failed);
        }
    }
}
