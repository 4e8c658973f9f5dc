using System.Text;
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>Saved games as second copies in a folder of their own, each beside a note of its played time and description.</summary>
public sealed class LocalCloudSaves(IFileStore files) : ICloudSaves
{
    // With only one copy there is never a conflict to settle.
    public void Open(string name, Action<CloudStatus, SavedGame> opened) =>
        Host.Current.Post(() => opened(CloudStatus.Success, new SavedGame(name, TimeSpan.Zero, "")));

    public void Read(SavedGame game, Action<CloudStatus, byte[]> read)
    {
        byte[] bytes = [];
        var status = Attempt(() => bytes = files.Exists(PathOf(game)) || files.Exists(Folder) ? ReadCopy(PathOf(game)) : []);
        Host.Current.Post(() => read(status, bytes));
    }

    public void Commit(SavedGame game, byte[] bytes, Action<CloudStatus> written)
    {
        var status = Attempt(() =>
        {
            files.Replace(PathOf(game), bytes);
            files.Replace(PathOf(game) + ".txt", Encoding.UTF8.GetBytes($"{game.Description}\nPlayed time: {game.PlayedTime}\n"));
        });
        Host.Current.Post(() => written(status));
    }

    public string? FileOf(SavedGame game) => PathOf(game);

    // What is no file holds no copy, and the next copy takes its place.
    private byte[] ReadCopy(string path)
    {
        try
        {
            return files.Read(path);
        }
        catch (UnfitFileException e)
        {
            Console.Error.WriteLine($"The backup copy is no saved game: {e.Message}");
            return [];
        }
        catch (FileNotFoundException)
        {
            // Missing from its folder, or behind a link whose file is missing: there is no copy yet, and the next goes where the link
            // leads. A folder that leads nowhere, as one on a drive not mounted, is read all the same, and the copy is out of reach.
            return [];
        }
    }

    private const string Folder = "backup";

    private static string PathOf(SavedGame game) => $"{Folder}/{game.Name}";

    private static CloudStatus Attempt(Action access)
    {
        try
        {
            access();
            return CloudStatus.Success;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"The backup copy is out of reach: {e.Message}");
            return e is DiskFullException ? CloudStatus.StorageFull : CloudStatus.InternalError;
        }
    }
}
