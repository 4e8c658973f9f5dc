namespace Brantovar.Engine.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether the picture may turn over with the device.</summary>
    bool AutoRotate { get; set; }

    void Vibrate();

    void OpenUrl(string url);
}
