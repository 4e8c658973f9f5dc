namespace Brantovar.Gameplay.Terrain;

/// <summary>The size of the world being flown, in world units.</summary>
public static class World
{
    public const int SizeY = 1281;
    public const int DefaultSizeX = 16384;

    public static int SizeX { get; set; } = DefaultSizeX;
}
