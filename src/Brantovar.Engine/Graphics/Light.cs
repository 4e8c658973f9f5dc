using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Graphics;

/// <summary>
/// The sun and sky that light meshes: a low warm sun from the upper left, with blue shadows. The world uses the first active one.
/// </summary>
public sealed class Light : Component
{
    public Vector3 TowardsSun { get; set; } = Vector3.Normalize(new Vector3(-0.4f, 0.75f, -0.55f));

    public Color Sun { get; set; } = new(0.66f, 0.6f, 0.5f);

    public Color Sky { get; set; } = new(0.56f, 0.62f, 0.72f);

    /// <summary>The light on faces that look down.</summary>
    public Color Bounce { get; set; } = new(0.36f, 0.4f, 0.5f);
}
