/*
 * Combines a two-wave sea battle with a boss who is held back for the second wave, on the same
 * theatre and level type as Level8. The briefing explains that order to the player: enough of the
 * fleet must sink before the admiral comes forward. The closing scene is tied to
 * MissionObjectiveComplete and moves the story to the mainland.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 9: the main fleet, with its admiral in the second wave.</summary>
public static class Level9
{
    /// <summary>
    /// Seven ships between 5000 and 7500 form the first group. Wave(1) then covers two boats and
    /// the boss at 10000, so a ship meant for the first group has to be added before that call. An
    /// ordinary frigate also appears at 7500, which means the Boss call, not the type, marks the
    /// flagship.
    /// </summary>
    public static Level GetLevel() => Theatres.Hills(LevelType.IslandWater) with
    {
        Index = 9,
        Length = 9,
        EnemyDamageLevel = 0.32f,
        Mode = LevelMode.Boss,
        HasIcebergs = true,
        BossUpgrade = new() { SpeedIncrease = 1.2f, HealthIncrease = 8, FireRate = 2, FireSpeedModifier = 1.5f },
        Spawns = new SpawnList()
            .Targets(ObjectType.TroopTransport, 5750, 6250, 6750).Targets(ObjectType.PatrolBoat, 5000, 5300, 7100)
            .Targets(ObjectType.Frigate, 7500)
            .Wave(1).Targets(ObjectType.PatrolBoat, 9600, 9800).Boss(ObjectType.Frigate, 10000),
        BriefingText = "Your extra hour is cancelled. The largest force we have seen yet is heading for the base: patrol boats, "
            + "frigates and transports full of troops.",
        BriefingText2 = "They mean to take the whole island. Their admiral is keeping well to the rear. Sink enough of his fleet and "
            + "he will have to come forward.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("I count more ship", "than sea out there."),
                Speaker.Pilot.Right("Good. Harder to miss.")),
            Radio.On(DialogueTrigger.BossSighted,
                Speaker.Admiral.Right("This is Admiral Vosk. Surrender,", "and I may let you keep your boots."),
                Speaker.Pilot.Left("You better know", "how to swim!")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.Admiral.Right("My flagship! Lower my boat!", "No, the one with the cushions!"),
                Speaker.Commander.Left("Well done. Now pack. The General", "has ordered us to the mainland."),
                Speaker.Pilot.Right("We won, and we're retreating?"),
                Speaker.Commander.Left("They have more fleets, son.", "We regroup, then we hit back.")),
        ],
    };
}
