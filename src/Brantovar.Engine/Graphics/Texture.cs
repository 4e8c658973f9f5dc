namespace Brantovar.Engine.Graphics;

/// <summary>A picture that can be drawn. Its rows run from the bottom up.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Where the renderer keeps its own record of this texture.</summary>
    public object? Resident { get; set; }
}
