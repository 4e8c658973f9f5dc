using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>
/// A test that runs the real game as the system's user "nobody", to whom the rights on a folder mean something, as they do not to the
/// administrator that the checks run as. Skipped where the tests cannot start a process as that user.
/// </summary>
public sealed class AsNobodyFactAttribute : FactAttribute
{
    public const string User = "nobody";

    private static readonly Lazy<bool> CanRunAsNobody = new(TryRunAsNobody);

    public AsNobodyFactAttribute()
    {
        if (!CanRunAsNobody.Value)
        {
            Skip = $"Only the system's administrator can start the game as {User}.";
        }
    }

    /// <summary>Whether the game is run in a window, on a display of the test's own, which can be started only where an X server
    /// is.</summary>
    public bool InWindow
    {
        get;
        set
        {
            field = value;
            if (value && !TestDisplay.Available)
            {
                Skip ??= "No X server to start.";
            }
        }
    }

    private static bool TryRunAsNobody()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return false;
        }

        try
        {
            using var run = Process.Start(new ProcessStartInfo("runuser", ["-u", User, "--", "true"]) { RedirectStandardError = true })!;
            Command.AwaitEnd(run);
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
