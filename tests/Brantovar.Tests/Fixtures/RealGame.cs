using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>The real executable, started on a data folder of a test's own, where it can open no window.</summary>
internal static class RealGame
{
    // Far beyond any start: only a start that hangs takes it.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    /// <summary>Runs the game to its end, which with no display comes at once.</summary>
    /// <param name="home">What stands for the user's data folder: the game's own is the folder "Brantovar" in it.</param>
    /// <param name="user">Another user of the system, who runs it in place of the test's own.</param>
    public static Ended Run(string home, string? user = null)
    {
        string name = OperatingSystem.IsWindows() ? "Brantovar.Desktop.exe" : "Brantovar.Desktop";
        string game = Path.Combine(AppContext.BaseDirectory, name);
        var start = user is null ? new ProcessStartInfo(game) : new ProcessStartInfo("runuser", ["-u", user, "--", game]);
        start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["LOCALAPPDATA"] = home;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var run = Process.Start(start)!;
        var said = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(Hung))
        {
            run.Kill(entireProcessTree: true);
            Assert.Fail("The start hung.");
        }

        return new Ended(run.ExitCode, said.Result, run.Id);
    }

    /// <summary>How a run of the game ended: its exit code, what it said on its error output, and which process it was.</summary>
    public sealed record Ended(int Code, string Said, int ProcessId);
}
