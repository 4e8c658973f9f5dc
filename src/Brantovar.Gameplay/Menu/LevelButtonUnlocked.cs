namespace Brantovar.Gameplay.Menu;

/// <summary>A level that may be flown, with its best rating.</summary>
public sealed class LevelButtonUnlocked : LevelButton
{
    /// <summary>The middle star.</summary>
    public required Node Star1 { get; init; }

    public required Node Star2 { get; init; }

    public required Node Star3 { get; init; }

    public void SetStars(int stars)
    {
        Stars = stars;
        Star1.SetActive(stars is 1 or 3);
        Star2.SetActive(stars >= 2);
        Star3.SetActive(stars >= 2);
    }
}
