using System.ComponentModel;
using System.Diagnostics;
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>A computer neither vibrates nor turns over. Its links are the pages shipped with the game, opened in the browser.</summary>
/// <param name="opener">The program that is handed a page; by default the system's own choice for the kind of file.</param>
public sealed class DesktopDevice(string? opener = null) : IDevice
{
    // An opener that gives up does so at once. One still running by then has handed the page over, and may wait on the browser.
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);

    public bool AutoRotate { get; set; }

    /// <summary>Only a page of the game's own folder is ever opened, whatever the address.</summary>
    public static string PathOfPage(string url) => Path.Combine(AppContext.BaseDirectory, "Pages", Path.GetFileName(url));

    public void Vibrate()
    {
    }

    public void OpenUrl(string url, Action<string> unopened)
    {
        var host = Host.Current;
        string page = PathOfPage(url);
        void Unopened(string why)
        {
            Console.Error.WriteLine($"No browser would open {page}: {why}");
            host.Post(() => unopened(page));
        }

        if (!File.Exists(page))
        {
            Unopened("it is missing");
            return;
        }

        try
        {
            if (Process.Start(StartInfo(page)) is { } started)
            {
                _ = AwaitVerdict(started, host.Clock, Unopened);
            }
        }
        catch (Win32Exception e)
        {
            Unopened(e.Message);
        }
    }

    private static async Task AwaitVerdict(Process opener, TimeProvider clock, Action<string> unopened)
    {
        using (opener)
        {
            using var patience = new CancellationTokenSource(OpenerPatience, clock);
            try
            {
                await opener.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            if (opener.ExitCode != 0)
            {
                unopened($"its opener gave up with code {opener.ExitCode}");
            }
        }
    }

    private ProcessStartInfo StartInfo(string page) =>
        opener is null ? new ProcessStartInfo(page) { UseShellExecute = true } : new ProcessStartInfo(opener) { ArgumentList = { page } };
}
