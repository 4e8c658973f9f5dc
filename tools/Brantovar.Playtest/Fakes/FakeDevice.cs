namespace Brantovar.Playtest.Fakes;

/// <summary>Notes what the device was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public bool AutoRotate { get; set; }

    public int Vibrations { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
