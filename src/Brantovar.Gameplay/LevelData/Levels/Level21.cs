/*
 * Describes a peaceful landing mission by overriding parts of the Lowlands theatre, with the
 * flight itself as the only challenge. Its dialogue uses just the Start and End triggers, since
 * there is no enemy to announce.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 21: landing at the base on the last of the fuel.</summary>
public static class Level21
{
    /// <summary>
    /// Spawns is set to an empty list on purpose: leaving the line out would keep whatever list the
    /// theatre supplies. Position 550 and fuel 25 are the same as at the start of Level20.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.LargeMountains) with
    {
        Index = 21,
        Length = 11,
        EnemyDamageLevel = 0.45f,
        Mode = LevelMode.Land,
        StartPosition = StartPosition.InAir(550).WithFuel(25),
        Spawns = [],
        BriefingText = "There is the base. No tanks, no frigates, no surprises. Just a runway, and about enough fuel to reach it "
            + "once. Land.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("There you are! I can see you", "from the window. You made it."),
                Speaker.Pilot.Right("You sound almost pleased."),
                Speaker.FemaleComTower.Left("I am. I thought, when you're down,", "perhaps we could..."),
                Speaker.Pilot.Right("Thanks, let me just land.", "Need to focus.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Well done, son. Come inside.", "I saved some of the rum."),
                Speaker.Pilot.Right("Best order you've given, sir.")),
        ],
    };
}
