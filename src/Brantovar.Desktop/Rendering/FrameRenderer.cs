using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brantovar.Desktop.Rendering;

/// <summary>Draws the running scene, into the window or into a picture.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly GraphicsDevice _device;
    private readonly TextureStore _textures;
    private readonly TriangleBatch _batch;
    private readonly SceneDrawer _drawer;
    private readonly SpriteBatch _copier;
    private RenderTarget2D? _offscreen;

    public FrameRenderer(GraphicsDevice device)
    {
        _device = device;
        _textures = new TextureStore(device);
        _batch = new TriangleBatch(device, _textures);
        _drawer = new SceneDrawer(_batch);
        _copier = new SpriteBatch(device);
    }

    /// <summary>Whether the edges of meshes are anti-aliased, which a software renderer can hardly afford.</summary>
    public bool SmoothEdges { get; set; } = true;

    /// <summary>The largest 16:9 rectangle in the middle of a window.</summary>
    public static Xna.Rectangle Letterbox(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Xna.Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <inheritdoc cref="SceneDrawer.RememberPositions"/>
    public void RememberPositions() => _drawer.RememberPositions(Scene.Current);

    public void DrawToWindow(float lag)
    {
        var window = _device.PresentationParameters.Bounds;
        var area = Letterbox(window.Width, window.Height);
        var smooth = SmoothEdges ? DrawOffscreen(area.Width, area.Height, lag) : null;
        _device.Viewport = new Viewport(window);
        _device.ScissorRectangle = window;
        if (area != window)
        {
            _device.Clear(Xna.Color.Black);
        }

        if (smooth is null)
        {
            DrawScene(area, lag);
            return;
        }

        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _copier.Draw(smooth, area, Xna.Color.White);
        _copier.End();
    }

    /// <summary>The frame's pixels, in rows from the top.</summary>
    public Pixel[] Capture(int width, int height)
    {
        var pixels = new Pixel[width * height];
        DrawOffscreen(width, height, 0).GetData(pixels);
        return pixels;
    }

    public void Dispose()
    {
        _offscreen?.Dispose();
        _copier.Dispose();
        _batch.Dispose();
        _textures.Dispose();
    }

    // A multisampled back buffer is refused by some drivers; a multisampled target is not.
    private RenderTarget2D DrawOffscreen(int width, int height, float lag)
    {
        if (_offscreen is null || _offscreen.Width != width || _offscreen.Height != height)
        {
            _offscreen?.Dispose();
            _offscreen = new RenderTarget2D(
                _device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24, SmoothSamples, RenderTargetUsage.PreserveContents);
        }

        _device.SetRenderTarget(_offscreen);
        DrawScene(_offscreen.Bounds, lag);
        _device.SetRenderTarget(null);
        return _offscreen;
    }

    private void DrawScene(Xna.Rectangle area, float lag)
    {
        _textures.BeginFrame();
        _batch.Begin(area);
        _drawer.Draw(Scene.Current, lag);
        _batch.Flush();
    }
}
