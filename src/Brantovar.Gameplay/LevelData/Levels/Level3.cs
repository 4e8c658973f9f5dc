/*
 * Provides a refuelling lesson on the HomeWaters theatre, with no enemies and no briefing text of
 * its own.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 3: finding the fuel truck.</summary>
public static class Level3
{
    /// <summary>
    /// The aircraft faces left because the tower tells the player to taxi that way, and it starts
    /// with 50 fuel so that there is something to fill.
    /// </summary>
    public static Level GetLevel() => Theatres.HomeWaters() with
    {
        Index = 3,
        Length = 8,
        Mode = LevelMode.Refuel,
        Tutorial = TutorialType.Refuel,
        StartPosition = StartPosition.SetFaceLeft(1587).WithFuel(50),
        Spawns = [],
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("Sometimes, you will need to fill up.", "Taxi the plane left to refuel."),
                Speaker.Pilot.Right("And they said flying", "would be glamorous.")),
            Radio.On(DialogueTrigger.End,
                Speaker.ComTower.Left("Full tank, nothing spilled.", "You're a natural.")),
        ],
    };
}
