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

    private readonly List<MeshProjector> _gathered = [];
    private int _gatheredCorners;

    internal MeshProjector Meshes { get; } = new();

    public bool IsNear(Vector3 point, float reach)
    {
        var offset = Vector2.Abs(Vector2.Transform(point.XY(), View) - Screen.Center) - Screen.Center;
        return MathF.Max(offset.X, offset.Y) < reach * View.M11;
    }

    /// <summary>
    /// Has a mesh worked out on another core, with the view, light and tint of now. It goes with the next job that fills up, or
    /// with the rest at <see cref="StartProjecting"/>.
    /// </summary>
    internal void ProjectAhead(MeshProjector projector, Mesh mesh, in Matrix4x4 pose, Material material, Color tint)
    {
        projector.Plan(mesh, pose, View, new Lighting(Light), material, tint);
        _gathered.Add(projector);
        _gatheredCorners += projector.PlannedCorners;
        if (_gatheredCorners >= MeshProjector.CornersPerJob)
        {
            StartProjecting();
        }
    }

    /// <summary>Sets the meshes gathered so far going.</summary>
    internal void StartProjecting()
    {
        if (_gathered.Count == 0)
        {
            return;
        }

        MeshProjector[] job = [.. _gathered];
        var ahead = Task.Run(() => Array.ForEach(job, projector => projector.Prepare()));
        Array.ForEach(job, projector => projector.Ahead = ahead);
        _gathered.Clear();
        _gatheredCorners = 0;
    }

    /// <summary>Draws what <see cref="ProjectAhead"/> has worked out, once it is ready.</summary>
    internal void Submit(MeshProjector projector)
    {
        // A job that is still gathering has to be set going before anyone waits for it.
        StartProjecting();
        projector.Ahead!.GetAwaiter().GetResult();
        projector.Ahead = null;
        projector.Submit(target);
    }

    public void DrawQuad(Texture texture, Rect bounds, Rect uv, in Matrix4x4 pose, Color color, bool additive = false)
    {
        // A software renderer pays for every pixel, clear or not: smoke and glows have wide clear margins.
        if (uv == WholeTexture && texture.Inked is { } inked)
        {
            if (inked.Width <= 0 || inked.Height <= 0)
            {
                return;
            }

            (bounds, uv) = (Rect.Between(bounds.Min + (inked.Min * bounds.Size), bounds.Min + (inked.Max * bounds.Size)), inked);
        }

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
