namespace Brantovar.Gameplay.Hud;

/// <summary>The handler of a button that opens a page in the player's browser.</summary>
public sealed class LinkOpener : Component
{
    public required string Url { get; init; }

    public void OnClick() => Host.Current.Services.Device.OpenUrl(Url);
}
