using System.Diagnostics;

namespace Brantovar.Tests.Fixtures;

/// <summary>The real executable, started on a data folder of a test's own, where it can open no window or on a display of the
/// test's.</summary>
internal static class RealGame
{
    // Far beyond any start: only a start that hangs takes it.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    // The first frames of the main menu are drawn one after another only once the start is over: the first is drawn before the game
    // takes the start's end in and signs the player in, the next ones after it, in steps in which the game also makes its own saves.
    private const int FramesIntoTheMenu = 3;

    private static readonly TimeSpan ClockTick = TimeSpan.FromMilliseconds(20);

    // A killed process is gone within moments; only one stuck in the kernel takes it.
    private static readonly TimeSpan Killed = TimeSpan.FromSeconds(30);

    /// <summary>Runs the game to its end, which with no display comes at once.</summary>
    /// <param name="home">What stands for the user's data folder: the game's own is the folder "Brantovar" in it.</param>
    /// <param name="user">Another user of the system, who runs it in place of the test's own.</param>
    public static Ended Run(string home, string? user = null)
    {
        using var game = Start(home, display: null, user);
        return game.AwaitEnd(Hung) ?? throw new Xunit.Sdk.XunitException("The start hung.");
    }

    /// <summary>Starts the game, on the given X display or on none.</summary>
    /// <param name="shell">A line of the shell that starts the game, named in it as <c>"$0"</c>, in the shell's own process.</param>
    public static Running Start(string home, string? display, string? user = null, string? shell = null)
    {
        string name = OperatingSystem.IsWindows() ? "Brantovar.Desktop.exe" : "Brantovar.Desktop";
        string game = Path.Combine(AppContext.BaseDirectory, name);

        // A player's shell starts the game with the closing signals at their defaults, which the tests may have been started without:
        // in the background of a shell without job control, or under nohup.
        string[] defaults = OperatingSystem.IsWindows() ? [] : ["env", "--default-signal=HUP,INT,TERM"];
        string[] command = shell is null ? [.. defaults, game] : [.. defaults, "sh", "-c", shell, game];
        var start = user is null
            ? new ProcessStartInfo(command[0], command[1..])
            : new ProcessStartInfo("runuser", ["-u", user, "--", .. command]);
        start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["LOCALAPPDATA"] = home;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        start.Environment["ALSOFT_DRIVERS"] = "null";
        return new Running(Process.Start(start)!, Path.Combine(home, "Brantovar"), asAnotherUser: user is not null);
    }

    /// <summary>How a run of the game ended: its exit code, what it said on its error output, and which process it was.</summary>
    public sealed record Ended(int Code, string Said, int ProcessId);

    /// <summary>A run under way, killed outright when it is disposed of if it has not ended by then.</summary>
    public sealed class Running(Process game, string folder, bool asAnotherUser = false) : IDisposable
    {
        private readonly Task<string> _said = game.StandardError.ReadToEndAsync();

        /// <summary>The game's own data folder.</summary>
        public string Folder => folder;

        public int ProcessId => game.Id;

        public bool HasEnded => game.HasExited;

        /// <summary>When the process ended, once it has.</summary>
        public DateTime EndedAt => game.ExitTime.ToUniversalTime();

        /// <summary>The run's mark, while it is there.</summary>
        public bool Marked => File.Exists(Path.Combine(folder, $"running-{game.Id}"));

        /// <summary>When the profile was last written, if it has been.</summary>
        public DateTime? SavedAt => File.Exists(Profile) ? File.GetLastWriteTimeUtc(Profile) : null;

        private string Profile => Path.Combine(folder, GamePersister.FileName);

        public void Send(params string[] signals) => Signal.Send(asAnotherUser ? UnderTheUsersCommand() : game.Id, signals);

        /// <summary>
        /// Waits for the start to be over, the main menu drawn frame after frame on the display, and returns a moment after the game's
        /// own saves, which only a save on the way out, from now on, comes after.
        /// </summary>
        public DateTime AwaitStartOver(TestDisplay display, TimeSpan bound)
        {
            AwaitMainMenu(bound);
            display.AwaitChanges(FramesIntoTheMenu, bound);
            var moment = DateTime.UtcNow;

            // A file's time stamp may lag the clock by a tick of the system's.
            Thread.Sleep(ClockTick);
            return moment;
        }

        /// <summary>Whether the profile was written after the given moment.</summary>
        public bool SavedSince(DateTime moment) => SavedAt > moment;

        /// <summary>How the run ended, or null if it has not within the time given.</summary>
        public Ended? AwaitEnd(TimeSpan bound) =>
            game.WaitForExit(bound) && _said.Wait(bound) ? new Ended(game.ExitCode, _said.Result, game.Id) : null;

        /// <summary>Waits for the main menu to be on the screen, as the event log tells.</summary>
        public void AwaitMainMenu(TimeSpan bound) => AwaitUntil("the main menu", ShowsMainMenu, bound);

        /// <summary>Waits for the run to reach a point, and fails if it ends or the time runs out first.</summary>
        public void AwaitUntil(string what, Func<bool> reached, TimeSpan bound)
        {
            var waited = Stopwatch.StartNew();
            while (!reached())
            {
                Assert.False(game.HasExited, $"The game ended before {what}.");
                Assert.True(waited.Elapsed < bound, $"The game never reached {what}.");
                Thread.Sleep(50);
            }
        }

        // Run as another user, the game is the child of the command that changes user, which would take a signal as its own and end
        // by it, whatever the game's way out.
        private int UnderTheUsersCommand()
        {
            string children = $"/proc/{game.Id}/task/{game.Id}/children";
            string found = "";
            AwaitUntil("its start as the user", () => (found = File.ReadAllText(children).Trim()).Length > 0, Hung);
            return int.Parse(found.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        }

        private bool ShowsMainMenu()
        {
            string log = Path.Combine(folder, "events.log");
            try
            {
                return File.Exists(log) && File.ReadAllText(log).Contains("\tMenu=Main\t", StringComparison.Ordinal);
            }
            catch (IOException)
            {
                return false;
            }
        }

        public void Dispose()
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
                _ = game.WaitForExit(Killed);
            }

            game.Dispose();
        }
    }
}
