namespace Brantovar.Engine.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether the picture may turn over with the device.</summary>
    bool AutoRotate { get; set; }

    void Vibrate();

    /// <summary>
    /// Shows one of the game's own pages. When nothing could show it, <paramref name="unopened"/> later learns where the page lies,
    /// so that the player can open it by hand.
    /// </summary>
    void OpenUrl(string url, Action<string> unopened);
}
