namespace Brantovar.Desktop;

/// <summary>Where the game keeps the player's files.</summary>
internal static class DataFolder
{
    public static string Location { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brantovar");
}
