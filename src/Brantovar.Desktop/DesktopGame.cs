using System.Diagnostics;
using Brantovar.Content.Kit;
using Brantovar.Desktop.Controls;
using Brantovar.Desktop.Rendering;
using Brantovar.Desktop.Sound;
using Brantovar.Engine.Audio;
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brantovar.Desktop;

/// <summary>The window and its loop: real time in, fixed steps through the host, pictures and sound out.</summary>
public sealed class DesktopGame : Game
{
    private const float ShareOfDisplay = 0.85f;
    private const double SlowFrameSeconds = 0.024;
    private const int SlowFramesTolerated = 20;

    private readonly Host _host;
    private readonly SceneSource _firstScene;
    private readonly Func<IEnumerable<AudioClip>> _effects;
    private readonly GraphicsDeviceManager _graphics;
    private readonly StepClock _clock = new();
    private FrameRenderer _renderer = null!;
    private MouseAndKeys? _controls;
    private SoundCard? _soundCard;
    private Point _windowedSize;
    private long _frameStart;
    private int _slowFrames;

    /// <param name="effects">The sounds to prepare as soon as the first picture is up.</param>
    public DesktopGame(Host host, SceneSource firstScene, Func<IEnumerable<AudioClip>> effects)
    {
        (_host, _firstScene, _effects) = (host, firstScene, effects);
        if (!Sdl.HasDisplay)
        {
            throw new NoSuitableGraphicsDeviceException("No display was found.");
        }

        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var fitted = FrameRenderer.Letterbox((int)(display.Width * ShareOfDisplay), (int)(display.Height * ShareOfDisplay));
        _graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = fitted.Width,
            PreferredBackBufferHeight = fitted.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    /// <summary>Raised after each frame has been drawn.</summary>
    public event Action? FrameDrawn;

    /// <summary>Whether the window and OpenGL came up.</summary>
    public bool HasStarted { get; private set; }

    protected override void Initialize()
    {
        Window.Title = "Brantovar";
        _renderer = new FrameRenderer(GraphicsDevice);
        HasStarted = true;
        _controls = new MouseAndKeys(Window, _host.Input);
        _controls.FullScreenKeyPressed += ToggleFullScreen;
        Activated += (_, _) => _host.SetFocus(true);
        Deactivated += (_, _) => _host.SetFocus(false);
        _host.OpenScene(_firstScene);
        FrameDrawn += FinishStartUp;
        base.Initialize();
    }

    protected override void Update(GameTime gameTime)
    {
        for (int steps = _clock.StepsFor(gameTime.ElapsedGameTime); steps > 0; steps--)
        {
            if (steps == 1)
            {
                _renderer.RememberPositions();
            }

            _host.Step();
            _soundCard?.Play(_host.Mixer);
        }

        if (_host.QuitRequested)
        {
            Exit();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        _slowFrames = gameTime.ElapsedGameTime.TotalSeconds > SlowFrameSeconds ? _slowFrames + 1 : Math.Max(0, _slowFrames - 1);
        _renderer.SmoothEdges &= _slowFrames < SlowFramesTolerated;
        _renderer.DrawToWindow(_clock.Lag);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameDrawn?.Invoke();
        var spare = TimeSpan.FromSeconds(1.0 / _host.TargetFrameRate) - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }

        _frameStart = Stopwatch.GetTimestamp();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && HasStarted)
        {
            _controls?.Dispose();
            _soundCard?.Dispose();
            _renderer.Dispose();
        }

        base.Dispose(disposing);
    }

    private void FinishStartUp()
    {
        FrameDrawn -= FinishStartUp;
        Sdl.SetIcon(Window.Handle, (PaintedTexture)SvgSheet.Interface("window-icon", 2).Whole.Texture);
        _soundCard = SoundCard.Open();
        foreach (var clip in _effects())
        {
            _soundCard?.Prepare(clip);
        }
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
