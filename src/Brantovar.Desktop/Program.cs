using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Brantovar.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;

// Before anything can fail: the report of a failure needs nothing that the failure may have used up.
ErrorOutput.Install();
CrashReport.KeepRoom();
using var signals = new QuitOnSignal();

// Before anything else in the data folder is touched: a second copy leaves the first one's files alone.
using var files = DiskFileStore.Lock(DataFolder.Location);
if (files is null)
{
    Console.Error.WriteLine($"Brantovar is already running on {DataFolder.Location}, so this copy closes.");
    return 0;
}

// Every way out below takes the mark away, after any crash report; a run that is killed leaves it for the next start to find.
using var mark = RunMark.Begin(files);
if (mark.Report is { } unclosed)
{
    Console.Error.WriteLine(unclosed);
}

// A failure on any other thread is reported as one on the game's own, rather than leaving the run's mark to tell of it.
AppDomain.CurrentDomain.UnhandledException += (_, failed) =>
{
    CrashReport.Tell(files, failed.ExceptionObject as Exception ?? new InvalidOperationException($"{failed.ExceptionObject}"));
    mark.Dispose();
    WayOut.EndNow(1);
};

try
{
    Sdl.PassOverUnreachableWayland();
    var host = new Host(TimeProvider.System, Random.Shared.Next()) { Services = LocalServices.Create(files) };
    var wayOut = new WayOut(host, mark, files);
    signals.Reach(wayOut);
    DisplayLoss.Closes(wayOut);

    // Not disposed of after a failure, where a second one would hide the first.
    var game = new DesktopGame(host);
    game.StartedUp += signals.Started;
    game.Run();
    wayOut.Close();
    game.Dispose();
    return 0;
}
catch (NoSuitableGraphicsDeviceException)
{
    WayOut.BoundTeardown(2);
    CrashReport.Tell("Brantovar could not open its window: it needs a display with OpenGL.");
    return 2;
}
catch (Exception failure)
{
    WayOut.BoundTeardown(1);
    CrashReport.Tell(files, failure);
    return 1;
}
