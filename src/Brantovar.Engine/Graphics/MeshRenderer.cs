namespace Brantovar.Engine.Graphics;

/// <summary>Shows a mesh, in the world or among widgets.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    // Its own, so that its buffers fit its mesh.
    private MeshProjector? _projector;
    private bool _isAhead;

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Solid;

    /// <summary>Sets another core working out the mesh for the <see cref="Draw"/> that follows in this frame.</summary>
    internal void ProjectAhead(DrawContext context)
    {
        var pose = Pose(context);
        if (Mesh is { Triangles.Length: > 0 } shown && IsShown(context, shown, pose))
        {
            context.ProjectAhead(_projector ??= new MeshProjector(), shown, pose, Material, Color * Material.Tint * context.Tint);
            _isAhead = true;
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (_isAhead)
        {
            _isAhead = false;
            context.Submit(_projector!);
            return;
        }

        var pose = Pose(context);
        if (Mesh is { Triangles.Length: > 0 } shown && IsShown(context, shown, pose))
        {
            context.Meshes.Draw(context, shown, pose, Material, Color * Material.Tint * context.Tint);
        }
    }

    private static bool IsShown(DrawContext context, Mesh mesh, in Matrix4x4 pose) =>
        context.IsNear(pose.Translation, mesh.Reach * LargestScale(pose));

    private static float LargestScale(in Matrix4x4 pose) =>
        MathF.Max(pose.X.AsVector3().Length(), MathF.Max(pose.Y.AsVector3().Length(), pose.Z.AsVector3().Length()));
}
