namespace Brantovar.Content.Hud;

/// <summary>The screens that frame a flight, from its caption to its last score. All start hidden.</summary>
public sealed record EndScreens(
    LevelText LevelText,
    Node GoAgain,
    ExtraLife ExtraLife,
    EndMissionChoiceController EndMissionChoice,
    LevelCompleteController LevelComplete,
    ClickScreenController CampaignWonScreen,
    GameEndController GameEndController)
{
    /// <param name="parent">Its origin is the middle of the screen. It lies over the HUD, and under the pause menu and dialogues.</param>
    public static EndScreens Build(Node parent, GameCore core) => new(
        FlightNotices.Caption(parent),
        FlightNotices.GoAgain(parent),
        FlightNotices.ExtraLifeOffer(parent, core),
        FlightNotices.EndMissionChoice(parent),
        LevelCompleteLayout.Build(parent, core),
        CampaignWonLayout.Build(parent),
        GameEndLayout.Build(parent, core));
}
