using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Graphics;

/// <summary>Shows a mesh, in the world or among widgets.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    private const float LongestReach = 700;

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Solid;

    protected internal override void Draw(DrawContext context)
    {
        var pose = Pose(context);
        if (Mesh is not { Triangles.Length: > 0 } shown || (Material.Lit && !context.IsNear(pose.Translation, LongestReach)))
        {
            return;
        }

        context.Meshes.Draw(context, shown, pose, Material, Color * Material.Tint * context.Tint);
    }
}
