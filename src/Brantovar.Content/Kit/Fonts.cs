/*
 * Loads the interface's three embedded fonts once and shares them. They load together, so one
 * missing file makes the whole class fail to initialise.
 */
namespace Brantovar.Content.Kit;

public static class Fonts
{
    /// <summary>Condensed bold, for headings, buttons and figures.</summary>
    public static Font Heading { get; } = Load("OpenSans_Condensed-Bold");

    public static Font Prose { get; } = Load("OpenSans-Regular");

    public static Font Strong { get; } = Load("OpenSans-SemiBold");

    private static Font Load(string name)
    {
        using var file = Resources.Open($"{name}.ttf");
        return new Font(file);
    }
}
