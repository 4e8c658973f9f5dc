namespace Brantovar.Gameplay.Menu;

/// <summary>The addresses of the pages that are shipped with the game.</summary>
public static class Links
{
    public const string HowToPlay = "how-to-play.html";
    public const string Privacy = "privacy.html";
    public const string Store = "store.html";
}
