namespace Brantovar.Gameplay.Hud;

/// <summary>How far the level-complete screen has come.</summary>
public enum EndState
{
    StarFall = 0,

    /// <summary>The stars fly to the HUD's counter.</summary>
    StarSuck = 1,
    Complete = 2,
}
