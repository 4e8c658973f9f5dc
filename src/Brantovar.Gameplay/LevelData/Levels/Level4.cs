/*
 * Defines a patrol boat hunt around an oil rig on the HomeWaters theatre, with separate radio
 * scenes for normal and easy play. The Normal scenes speak of takeoff, the runway and the landing;
 * the Easy ones leave these out. A change to the story therefore usually has to be made in both
 * sets.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 4: patrol boats around the first oil rig.</summary>
public static class Level4
{
    /// <summary>
    /// The rig at 6500 is an extra, not a target, and shares its position with one of the four
    /// boats, so bombs dropped there can endanger what the briefing says to spare. The commander's
    /// praise plays at MissionObjectiveComplete on Normal but at End on Easy, because only the
    /// Normal player is then sent back to the runway. Normal has its own End scene about the
    /// landing. The commander's lines are written out twice, so edit both copies.
    /// </summary>
    public static Level GetLevel() => Theatres.HomeWaters() with
    {
        Index = 4,
        Length = 8,
        EnemyDamageLevel = 0.22f,
        RequiresLanding = true,
        Spawns = new SpawnList().Targets(ObjectType.PatrolBoat, 7000, 7500, 6500, 5000).Extras(ObjectType.OilPlatform, 6500),
        BriefingText = "The ships were Duzavi. This morning their government published a new map, on which our waters are their "
            + "waters. So is the oil underneath.",
        BriefingText2 = "We have drafted a reply, and it is hanging under your wings. Deliver it to the boats around our rigs. Leave "
            + "the rigs standing.",
        Dialogues =
        [
            Radio.OnNormal(DialogueTrigger.Start,
                Speaker.ComTower.Left("Alpha-2371, cleared for takeoff."),
                Speaker.Commander.Left("Son, this is what you've trained", "for. Give 'em hell!"),
                Speaker.Pilot.Right("All three days of it, sir.")),
            Radio.OnEasy(DialogueTrigger.Start,
                Speaker.ComTower.Left("Alpha-2371, cleared to engage."),
                Speaker.Commander.Left("Son, this is what you've trained", "for. Give 'em hell!"),
                Speaker.Pilot.Right("Special delivery, sir.")),
            Radio.OnNormal(DialogueTrigger.MissionObjectiveComplete,
                Speaker.Commander.Left("That's the last of them.", "No time to celebrate, son."),
                Speaker.Commander.Left("I want you back on this island", "before they finish sinking."),
                Speaker.ComTower.Left("Runway is west of you.", "Cleared to land."),
                Speaker.Pilot.Right("Putting the champagne away.")),
            Radio.OnEasy(DialogueTrigger.End,
                Speaker.Commander.Left("That's the last of them.", "No time to celebrate, son."),
                Speaker.Commander.Left("I want you back on this island", "before they finish sinking."),
                Speaker.ComTower.Left("Nice shooting, by the way."),
                Speaker.Pilot.Right("They were holding fairly still.")),
            Radio.OnNormal(DialogueTrigger.End,
                Speaker.ComTower.Left("Lovely landing.", "My coffee barely moved."),
                Speaker.Pilot.Right("I'll aim closer next time.")),
        ],
    };
}
