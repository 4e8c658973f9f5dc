namespace Brantovar.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Color Navy => Color.Hex(0x1b2a3d);

    public static Color Night => Color.Hex(0x0d1624);

    public static Color Ice => Color.Hex(0x9fc3e6);

    /// <summary>Text that matters less.</summary>
    public static Color Steel => Color.Hex(0x6f8aa6);

    /// <summary>Stars, and the main action of a screen.</summary>
    public static Color Amber => Color.Hex(0xffc53d);

    public static Color Green => Color.Hex(0x5fd38a);

    public static Color Red => Color.Hex(0xe0402f);
}
