using Brantovar.Engine.Graphics;
using Microsoft.Xna.Framework.Graphics;

namespace Brantovar.Desktop.Rendering;

/// <summary>Something on the graphics card to draw from: a page, or a part of one.</summary>
internal class Picture
{
    public Texture2D? Page { get; set; }

    public Rect Uv { get; set; } = DrawContext.WholeTexture;

    public Coverage? Coverage { get; set; }
}
