namespace Brantovar.Engine.Graphics;

/// <summary>A picture that can be drawn. Its rows run from the bottom up.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>
    /// The part that is not wholly clear, in texture coordinates, with room for filtering to read. A renderer sets it once it has
    /// seen the pixels, for pictures that never change. A quad that shows the whole texture need cover no more than this.
    /// </summary>
    public Rect? Inked { get; set; }

    /// <summary>Where the renderer keeps its own record of this texture.</summary>
    public object? Resident { get; set; }
}
