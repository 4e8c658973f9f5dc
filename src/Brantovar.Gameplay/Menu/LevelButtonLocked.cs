using System.Globalization;

namespace Brantovar.Gameplay.Menu;

/// <summary>A level that shows a number of stars as text.</summary>
public sealed class LevelButtonLocked : LevelButton
{
    public required Label StarText { get; init; }

    public void SetStars(int stars)
    {
        Stars = stars;
        StarText.Text = stars.ToString(CultureInfo.InvariantCulture);
    }
}
