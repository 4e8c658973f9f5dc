namespace Brantovar.Gameplay.Menu;

/// <summary>Shows the help that is written for this platform.</summary>
public sealed class HelpMenu : Component
{
    public Node? Primary { get; init; }

    public Node? Secondary { get; init; }

    protected override void OnCreate()
    {
        Secondary?.SetActive(false);
        Primary?.SetActive(true);
    }
}
