using Brantovar.Content.Kit;
using Brantovar.Desktop;
using Brantovar.Engine.Scenes;
using Brantovar.Engine.Widgets;

DesktopGame? game = null;
try
{
    var host = new Host(TimeProvider.System, Random.Shared.Next());
    game = new DesktopGame(host, new SceneSource("Boot", root => Canvas.OnScreen(root, "Boot", 0).AddButton("BRANTOVAR", 0, 0, 400).OnClick(host.Quit)), () => []);
    game.Run();
    game.Dispose();
    return 0;
}
catch (Exception failure) when (game is not { HasStarted: true })
{
    Console.Error.WriteLine($"Brantovar needs a display with OpenGL, and could not open its window: {failure.GetBaseException().Message.ReplaceLineEndings(" ")}");
    return 2;
}
catch (Exception failure)
{
    Console.Error.WriteLine(CrashReport.Write(DataFolder.Location, failure));
    return 1;
}
