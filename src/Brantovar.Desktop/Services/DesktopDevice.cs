using System.ComponentModel;
using System.Diagnostics;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>A computer neither vibrates nor turns over. Its links are the pages shipped with the game, opened in the browser.</summary>
public sealed class DesktopDevice : IDevice
{
    public bool AutoRotate { get; set; }

    public static string PathOfPage(string url) => Path.Combine(AppContext.BaseDirectory, "Pages", Path.GetFileName(url));

    public void Vibrate()
    {
    }

    public void OpenUrl(string url)
    {
        string page = PathOfPage(url);
        try
        {
            using var browser = Process.Start(new ProcessStartInfo(page) { UseShellExecute = true });
        }
        catch (Win32Exception e)
        {
            Console.Error.WriteLine($"No browser would open {page}: {e.Message}");
        }
    }
}
