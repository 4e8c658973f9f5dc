namespace Brantovar.Playtest.RandomPlay;

// A state with no way out lasts, so it is enough to look for the way at the end of each sitting.
internal sealed partial class Monkey
{
    private const int Patience = 60 * Second;

    /// <summary>The buttons that a player who wants to stop would try, in that order. A tutorial only ends forwards.</summary>
    private static readonly string[] WaysOut = ["Abort flight", "Close", "Cancel", "Next", "Back", "Pause"];

    private bool IsHome =>
        GameCore.State == GameState.NotStarted && game.Gui.State == GuiState.Main && game.CanClick(game.Gui.MainMenu.PlayButton);

    /// <summary>Finds the main menu by input alone, or throws.</summary>
    public void GoHome()
    {
        int deadline = game.Host.StepCount + Patience;
        while (!IsHome && !IsOver)
        {
            if (game.Host.StepCount > deadline)
            {
                string buttons = string.Join(", ", game.ReachableButtons.Select(button => button.Node.Name));
                throw new GameFaultException($"The main menu cannot be reached. The buttons on offer are: {buttons}.");
            }

            TryWayOut();
        }

        _inspector.InspectSave();
    }

    private void TryWayOut()
    {
        if (game.Services.Ads.IsShowing)
        {
            SitThroughVideo();
        }
        else if (dice.Chance(0.7f) && WaysOut.Select(game.FindButton).FirstOrDefault(button => button is not null) is { } way)
        {
            Note($"head home by {way.Node}");
            Click(way.Center);
            Wait(Second / 4);
        }
        else if (dice.Chance(0.5f))
        {
            ClickButton();
        }
        else
        {
            ClickAnywhere();
        }
    }
}
