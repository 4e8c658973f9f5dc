namespace Brantovar.Gameplay.Hud;

/// <summary>The insignia and title of one pilot level.</summary>
public sealed class Rank : Component
{
    public required DoubleText Title { get; init; }

    public required Image Image { get; init; }
}
