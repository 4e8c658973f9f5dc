namespace Brantovar.Gameplay.Menu;

/// <summary>Which menu the player is in. A flight leaves it at the value it had in the menus.</summary>
public enum GuiState
{
    Main = 0,
    Aircraft = 1,

    /// <summary>The hangar, or the settings.</summary>
    Upgrade = 2,

    /// <summary>The level list, or the mission map.</summary>
    LevelSelect = 3,
    CampaignSelect = 4,

    /// <summary>The hangar's dialog that tells how a video for stars ended.</summary>
    GoldAdNotify = 5,
    Credits = 6,
    SignIn = 7,

    /// <summary>The aircraft chooser over the game-end screen.</summary>
    AircraftInGame = 8,
    Briefing = 10,

    /// <summary>The aircraft chooser over the hangar.</summary>
    AircraftInUpgrade = 11,
}
