using Brantovar.Desktop.Services;

namespace Brantovar.Desktop;

/// <summary>
/// Keeps the data folder's store writing only into the folder whose lock it holds. Before each write: where the folder's path no
/// longer leads to the folder that is held, the copy goes on only in a folder that it makes there itself. Any other folder in its
/// place may hold what another copy left, even one that has closed since, so this copy writes nothing more to the path until its own
/// folder, still held, is back there. Anything else in the folder's place fails this write alone, and the next looks again.
/// </summary>
internal sealed class FolderWatch(CopyLock copyLock)
{
    private readonly string _folder = copyLock.FolderPath;
    private Posix.Identity? _madeFolder;
    private bool _writesRefused;

    public void EnsurePathLeadsToHeldFolder()
    {
        if (copyLock.LockedFolder is not { } identity)
        {
            return;
        }

        // Its own folder back, the copy judges afresh whatever stands at the path later.
        if (Posix.IdentityOf(_folder) == identity)
        {
            (_writesRefused, _madeFolder) = (false, null);
            return;
        }

        if (_writesRefused)
        {
            throw Replaced();
        }

        if (!MakeOwnFolderAtPath() || !copyLock.MoveOnToWhatIsThere())
        {
            _writesRefused = true;
            throw Replaced();
        }

        _madeFolder = null;
    }

    // Whether the folder at the path now is one that this copy made; false where another folder stands there. Anything else in its
    // place fails the write, as it may be gone by the next.
    private bool MakeOwnFolderAtPath()
    {
        if (_madeFolder is { } made && Posix.IdentityOf(_folder) == made)
        {
            return true;
        }

        if (Folders.MakeNew(_folder))
        {
            _madeFolder = Posix.IdentityOf(_folder);
            return true;
        }

        if (Posix.Examine(_folder).Kind != Posix.Kind.Folder)
        {
            throw new IOException($"{_folder} is no folder now, so nothing can be written into it");
        }

        return false;
    }

    private IOException Replaced() => new(
        $"another folder has taken the place of {_folder}, perhaps with another copy of Brantovar's files in it, "
        + "so this copy writes nothing more there until its own folder is back");
}
