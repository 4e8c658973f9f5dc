/*
 * Draws a sprite, or a white fill, over the widget's rectangle and can let the pointer through its
 * faint pixels. Draw emits one quad, or nine when the sprite has a border. Contains narrows the
 * base test with pixels rasterized on first need and kept until Sprite is set again.
 */
using Brantovar.Engine.Graphics;

namespace Brantovar.Engine.Widgets;

/// <summary>A sprite stretched over a widget's rectangle, in nine slices if it has a border. Without a sprite it is a plain fill.</summary>
public sealed class Image : Widget
{
    private Pixel[]? _hitPixels;

    /// <summary>The size starts as the sprite's own.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Bounds.Size ?? Vector2.Zero;
    }

    public Sprite? Sprite
    {
        get;
        set => (field, _hitPixels) = (value, null);
    }

    public bool Additive { get; set; }

    /// <summary>The pointer passes through pixels fainter than this.</summary>
    public float AlphaHitThreshold { get; set; }

    public override Texture Texture => (Sprite ?? Sprite.White).Texture;

    public override bool Contains(Vector2 screenPoint)
    {
        bool inside = base.Contains(screenPoint);
        if (!inside || AlphaHitThreshold <= 0 || Texture is not PaintedTexture texture)
        {
            return inside;
        }

        _hitPixels ??= texture.Rasterize();
        var last = new Vector2(texture.Width - 1, texture.Height - 1);
        // Scales to the last index rather than the width, so the far edge stays inside the array:
        // at width 64, halfway gives 31.5, so column 31, and the right edge gives 63.
        var texel = (ToLocal(screenPoint) - Rect.Min) / Size * last;
        // The threshold is a fraction of full alpha: 0.5 asks for 127.5, so an alpha of 128 passes
        // and 127 does not.
        return _hitPixels[((int)texel.Y * texture.Width) + (int)texel.X].A >= AlphaHitThreshold * 255;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Color.A <= 0)
        {
            return;
        }

        if (Sprite is { Border: > 0 })
        {
            DrawSliced(context, Sprite);
        }
        else
        {
            context.DrawQuad(Texture, Rect, DrawContext.WholeTexture, Pose(context), Color, Additive);
        }
    }

    private void DrawSliced(DrawContext context, Sprite sprite)
    {
        var pose = Pose(context);
        // Keeps the cuts from crossing in a small widget: a border of 20 in a width of 30 becomes
        // 15, leaving the middle column no width. The texture cuts keep the full border, so
        // corners shrink rather than lose their outer parts.
        var edge = Vector2.Min(new Vector2(sprite.Border), Size / 2);
        var uvEdge = new Vector2(sprite.Border) / sprite.Bounds.Size;
        ReadOnlySpan<Vector2> cuts = [Rect.Min, Rect.Min + edge, Rect.Max - edge, Rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvEdge, Vector2.One - uvEdge, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                context.DrawQuad(sprite.Texture, Slice(cuts, column, row), Slice(uvCuts, column, row), pose, Color, Additive);
            }
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
