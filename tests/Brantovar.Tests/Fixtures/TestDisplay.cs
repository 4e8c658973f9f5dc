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
    public bool Shows(string title)
    {
        var search = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--name", $"^{title}$"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        search.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(search)!;
        var found = xdotool.StandardOutput.ReadToEndAsync();
        _ = xdotool.StandardError.ReadToEndAsync();
        if (!xdotool.WaitForExit(Bound))
        {
            xdotool.Kill();
            return false;
        }

        return xdotool.ExitCode == 0 && found.Result.Trim().Length > 0;
    }

    /// <summary>Stops the server where it is, so that whatever waits on it waits for good.</summary>
    public void Freeze() => Signal("STOP");

    /// <summary>Ends the server, as happens at some logouts.</summary>
    public void End()
    {
        Signal("TERM");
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
