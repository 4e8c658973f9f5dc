namespace Brantovar.Content.Kit;

/// <summary>Text that must read over the world, where there is no panel behind it.</summary>
public static class ShadowedText
{
    /// <summary>One line of condensed bold with a drop shadow, placed like a heading.</summary>
    public static DoubleText AddDoubleText(
        this Node parent, string text, float x, float y, int size, Color? color = null, Align align = Align.Center, int width = 1800)
    {
        var node = parent.AddChild("Text", x, y);
        var shadowed = node.Add(new DoubleText
        {
            Back = node.AddHeading(text, 0, 0, size, align: align),
            Front = node.AddHeading(text, 0, 0, size, align: align),
            Font = Fonts.Heading,
            Color = color ?? Color.White,
            Size = size,
            Width = width,
            Height = size * 6 / 5,
            Shift = Math.Clamp(size / 20, 1, 4),
        });
        shadowed.SetText(text);
        return shadowed;
    }
}
