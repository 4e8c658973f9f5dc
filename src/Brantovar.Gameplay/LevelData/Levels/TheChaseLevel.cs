/*
 * Describes mission 29 as data: GetLevel copies the open-sea theatre through a with expression, so
 * whatever is not set here keeps the theatre's value. SpawnList chains the sixteen enemies, all of
 * which must be destroyed, and Radio ties each exchange to its trigger. The enemies form two
 * groups that MobSpawner releases differently: wave 0 one by one as the flight passes them, wave 1
 * together through SpawnNextWave.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 29: chasing the retreating fleet, and unmasking a traitor.</summary>
public static class TheChaseLevel
{
    /// <summary>
    /// Wave(1) marks the units chained after it, so the ten up to x 7200 stay in wave 0 and the six
    /// from 10700 on wait for the next wave. The spawner sorts by x and looks at the head of its
    /// list, so on a flight to the right a wave 1 unit moved to 6400 would be released by
    /// proximity, ahead of the boats at 6500 and 6580. Each call builds new spawn records, so
    /// changes made to them during one flight do not reach the next.
    /// </summary>
    public static Level GetLevel() => Theatres.OpenSea() with
    {
        Index = 29,
        IcebergPositions = [5400, 7700, 8700, 9300],
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 3700).Targets(ObjectType.Submarine, 4100).Targets(ObjectType.PatrolBoat, 5300)
            .Targets(ObjectType.EnemyFighter, 5600, 5650)
            .Targets(ObjectType.PatrolBoat, 6000).Targets(ObjectType.Frigate, 6300).Targets(ObjectType.PatrolBoat, 6500, 6580)
            .Targets(ObjectType.Frigate, 7200)
            .Wave(1).Targets(ObjectType.Submarine, 10700).Targets(ObjectType.Frigate, 11000).Targets(ObjectType.EnemyFighter, 12700)
            .Targets(ObjectType.PatrolBoat, 13000).Targets(ObjectType.Frigate, 13300).Targets(ObjectType.PatrolBoat, 13600),
        BriefingText = "Morvath is running for home with what is left of his navy. If he gets there, he will be back by spring with "
            + "a new one. Catch that fleet before it can regroup.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.Commander.Right("Morvath has left half his fleet", "behind to slow us down."),
                Speaker.Commander.Right("Clear the way, son.", "Every last ship."),
                Speaker.FemaleComTower.Right("Be careful. They seem to know", "our course before we do."),
                Speaker.DrillSergeant.Right("Coincidence. Excuse me,", "I have a call to make.")),
            Radio.On(DialogueTrigger.SubSighted,
                Speaker.Pilot.Left("Oh, look! A whale!"),
                Speaker.FemaleComTower.Right("Whales don't have periscopes."),
                Speaker.FemaleComTower.Right("That's a submarine, dear.", "Bomb it when it comes up.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.DrillSergeant.Left("General Morvath? Krag here.", "He sank the lot. I did try."),
                Speaker.EnemyLeader.Right("You are on the open channel,", "you magnificent idiot."),
                Speaker.DrillSergeant.Left("...This has been a drill."),
                Speaker.Commander.Right("Krag! You traitor!", "Arrest that man!"),
                Speaker.FemaleComTower.Left("Too late, sir.", "He's taken the lifeboat.")),
            Radio.On(DialogueTrigger.Wave1Complete,
                Speaker.Commander.Right("Good job. Refuel if you need to.", "More enemies ahead!"),
                Speaker.DrillSergeant.Right("No need! He has plenty.", "Press on, Captain."),
                Speaker.Pilot.Left("You can't even see my gauge."),
                Speaker.DrillSergeant.Right("Gauges are for cowards.")),
            Radio.On(DialogueTrigger.End,
                Speaker.EnemyLeader.Right("Pilot, let us be reasonable.", "I am prepared to offer peace."),
                Speaker.Pilot.Left("You wanted our waters, Morvath."),
                Speaker.Pilot.Left("You can have them."),
                Speaker.Pilot.Left("Starting from the bottom.")),
        ],
    };
}
