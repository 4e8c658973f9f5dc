namespace Brantovar.Engine.Services;

public enum CloudStatus
{
    Success,
    Timeout,
    InternalError,
    AuthenticationError,
    BadInput,

    /// <summary>The copy could not be written, as the storage that keeps it is full.</summary>
    StorageFull,
}

/// <summary>What is known of a saved game apart from its bytes.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description);

/// <summary>Saved games kept with the player's account.</summary>
public interface ICloudSaves
{
    /// <summary>Opens a saved game, which need not exist yet. Of conflicting copies the one played longest is kept.</summary>
    void Open(string name, Action<CloudStatus, SavedGame> opened);

    /// <summary>Reads an opened game; one that was never written has no bytes.</summary>
    void Read(SavedGame game, Action<CloudStatus, byte[]> read);

    void Commit(SavedGame game, byte[] bytes, Action<CloudStatus> written);

    /// <summary>
    /// The name, in the data folder's store, of the file that holds the copy, where it is one, so that a copy found damaged can be
    /// kept there before a new one takes its place.
    /// </summary>
    string? FileOf(SavedGame game) => null;
}
