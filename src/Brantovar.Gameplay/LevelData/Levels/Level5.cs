/*
 * Raises the stakes of Level4 on the same theatre, with six boats instead of four, a longer level
 * and a higher enemy damage level. Only the opening scene has Normal and Easy versions; the later
 * ones are shared through On. The last scene brings in the enemy leader, who has no ship in the
 * spawn list and exists only on the radio.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 5: a larger flotilla at the second rig.</summary>
public static class Level5
{
    /// <summary>
    /// The boats stand between 5400 and 7900, all short of the rig at 8000, so the player coming
    /// from lower positions meets them before reaching it. The two Start scenes differ only in the
    /// tower's first words, takeoff against engage. In the End scene the pilot moves to the left
    /// side because the enemy leader takes the right.
    /// </summary>
    public static Level GetLevel() => Theatres.HomeWaters() with
    {
        Index = 5,
        Length = 10,
        EnemyDamageLevel = 0.25f,
        RequiresLanding = true,
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 7000, 7500, 6500, 7900, 5900, 5400).Extras(ObjectType.OilPlatform, 8000),
        BriefingText = "The Duzavi did not care for our reply. More of their ships are closing on the first rig, and they will not "
            + "stop there. Fly out to the next rig and meet them.",
        Dialogues =
        [
            Radio.OnNormal(DialogueTrigger.Start,
                Speaker.ComTower.Left("Cleared for takeoff.", "My screen is getting crowded."),
                Speaker.Commander.Left("They've brought more boats, son.", "Expect resistance."),
                Speaker.Pilot.Right("I was born for this.")),
            Radio.OnEasy(DialogueTrigger.Start,
                Speaker.ComTower.Left("Cleared to engage.", "My screen is getting crowded."),
                Speaker.Commander.Left("They've brought more boats, son.", "Expect resistance."),
                Speaker.Pilot.Right("I was born for this.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.Commander.Left("Not a boat left afloat.", "Fine work, son."),
                Speaker.Pilot.Right("Fine enough for weekend leave?"),
                Speaker.Commander.Left("The war is open on weekends.", "Return to base.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Someone is on our frequency.", "Identify yourself!"),
                Speaker.EnemyLeader.Right("Morvath. Admiral, general, and", "soon your landlord. You will pay."),
                Speaker.Pilot.Left("You did shoot first."),
                Speaker.EnemyLeader.Right("History will say otherwise.", "I am having it written now.")),
        ],
    };
}
