using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Graphics;

/// <summary>What a renderer draws with: the view, tint and clipping that apply to it, and the target.</summary>
public sealed class DrawContext(IDrawTarget target)
{
    internal static readonly Light Daylight = new();

    public static Rect WholeTexture => new(0, 0, 1, 1);

    public IDrawTarget Target => target;

    /// <summary>From world space to the virtual screen.</summary>
    public Matrix4x4 View { get; internal set; }

    /// <summary>How far the drawn moment lies behind the last step, in steps.</summary>
    public float Lag { get; internal set; }

    public Color Tint { get; internal set; } = Color.White;

    public Light Light { get; internal set; } = Daylight;

    private readonly Stack<MeshProjector> _spareProjectors = [];

    internal MeshProjector Meshes { get; } = new();

    public bool IsNear(Vector3 point, float reach)
    {
        var offset = Vector2.Abs(Vector2.Transform(point.XY(), View) - Screen.Center) - Screen.Center;
        return MathF.Max(offset.X, offset.Y) < reach * View.M11;
    }

    /// <summary>Starts working out a mesh on another core, with the view, light and tint of now.</summary>
    internal MeshProjector ProjectAhead(Mesh mesh, Matrix4x4 pose, Material material, Color tint)
    {
        var projector = _spareProjectors.TryPop(out var spare) ? spare : new MeshProjector();
        var (view, lighting) = (View, new Lighting(Light));
        projector.Ahead = Task.Run(() => projector.Prepare(mesh, pose, view, lighting, material, tint));
        return projector;
    }

    /// <summary>Draws what <see cref="ProjectAhead"/> has worked out, once it is ready.</summary>
    internal void Submit(MeshProjector projector)
    {
        projector.Ahead!.GetAwaiter().GetResult();
        projector.Ahead = null;
        projector.Submit(target);
        _spareProjectors.Push(projector);
    }

    public void DrawQuad(Texture texture, Rect bounds, Rect uv, in Matrix4x4 pose, Color color, bool additive = false)
    {
        var toScreen = pose * View;
        if (!bounds.Transform(toScreen).Overlaps(Screen.Bounds))
        {
            return;
        }

        var packed = Pixel.Premultiply(color * Tint, additive);
        target.DrawQuad(texture, new Quad(
            Corner(bounds.X, bounds.Y, uv.X, uv.Y),
            Corner(bounds.Right, bounds.Y, uv.Right, uv.Y),
            Corner(bounds.Right, bounds.Top, uv.Right, uv.Top),
            Corner(bounds.X, bounds.Top, uv.X, uv.Top)));

        Vertex Corner(float x, float y, float u, float v) =>
            new(new Vector3(Vector2.Transform(new Vector2(x, y), toScreen), 0), packed, new Vector2(u, v));
    }
}
