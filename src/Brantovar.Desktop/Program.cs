using Brantovar.Desktop;
using Brantovar.Desktop.Services;
using Brantovar.Engine.Scenes;

DesktopGame? game = null;
try
{
    var host = new Host(TimeProvider.System, Random.Shared.Next()) { Services = LocalServices.Create(DataFolder.Location) };
    game = new DesktopGame(host);
    game.Run();
    game.Dispose();
    return 0;
}
catch (Exception) when (game is not { HasStarted: true })
{
    Console.Error.WriteLine("Brantovar could not open its window: it needs a display with OpenGL.");
    return 2;
}
catch (Exception failure)
{
    Console.Error.WriteLine(CrashReport.Write(DataFolder.Location, failure));
    return 1;
}
