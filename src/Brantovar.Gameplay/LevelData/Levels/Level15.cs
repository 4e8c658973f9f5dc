/*
 * Builds a boss fight on the HomePort theatre, with an upgraded patrol boat between two frigates.
 * Three settings work together: Mode makes the boss the objective, the Boss call places it, and
 * BossUpgrade strengthens it. The dialogues follow the fight from the sighting to the objective
 * and the end.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 15: the demoted admiral returns in a patrol boat.</summary>
public static class Level15
{
    /// <summary>
    /// Changing only one of Mode, BossUpgrade and the Boss call would leave the others, and the
    /// BossSighted dialogue, without their subject. The boss is second in the list, so TrimEnemies
    /// cannot have counted to three when it gets there. Morvath's threat in the last dialogue is
    /// picked up by mission 16's briefing, so change the two together.
    /// </summary>
    public static Level GetLevel() => Theatres.HomePort() with
    {
        Index = 15,
        EnemyDamageLevel = 0.38f,
        Mode = LevelMode.Boss,
        BossUpgrade = new() { SpeedIncrease = 1.4f, HealthIncrease = 12, FireRate = 3, FireSpeedModifier = 2 },
        Spawns = new SpawnList()
            .Targets(ObjectType.Frigate, 5300).Boss(ObjectType.PatrolBoat, 5000).Targets(ObjectType.Frigate, 4000),
        BriefingText = "The Duzavi are getting desperate. They have built one patrol boat with the armor of a cruiser, and given it "
            + "to what they call their best captain. Take care of him.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("Has anyone ever told you", "that helmet suits you?"),
                Speaker.Pilot.Right("Just the clearance, Tower."),
                Speaker.ComTower.Left("Cleared. Professionally.")),
            Radio.On(DialogueTrigger.BossSighted,
                Speaker.Admiral.Left("We meet again, pilot!", "Today I have my revenge!"),
                Speaker.Pilot.Right("Vosk? Didn't you use to have", "a much bigger boat?"),
                Speaker.Admiral.Left("Ehm.. I .. I got demoted.", "It's your fault!"),
                Speaker.Pilot.Right("Hold still.", "I'll get you a rowing boat.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.Commander.Left("We did it!", "A victory for every one of us!"),
                Speaker.Pilot.Right("I didn't see the rest of us", "up here, sir."),
                Speaker.Commander.Left("Careful, son.", "I know who peels the potatoes.")),
            Radio.On(DialogueTrigger.End,
                Speaker.EnemyLeader.Left("Keep your port. I have taken", "all the land behind it. Surrender."),
                Speaker.Pilot.Right("You bombed a city in its sleep.", "You'll pay for that, Morvath."),
                Speaker.EnemyLeader.Left("Send me the invoice.")),
        ],
    };
}
