using Brantovar.Content.LevelData;

namespace Brantovar.Content.Terrain;

/// <summary>
/// Sharp little drawings scattered over the ground, whose own pixels are coarse. They are found afresh from the ground in every frame,
/// so each is gone as soon as a crater takes what it rests on.
/// </summary>
internal abstract class GroundDressing(GameCore core, TerrainSite site) : Renderer
{
    protected static SvgSheet Sheet { get; } = SvgSheet.World("ground-dressing");

    protected TerrainSite Site => site;

    protected GroundController Ground => core.GroundController;

    /// <summary>The width of the columns into which the ground is divided.</summary>
    protected abstract int Spacing { get; }

    /// <summary>A fixed chance from 0 to 1 for each cell and purpose.</summary>
    protected float Chance(int column, int row, int purpose) => 0.4999f * (1 + Raster.Hash(column, row, (purpose * 31) + (int)site.Kind));

    protected static Sprite OneOf(Sprite[] sprites, float chance) => sprites[(int)(chance * sprites.Length)];

    protected static void Draw(DrawContext context, Sprite sprite, Vector2 at, float scale, float tilt, Color color)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationZ(tilt);
        pose.Translation = new Vector3(at, 0);
        context.DrawQuad(sprite.Texture, sprite.Bounds, DrawContext.WholeTexture, pose, color);
    }

    protected sealed override void Draw(DrawContext context)
    {
        var camera = Camera.Main;
        int first = Math.Max(0, (int)((camera.Position.X - camera.HalfWidth) / Spacing) - 1);
        for (int column = first; (column - 1) * Spacing < camera.Position.X + camera.HalfWidth; column++)
        {
            DrawColumn(context, column);
        }
    }

    protected abstract void DrawColumn(DrawContext context, int column);

    /// <summary>The surface before any crater; 0 outside the hills.</summary>
    protected int SurfaceAt(float x) => x >= 0 && x < Ground.DirtCurve.Length ? Ground.DirtCurve[(int)x] : 0;

    protected bool IsRock(float x, float y) => Ground.GetPixel((int)x, (int)y).A == byte.MaxValue;
}
