using System.Diagnostics;
using Brantovar.Desktop;
using Brantovar.Playtest.Fakes;

namespace Brantovar.Playtest.Bench;

/// <summary>The game's own window, started as the executable starts it, and from the main menu on stepped and drawn by hand.</summary>
internal sealed class BenchWindow : IDisposable
{
    private DesktopGame _game = null!;

    /// <param name="playsReel">Whether videos are the game's own reel, drawn like the rest.</param>
    public BenchWindow(bool playsReel = false)
    {
        Session = new GameSession(services: new FakeServices { PlaysReel = playsReel }, boot: Boot);
        Session.Profile.ShowDialouge = false;
    }

    public GameSession Session { get; }

    /// <summary>The age of the process when the main menu has been drawn, over its age when the first frame has.</summary>
    public double StartRatio { get; private set; }

    public (int Width, int Height) Size => (_game.GraphicsDevice.Viewport.Width, _game.GraphicsDevice.Viewport.Height);

    /// <returns>The milliseconds that it took.</returns>
    public double Step()
    {
        long start = Stopwatch.GetTimestamp();
        _game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <inheritdoc cref="DesktopGame.PlaySound"/>
    public void PlaySound() => _game.PlaySound();

    /// <summary>All that the window does for a frame besides stepping.</summary>
    /// <returns>The milliseconds that it took.</returns>
    public double Draw() => Present(() =>
    {
        _game.Renderer.DrawToWindow(lag: 0);
        _game.Renderer.RememberPositions();
    });

    /// <summary>A frame of something other than the scene, through the same renderer.</summary>
    /// <returns>The milliseconds that it took.</returns>
    public double Draw(Action<IDrawTarget> draw) => Present(() => _game.Renderer.DrawToWindow(draw));

    public void Dispose() => _game.Dispose();

    private double Present(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        _game.GraphicsDevice.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Boot(Host host)
    {
        List<DateTime> frames = [];
        _game = new DesktopGame(host);
        _game.FrameDrawn += () =>
        {
            frames.Add(DateTime.UtcNow);
            if (host.Scene.Root.Find<MainMenu>() is not null)
            {
                _game.Exit();
            }
        };
        _game.Run();

        using var process = Process.GetCurrentProcess();
        var started = process.StartTime.ToUniversalTime();
        var (first, menu) = (frames[0] - started, frames[^1] - started);
        StartRatio = menu / first;
        Console.Error.WriteLine($"Start: first frame after {first.TotalSeconds:F2} s, main menu after {menu.TotalSeconds:F2} s.");
    }
}
