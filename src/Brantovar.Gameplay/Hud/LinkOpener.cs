namespace Brantovar.Gameplay.Hud;

/// <summary>The handler of a button that opens a page in the player's browser.</summary>
public sealed class LinkOpener : Component
{
    public required GameCore GameCore { get; init; }

    public required string Url { get; init; }

    public void OnClick() => GameCore.GuiHandler.PageNotice.Open(Url);
}
