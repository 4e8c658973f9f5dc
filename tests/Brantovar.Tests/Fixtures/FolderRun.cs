using Brantovar.Content.Core;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Fixtures;

/// <summary>A start of the whole game, headless, on a data folder through the real store, stepped on a clock of its own.</summary>
internal sealed class FolderRun
{
    private readonly FakeTimeProvider _clock = new(GameSession.Today);
    private readonly Host _host;

    private FolderRun(string folder)
    {
        _host = new Host(_clock, 1) { Services = LocalServices.Create(new DiskFileStore(folder)) };
        _host.OpenScene(MainScene.Source);
    }

    public GameCore Core => _host.Scene.Root.Find<GameCore>()!;

    /// <summary>Starts the game and runs it for so many frames: a few take it through the sign-in and the backup's merge.</summary>
    public static FolderRun Start(string folder, int frames)
    {
        var run = new FolderRun(folder);
        run.Step(frames);
        return run;
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _clock.Advance(TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond));
            _host.Step();
        }
    }
}
