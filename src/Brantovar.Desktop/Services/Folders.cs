namespace Brantovar.Desktop.Services;

/// <summary>The making of the data folder, of the folders above it and of those in it, for the store, the lock and the watch
/// alike.</summary>
internal static class Folders
{
    /// <summary>
    /// Makes the folder where it is missing. Where something else has its name, or that of a folder above it, the runtime says only
    /// that a file "already exists" or that the path cannot be found: this says what stands there, and makes nothing through a link
    /// that leads nowhere.
    /// </summary>
    public static void MakeMissing(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (IOException e) when (WhyNoFolder(path) is { } why)
        {
            throw new IOException($"{why}, so nothing can be written into it", e);
        }
    }

    /// <summary>
    /// Makes the folder itself anew, and the folders above it where they are missing: false where anything already has its name, be
    /// it a link that leads nowhere.
    /// </summary>
    public static bool MakeNew(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return Posix.MakeFolder(path);
    }

    /// <summary>
    /// What keeps the path, or a folder above it, from being a folder: null where nothing does. The runtime takes a link that leads
    /// nowhere for a file that is there.
    /// </summary>
    public static string? WhyNoFolder(string path)
    {
        for (string? at = path; at is not null; at = Path.GetDirectoryName(at))
        {
            var name = new FileInfo(at);
            if (name.LinkTarget is { } target && !Path.Exists(name.ResolveLinkTarget(returnFinalTarget: true)?.FullName))
            {
                return $"{at} leads to nothing, as {target} is not there";
            }

            if (Path.Exists(at) && !Directory.Exists(at))
            {
                return $"{at} is no folder";
            }
        }

        return null;
    }
}
