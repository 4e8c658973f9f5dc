/*
 * Holds what the kinds of level button share: SetLevel stores the number and writes it in
 * culture-independent digits, while subclasses set the stars themselves.
 */
using System.Globalization;

namespace Brantovar.Gameplay.Menu;

/// <summary>One level on a page of the level list.</summary>
public abstract class LevelButton : Component
{
    public required Label TextObject { get; init; }

    public required Button Button { get; init; }

    public int Level { get; private set; }

    public int Stars { get; protected set; }

    public void SetLevel(int level)
    {
        Level = level;
        TextObject.Text = level.ToString(CultureInfo.InvariantCulture);
    }
}
