using Brantovar.Content.LevelData;

namespace Brantovar.Content.Terrain;

/// <summary>A sharp lip with a dark edge along the surface, in the ground's own colour, wherever no crater has broken it.</summary>
internal sealed class GroundRim(GameCore core, TerrainSite site) : GroundDressing(core, site)
{
    /// <summary>The smoothed surface lies within this many rows of the generated one.</summary>
    private const int Reach = 4;

    private const float SteepestSlope = 4;

    private static readonly Sprite Lip = Sprite.Paint(new Rect(0, -3, 1, 5), 8, canvas =>
    {
        canvas.Box(Skia.Fill(Color.Hex(0x3c5078, 0.7f)), -1, 0, 3, 1.15f);
        canvas.Box(Skia.Vertical(-0.6f, -2.8f, Color.White, Color.White.WithAlpha(0)), -1, -3, 3, 3.6f);
    });

    protected override int Spacing => 6;

    protected override void DrawColumn(DrawContext context, int column)
    {
        int x = column * Spacing;
        if (TopAt(x) is not { } left || TopAt(x + Spacing) is not { } right || MathF.Abs(right - left) > SteepestSlope * Spacing)
        {
            return;
        }

        var along = new Vector2(Spacing, right - left);
        var piece = Lip.Bounds with { Width = along.Length() };
        var pose = Matrix4x4.CreateRotationZ(MathF.Atan2(along.Y, along.X)) with { Translation = new Vector3(x + 0.5f, left, 0) };
        var color = Ground.GetPixel(x, (int)left - 1).ToColor().WithAlpha(1);
        context.DrawQuad(Lip.Texture, piece, DrawContext.WholeTexture, pose, color);
    }

    /// <summary>The height of the drawn surface, to a fraction of a row; null in a crater and under the sea.</summary>
    private float? TopAt(int x)
    {
        int surface = SurfaceAt(x);
        float top = surface - Reach;
        for (int y = surface - Reach; y <= surface + Reach; y++)
        {
            top += Ground.GetPixel(x, y).A / 255f;
        }

        return top > surface - 1.5f && !(x < Site.StartLand) ? top : null;
    }
}
