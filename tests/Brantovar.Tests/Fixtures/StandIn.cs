using System.Diagnostics;
using System.Globalization;
using System.Text;
using Brantovar.Desktop;
using Brantovar.Desktop.Services;

namespace Brantovar.Tests.Fixtures;

/// <summary>
/// The game's way out with nothing else of the game, in a process of its own: the test assembly run as a program, which marks its
/// run in a data folder, takes signals as the game does, and steps an empty scene. Its thread and the pool may be held as a level's
/// build holds them, its closing save may be slow or fail, and its exit may hang as the native libraries' can.
/// </summary>
internal static class StandIn
{
    /// <summary>The name of the file that the closing save writes.</summary>
    public const string Saved = "saved";

    // Far beyond the start of a process: only one that hangs takes it.
    private static readonly TimeSpan Starting = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>How the stand-in behaves; a time of zero is none.</summary>
    /// <param name="Build">How long its thread builds a level before it steps, with the pool held for <paramref name="Pool"/> of
    /// it.</param>
    /// <param name="Closing">How long the closing save takes.</param>
    /// <param name="CloseFails">Whether the closing save fails.</param>
    /// <param name="Quits">Whether the stand-in quits by itself after the build, as from the main menu.</param>
    /// <param name="ExitHangs">Whether the exit hangs once <c>Main</c> has returned, as the native libraries' handlers can.</param>
    /// <param name="FailureBounded">Whether a failure is given the bounded teardown that the game gives it.</param>
    public sealed record Plan(
        double Build = 0,
        double Pool = 0,
        double Closing = 0,
        bool CloseFails = false,
        bool Quits = false,
        bool ExitHangs = false,
        bool FailureBounded = true)
    {
        public string[] Arguments() =>
        [
            $"{Build.ToString(CultureInfo.InvariantCulture)}",
            $"{Pool.ToString(CultureInfo.InvariantCulture)}",
            $"{Closing.ToString(CultureInfo.InvariantCulture)}",
            $"{CloseFails}",
            $"{Quits}",
            $"{ExitHangs}",
            $"{FailureBounded}",
        ];

        public static Plan Parse(ReadOnlySpan<string> arguments) => new(
            double.Parse(arguments[0], CultureInfo.InvariantCulture),
            double.Parse(arguments[1], CultureInfo.InvariantCulture),
            double.Parse(arguments[2], CultureInfo.InvariantCulture),
            bool.Parse(arguments[3]),
            bool.Parse(arguments[4]),
            bool.Parse(arguments[5]),
            bool.Parse(arguments[6]));
    }

    /// <summary>Starts a stand-in on the folder, and hands it over once every worker of the pool is in its build.</summary>
    public static Running Start(string folder, Plan plan)
    {
        // With its closing signals at their defaults, as the game's, whatever the tests were started with.
        string[] command = ["dotnet", "exec", typeof(StandIn).Assembly.Location, folder, .. plan.Arguments()];
        var start = new ProcessStartInfo("env", ["--default-signal=HUP,INT,TERM", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var child = Child.Start(start, process =>
        {
            var building = process.StandardOutput.ReadLineAsync();
            Assert.True(building.Wait(Starting), "The stand-in never began its build.");
            Assert.Equal("building", building.Result);
        });
        return new Running(child, folder);
    }

    public static int Main(string[] arguments)
    {
        var plan = Plan.Parse(arguments.AsSpan(1));
        using var signals = new QuitOnSignal();
        using var files = DiskFileStore.Lock(arguments[0])!;
        using var mark = RunMark.Begin(files);
        if (plan.ExitHangs)
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Thread.Sleep(Timeout.Infinite);
        }

        try
        {
            var host = new Host(TimeProvider.System, 1);
            host.Closing += () => Save(files, plan);
            var wayOut = new WayOut(host, mark, files);
            signals.Reach(wayOut);
            signals.Started();
            BuildLevel(plan);
            if (plan.Quits)
            {
                host.Quit();
            }

            while (!host.QuitRequested)
            {
                host.Step();
                Thread.Sleep(Frame);
            }

            wayOut.Close();
            return 0;
        }
        catch (Exception failure)
        {
            if (plan.FailureBounded)
            {
                WayOut.BoundTeardown(1);
            }

            CrashReport.Tell(files, failure);
            return 1;
        }
    }

    // As the ground's relief and the map's chart are built: every worker busy for a while, the game's thread among them. The test is
    // told once every worker is in it.
    private static void BuildLevel(Plan plan)
    {
        var built = Stopwatch.StartNew();
        var pool = TimeSpan.FromSeconds(plan.Pool);
        int busy = 0;
        bool told = false;
        _ = Parallel.For(0, 1 << 20, (_, loop) =>
        {
            if (built.Elapsed >= pool)
            {
                loop.Stop();
                return;
            }

            bool worker = Thread.CurrentThread.IsThreadPoolThread;
            if (worker && Interlocked.Increment(ref busy) >= ThreadPool.ThreadCount && !Interlocked.Exchange(ref told, true))
            {
                Console.WriteLine("building");
            }

            Thread.Sleep(Frame);
            if (worker)
            {
                _ = Interlocked.Decrement(ref busy);
            }
        });

        if (!told)
        {
            Console.WriteLine("building");
        }

        var rest = TimeSpan.FromSeconds(plan.Build) - built.Elapsed;
        if (rest > TimeSpan.Zero)
        {
            Thread.Sleep(rest);
        }
    }

    private static void Save(DiskFileStore files, Plan plan)
    {
        Thread.Sleep(TimeSpan.FromSeconds(plan.Closing));
        if (plan.CloseFails)
        {
            throw new InvalidOperationException("The closing save failed.");
        }

        files.Write(Saved, Encoding.UTF8.GetBytes("saved"));
    }

    /// <summary>A stand-in under way, ended outright when it is disposed of if it has not ended by then.</summary>
    public sealed class Running(Child child, string folder) : IDisposable
    {
        private readonly Task<string> _said = child.Process.StandardError.ReadToEndAsync();

        /// <summary>The run's mark, while it is there.</summary>
        public bool Marked => File.Exists(Path.Combine(folder, $"running-{child.Process.Id}"));

        /// <summary>Whether the closing save was written.</summary>
        public bool SavedOnClosing => File.Exists(Path.Combine(folder, Saved));

        public void Send(params string[] signals) => Signal.Send(child.Process.Id, signals);

        /// <summary>How the run ended, or null if it has not within the time given.</summary>
        public RealGame.Ended? AwaitEnd(TimeSpan bound) =>
            child.Process.WaitForExit(bound) && _said.Wait(bound) ? new RealGame.Ended(child.Process.ExitCode, _said.Result, child.Process.Id) : null;

        public void Dispose() => child.Dispose();
    }
}
