namespace Brantovar.Gameplay.Menu;

/// <summary>Asks the player to rate the game, until the answer is yes or no.</summary>
public sealed class RatingPopup : Component
{
    public required GameCore GameCore { get; init; }

    public void OkButtonClicked()
    {
        GameCore.GuiHandler.PageNotice.Open(Links.Store);
        NeverAskAgain();
    }

    public void NotNowButtonClicked() => SetActive(false);

    public void NoButtonClicked() => NeverAskAgain();

    private void NeverAskAgain()
    {
        SetActive(false);
        GameCore.PersistantState.AppRated = true;
        GameCore.GamePersister.SaveState(GameCore.PersistantState);
    }
}
