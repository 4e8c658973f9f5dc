/*
 * Builds a landing exercise over the HomeWaters theatre, with no enemies and no briefing text of
 * its own. The aircraft starts in the air at 5411, facing left. A Die dialogue covers a failed
 * attempt.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 2: the drill sergeant's landing lesson.</summary>
public static class Level2
{
    /// <summary>
    /// Spawns is set to an empty list so that nothing from the theatre remains, and TrimEnemies
    /// then has nothing to do. Easy clears RequiresLanding, but Mode stays Land, so landing is
    /// still the objective.
    /// </summary>
    public static Level GetLevel() => Theatres.HomeWaters() with
    {
        Index = 2,
        Length = 8,
        Mode = LevelMode.Land,
        Tutorial = TutorialType.Landing,
        StartPosition = StartPosition.InAir(5411, 385).FacingLeft(),
        Spawns = [],
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.DrillSergeant.Left("Sergeant Krag, flight instructor.", "You will learn to hate that name."),
                Speaker.DrillSergeant.Left("You think you can fly?", "Try landing, maggot!"),
                Speaker.Pilot.Right("I'm a quick learner, Sergeant.")),
            Radio.On(DialogueTrigger.End,
                Speaker.DrillSergeant.Left("Wheels down, nothing on fire.", "I have seen worse, maggot."),
                Speaker.Commander.Right("Commander Holt here. That one", "has talent. Send him to me.")),
            Radio.On(DialogueTrigger.Die,
                Speaker.ComTower.Left("Well, he did reach the ground."),
                Speaker.DrillSergeant.Right("Somebody fetch a broom.", "Next recruit!")),
        ],
    };
}
