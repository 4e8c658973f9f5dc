/*
 * Draws a scene in two steps: Record has it fill the shared draw list, at the scale of the area it
 * will cover, and Replay clears the target and sends that list through the quad batch.
 * DrawToWindow and Capture both take this path and reuse one list, so a recording must be replayed
 * before the next begins. Letterbox picks the area in a window; a capture fills its whole target
 * instead, so a size that is not 16:9 stretches the scene.
 */
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brantovar.Desktop.Rendering;

/// <summary>Draws the running scene, into the window or into a picture.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly TextureStore _textures;
    private readonly ModelStudio _studio;
    private readonly DrawList _list;
    private readonly QuadBatch _batch;
    private readonly SceneDrawer _drawer;

    public FrameRenderer(GraphicsDevice device)
    {
        _device = device;
        _textures = new TextureStore(device);
        _studio = new ModelStudio(device);
        _list = new DrawList(_textures, _studio);
        _batch = new QuadBatch(device);
        _drawer = new SceneDrawer(_list);
    }

    /// <summary>The largest 16:9 rectangle in the middle of a window.</summary>
    public static Xna.Rectangle Letterbox(int windowWidth, int windowHeight)
    {
        // The tighter side decides: a 1600 by 1000 window gives 1600 by 900, placed 50 down.
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Xna.Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Sets workers to paint what a scene shows, which needs no window yet.</summary>
    public static void StartPainting(Scene scene)
    {
        // Renderers may share a texture, which needs just one worker.
        foreach (var texture in scene.Root.FindAll<Renderer>().Select(renderer => renderer.Texture).OfType<PaintedTexture>().Distinct())
        {
            var stored = StoredTexture.Of(texture);
            // Without a plan PaintOnWorker does nothing. The upload later takes its bitmap from
            // the same lazy value, so the work is not repeated.
            stored.PlanPainting();
            stored.PaintOnWorker();
        }
    }

    /// <inheritdoc cref="TextureStore.StartPaintingAhead"/>
    public void StartPaintingAhead() => _textures.StartPaintingAhead();

    /// <inheritdoc cref="SceneDrawer.RememberPositions"/>
    public void RememberPositions() => _drawer.RememberPositions(Scene.Current);

    public void DrawToWindow(float lag) => DrawToWindow(_ => _drawer.Draw(Scene.Current, lag));

    public void DrawToWindow(Action<IDrawTarget> draw)
    {
        var window = _device.PresentationParameters.Bounds;
        var area = Letterbox(window.Width, window.Height);
        Record(area, draw);
        Replay(area);
    }

    /// <summary>The frame's pixels, in rows from the top.</summary>
    public Pixel[] Capture(int width, int height)
    {
        using var target = new RenderTarget2D(_device, width, height);
        Record(target.Bounds, _ => _drawer.Draw(Scene.Current));
        _device.SetRenderTarget(target);
        Replay(target.Bounds);
        // The target must be off the device before its pixels are read.
        _device.SetRenderTarget(null);
        var pixels = new Pixel[width * height];
        target.GetData(pixels);
        return pixels;
    }

    public void Dispose()
    {
        _batch.Dispose();
        _studio.Dispose();
        // This also takes the store off the static Created event, which would otherwise keep it
        // alive.
        _textures.Dispose();
    }

    private void Record(Xna.Rectangle area, Action<IDrawTarget> draw)
    {
        _list.Begin((float)area.Height / Screen.Height);
        draw(_list);
        _list.End();
    }

    private void Replay(Xna.Rectangle area)
    {
        // This colours the bars beside the picture too.
        _device.RasterizerState = RasterizerState.CullNone;
        // CullNone has no scissor test, so a clip left by the last batch cannot hold the clearing
        // back. Begin turns the test on again, and so comes after.
        _device.Clear(ClearOptions.Target, new Xna.Color(_list.Background.ToVector()), 1, 0);
        _batch.Begin(area);
        _list.Replay(_batch);
    }
}
