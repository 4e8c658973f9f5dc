namespace Brantovar.Gameplay.Data;

/// <summary>Why the last save failed.</summary>
public enum SaveFailure
{
    None,
    FolderClosed,
    DiskFull,

    /// <summary>The file would be larger than the game reads, so the one there is kept.</summary>
    ProfileTooLarge,

    /// <summary>The profile is saved, but its backup copy cannot be written.</summary>
    BackupOutOfReach,
}
