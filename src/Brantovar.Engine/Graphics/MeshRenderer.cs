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

        var tint = Color * Material.Tint * context.Tint;
        var toScreen = pose * context.View;
        var vertices = context.Scratch(shown.Vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref shown.Vertices[i];
            var color = Material.Lit ? context.Light.Shade(vertex, Vector3.TransformNormal(vertex.Normal, pose).Normalized()) : vertex.Color;
            vertices[i] = new Vertex(Vector3.Transform(vertex.Position, toScreen), Pixel.Premultiply(color * tint, Material.Additive), new Vector2(0.5f));
        }

        context.Target.DrawTriangles(Sprite.White.Texture, vertices, shown.Triangles, solid: Material.Lit);
    }
}
