using System.Diagnostics;
using Brantovar.Content.Audio;
using Brantovar.Content.Core;
using Brantovar.Content.Kit;
using Brantovar.Desktop.Input;
using Brantovar.Desktop.Rendering;
using Brantovar.Desktop.Sound;
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brantovar.Desktop;

/// <summary>The window and its loop: real time in, fixed steps through the host, pictures and sound out.</summary>
public sealed class DesktopGame : Game
{
    private const float ShareOfDisplay = 0.85f;
    private const int LeastWidth = 480;
    private const int LeastHeight = 270;

    /// <summary>The display does not hold back a hidden window, which would otherwise draw as fast as it can.</summary>
    private const int BackgroundFrameRate = 20;

    /// <summary>Painters and synthesizers can occupy three workers for seconds, and every frame waits for one to draw its models.</summary>
    private const int FewestWorkers = 6;

    private readonly Host _host;
    private readonly Scene _bootScene;
    private readonly GraphicsDeviceManager _graphics;
    private readonly StepClock _clock = new();
    private readonly Trail _trail;
    private readonly Task<Sdl.WindowIcon> _icon;
    private MouseAndKeys? _controls;
    private SoundCard? _soundCard;
    private Point _windowedSize;
    private long _frameStart;

    public DesktopGame(Host host)
    {
        (_host, _trail) = (host, new Trail(host));
        NativeHeap.GiveBackLargeBlocks();
        ThreadPool.SetMinThreads(Math.Max(Environment.ProcessorCount, FewestWorkers), completionPortThreads: 1);
        if (!Sdl.HasDisplay)
        {
            throw new NoSuitableGraphicsDeviceException("No display was found.");
        }

        DisplayLoss.Watch();

        // The boot picture and the window's icon are painted while OpenGL comes up.
        _icon = Task.Run(() => Sdl.WindowIcon.Of(Icon));
        host.OpenScene(BootScene.Source);
        _bootScene = host.Scene;
        FrameRenderer.StartPainting(_bootScene);

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var fitted = FrameRenderer.Letterbox((int)(display.Width * ShareOfDisplay), (int)(display.Height * ShareOfDisplay));
        _graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = fitted.Width,
            PreferredBackBufferHeight = fitted.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    /// <summary>Raised once the first frame of the main menu has been drawn, when the start is over.</summary>
    public event Action? StartedUp;

    /// <summary>Raised after each frame has been drawn.</summary>
    public event Action? FrameDrawn;

    public FrameRenderer Renderer { get; private set; } = null!;

    /// <summary>The picture that the desktop shows for the game's window.</summary>
    public static PaintedTexture Icon => (PaintedTexture)SvgSheet.Interface("window-icon", 2).Whole.Texture;

    /// <summary>One step of the game, and its sound.</summary>
    public void Step()
    {
        _host.Step();
        PlaySound();
    }

    /// <summary>Brings the sound card up to the step that has just been taken.</summary>
    public void PlaySound() => _soundCard?.Play(_host.Mixer);

    protected override void Initialize()
    {
        Window.Title = "Brantovar";
        Sdl.SetMinimumSize(Window.Handle, LeastWidth, LeastHeight);

        // The window is still hidden, so that it shows with the game's icon from the first, never the graphics library's.
        Sdl.SetIcon(Window.Handle, _icon.GetAwaiter().GetResult());
        Renderer = new FrameRenderer(GraphicsDevice);
        _controls = new MouseAndKeys(Window, _host.Input);
        _controls.FullScreenKeyPressed += ToggleFullScreen;
        Activated += (_, _) => _host.SetFocus(true);
        Deactivated += (_, _) => _host.SetFocus(false);
        FrameDrawn += FinishStartUp;
        base.Initialize();
        DisplayLoss.Watch();
    }

    protected override void Update(GameTime gameTime)
    {
        for (int steps = _clock.StepsFor(gameTime.ElapsedGameTime); steps > 0; steps--)
        {
            if (steps == 1)
            {
                Renderer.RememberPositions();
            }

            Step();
        }

        _trail.Follow();
        if (_host.QuitRequested)
        {
            Exit();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime) => Renderer.DrawToWindow(_clock.Lag);

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameDrawn?.Invoke();
        int frameRate = _host.HasFocus ? _host.TargetFrameRate : BackgroundFrameRate;
        var spare = TimeSpan.FromSeconds(1.0 / frameRate) - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }

        _frameStart = Stopwatch.GetTimestamp();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _controls?.Dispose();
            _soundCard?.Dispose();
            Renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    // Whatever the main menu does not need waits until that is on the screen.
    private void FinishStartUp()
    {
        if (_host.Scene == _bootScene)
        {
            return;
        }

        FrameDrawn -= FinishStartUp;
        Renderer.StartPaintingAhead();
        _soundCard = SoundCard.Open();
        _soundCard?.Prepare(Sounds.All.Concat(EngineSounds.All));
        StartedUp?.Invoke();
    }

    private void ToggleFullScreen()
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _windowedSize = _graphics.IsFullScreen ? _windowedSize : Window.ClientBounds.Size;
        var size = _graphics.IsFullScreen ? _windowedSize : new Point(display.Width, display.Height);
        (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = size;
        _graphics.ToggleFullScreen();
    }
}
