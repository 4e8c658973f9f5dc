namespace Brantovar.Gameplay.Menu;

/// <summary>The sign-in dialog of platforms that sign the player in by themselves: it only tells how things stand.</summary>
public sealed class SignInMenuSecondary : Component
{
    public required GameCore GameCore { get; init; }

    public required Node SignInText { get; init; }

    public required Node SignOutText { get; init; }

    public required Node SignInButton { get; init; }

    public void Setup()
    {
        SignInText.SetActive(!GameCore.Authenticated);
        SignInButton.SetActive(!GameCore.Authenticated);
        SignOutText.SetActive(GameCore.Authenticated);
    }

    public void SignInClicked() => CancelClicked();

    public void CancelClicked() => GameCore.GuiHandler.MainMenu.CloseSignIn();
}
