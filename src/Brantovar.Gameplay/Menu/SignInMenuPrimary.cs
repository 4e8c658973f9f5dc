namespace Brantovar.Gameplay.Menu;

/// <summary>The dialog that signs the player in to the game services, and out again. The core also signs in through it at start.</summary>
public sealed class SignInMenuPrimary : Component
{
    private bool _authenticating;

    public required GameCore GameCore { get; init; }

    public required Node SignInText { get; init; }

    public required Node SignOutText { get; init; }

    public required Node SignInButton { get; init; }

    public required Node SignOutButton { get; init; }

    private static IAccount Account => Host.Current.Services.Account;

    public void Setup()
    {
        SignInText.SetActive(!Account.Authenticated);
        SignInButton.SetActive(!Account.Authenticated);
        SignOutText.SetActive(Account.Authenticated);
        SignOutButton.SetActive(Account.Authenticated);
    }

    public void SignInClicked()
    {
        if (_authenticating)
        {
            return;
        }

        _authenticating = true;
        GameCore.PersistantState.SignedIn = false;
        try
        {
            Account.Authenticate(OnAuthenticated);
        }
        catch (Exception failure)
        {
            // Whatever a platform's service throws, the game can be played signed out, and the player may try again.
            Log.Error($"Signing in did not start: {failure.Message}");
            _authenticating = false;
            GameCore.GamePersister.SignInFailed();
        }

        CancelClicked();
    }

    public void SignOutClicked()
    {
        if (Account.Authenticated)
        {
            Account.SignOut();
            GameCore.PersistantState.SignedIn = false;
            GameCore.GamePersister.KeepLiveProfile();
            CancelClicked();
        }
    }

    public void CancelClicked() => GameCore.GuiHandler.MainMenu.CloseSignIn();

    private void OnAuthenticated(bool success)
    {
        _authenticating = false;
        if (!success)
        {
            Log.Warning("Signing in failed.");
            GameCore.GamePersister.SignInFailed();
            return;
        }

        GameCore.LoadFromCloud();
        GameCore.PersistantState.SignedIn = true;
    }
}
