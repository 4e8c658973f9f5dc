using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>An X server of a test's own, without a screen, which the test may freeze or end under the game.</summary>
internal sealed class TestDisplay : IDisposable
{
    private const string Server = "Xvfb";

    // Far beyond what the server takes to come up or go away.
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    private readonly Process _server;

    public TestDisplay()
    {
        // The server picks a free number and writes it to the descriptor given: several tests may run servers at once.
        var start = new ProcessStartInfo(Server, ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;

        // What it says is read and dropped, so that a full pipe never stops it.
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Bound) || number.Result is null)
        {
            _server.Kill();
            throw new Xunit.Sdk.XunitException("The X server never came up.");
        }

        Name = $":{number.Result}";
    }

    public static bool Available { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, Server)));

    /// <summary>What the game is given as its display.</summary>
    public string Name { get; }

    /// <summary>Whether a window of that title is shown on the server.</summary>
    public bool Shows(string title) => ShownWindow(title) is not null;

    /// <summary>
    /// The icon that the shown window of that title carries, as the server holds it for the desktop to draw: its width, its height and
    /// its pixels as 0xAARRGGBB, top row first. Null while no such window is shown, or it carries no icon.
    /// </summary>
    public uint[]? IconOf(string title)
    {
        // Read whole: by default the server's answer is cut at a size that a large icon passes.
        const string Unlimited = "16777216";
        return ShownWindow(title) is { } window
            && Ask("xprop", "-id", window, "-notype", "-len", Unlimited, "-f", "_NET_WM_ICON", "32c", "=$0+", "_NET_WM_ICON") is { } said
            && said.Trim().Split('=', 2) is ["_NET_WM_ICON", var numbers]
            ? [.. numbers.Split(',', StringSplitOptions.TrimEntries).Select(uint.Parse)]
            : null;
    }

    /// <summary>Waits for the picture on the screen to have changed so many times, as it does while the game draws frame after
    /// frame.</summary>
    public void AwaitChanges(int changes, TimeSpan bound)
    {
        var waited = Stopwatch.StartNew();
        for (string last = Picture(); changes > 0; changes--)
        {
            string now;
            while ((now = Picture()) == last)
            {
                Assert.True(waited.Elapsed < bound, "The picture on the screen stopped changing.");
            }

            last = now;
        }
    }

    /// <summary>Stops the server where it is, so that whatever waits on it waits for good.</summary>
    public void Freeze() => Signal("STOP");

    /// <summary>
    /// Ends the server, as happens at some logouts. A frozen one is killed, so that it takes no one more in before it goes, as a server
    /// that falls does.
    /// </summary>
    public void End(bool frozen = false)
    {
        Signal(frozen ? "KILL" : "TERM");
        Assert.True(_server.WaitForExit(Bound), "The X server never ended.");
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _ = _server.WaitForExit(Bound);
        }

        _server.Dispose();
    }

    private void Signal(string signal) => Fixtures.Signal.Send(_server.Id, signal);

    private string? ShownWindow(string title) =>
        Ask("xdotool", "search", "--onlyvisible", "--name", $"^{title}$")?.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();

    // What a tool of the X server says of it, or null where it fails or finds nothing.
    private string? Ask(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        using var asked = Process.Start(start)!;
        var said = asked.StandardOutput.ReadToEndAsync();
        _ = asked.StandardError.ReadToEndAsync();
        if (!asked.WaitForExit(Bound))
        {
            asked.Kill();
            return null;
        }

        return asked.ExitCode == 0 && said.Wait(Bound) ? said.Result : null;
    }

    // What the screen shows, in short.
    private string Picture()
    {
        var grab = new ProcessStartInfo("import", ["-window", "root", "-depth", "8", "rgb:-"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        grab.Environment["DISPLAY"] = Name;
        using var import = Process.Start(grab)!;
        _ = import.StandardError.ReadToEndAsync();
        var picture = Task.Run(() => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(import.StandardOutput.BaseStream)));
        Command.AwaitEnd(import);
        Assert.True(picture.Wait(Bound) && import.ExitCode == 0, "The screen could not be read.");
        return picture.Result;
    }
}

/// <summary>A test of the real window, skipped where no X server can be started for it.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = TestDisplay.Available ? null : "No X server to start.";
}

/// <inheritdoc cref="WindowFactAttribute"/>
internal sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = TestDisplay.Available ? null : "No X server to start.";
}
