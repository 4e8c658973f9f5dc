namespace Brantovar.Playtest.Fakes;

/// <summary>Notes what the device was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public bool AutoRotate { get; set; }

    public int Vibrations { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Where the pages lie on a machine that has no browser to show them; none while every page opens.</summary>
    public string? PagesWithoutBrowser { get; set; }

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url, Action<string> unopened)
    {
        OpenedUrls.Add(url);
        if (PagesWithoutBrowser is { } folder)
        {
            Host.Current.Post(() => unopened(Path.Combine(folder, url)));
        }
    }
}
