namespace Brantovar.Engine.Graphics;

/// <summary>Shows a sprite as a double-sided quad.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Ignores every rotation of its node, so that it is never seen edge-on.</summary>
    public bool FaceCamera { get; set; }

    /// <summary>How many copies stand side by side, to the right.</summary>
    public int Repeat { get; set; } = 1;

    public override Texture? Texture => Sprite?.Texture;

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not { } shown || Color.A <= 0)
        {
            return;
        }

        var pose = Pose(context);
        if (FaceCamera)
        {
            pose = Matrix4x4.CreateScale(Vector3.Abs(Node.WorldScale)) with { Translation = pose.Translation };
        }

        if (FlipX)
        {
            pose = Matrix4x4.CreateScale(-1, 1, 1) * pose;
        }

        for (int i = 0; i < Repeat; i++)
        {
            var bounds = shown.Bounds with { X = shown.Bounds.X + (i * shown.Bounds.Width) };
            context.DrawQuad(shown.Texture, bounds, DrawContext.WholeTexture, pose, Color, Additive);
        }
    }
}
