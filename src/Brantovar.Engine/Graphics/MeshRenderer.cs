namespace Brantovar.Engine.Graphics;

/// <summary>Shows a mesh, in the world or among widgets.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Solid;

    protected internal override void Draw(DrawContext context)
    {
        var pose = Pose(context);
        if (Mesh is { Triangles.Length: > 0 } shown && context.IsNear(pose.Translation, shown.Reach * LargestScale(pose)))
        {
            context.Meshes.Draw(context, shown, pose, Material, Color * Material.Tint * context.Tint);
        }
    }

    private static float LargestScale(in Matrix4x4 pose) =>
        MathF.Max(pose.X.AsVector3().Length(), MathF.Max(pose.Y.AsVector3().Length(), pose.Z.AsVector3().Length()));
}
