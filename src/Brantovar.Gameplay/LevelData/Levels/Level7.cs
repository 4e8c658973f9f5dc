/*
 * Sets a boss hunt in the hills, where the boss is the same kind of vehicle as his escort. The
 * theatre gives the base values, the spawn list places the tanks, and the radio scenes follow the
 * fight from first sight to victory or death. The End scene also prepares the naval attack of
 * Level8, so the two stories should be kept in step.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 7: the hunt for a tank officer who turns out to be bait.</summary>
public static class Level7
{
    /// <summary>
    /// Seven ordinary tanks stand from 5700 to 7350, and the boss follows at 7500, only 150 behind
    /// the last. As all eight are ObjectType.Tank, the Boss call alone sets the colonel apart;
    /// adding him with Targets would leave this Boss mode level without a boss. The Die scene is
    /// the enemy's taunt when the player is lost, so it must not rely on the colonel having been
    /// beaten.
    /// </summary>
    public static Level GetLevel() => Theatres.Hills(LevelType.LargeMountains) with
    {
        Index = 7,
        Length = 10,
        EnemyDamageLevel = 0.29f,
        Mode = LevelMode.Boss,
        BossUpgrade = new() { SpeedIncrease = 1.2f, HealthIncrease = 4, FireRate = 2, FireSpeedModifier = 1.2f },
        Spawns = new SpawnList().Targets(ObjectType.Tank, 5700, 5800, 6000, 6150, 7000, 7200, 7350).Boss(ObjectType.Tank, 7500),
        BriefingText = "Enemy troops are landing on the island, and this time they have brought armor. A tank squad has climbed "
            + "into the eastern hills.",
        BriefingText2 = "It is led by a Colonel Brusk, who has been broadcasting his position all morning. Find him and take him off "
            + "the air.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("Their commander has been sighted", "in the mountains to the east."),
                Speaker.Pilot.Right("One colonel?", "Keep my coffee warm."),
                Speaker.ComTower.Left("I'll keep the crash truck warm.")),
            Radio.On(DialogueTrigger.EnemySighted,
                Speaker.DrillSergeant.Left("Tanks ahead, maggot.", "The noisy one is yours."),
                Speaker.TankOfficer.Right("A guest! Welcome to the party!", "We have fireworks!"),
                Speaker.Pilot.Left("I brought my own.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.TankOfficer.Left("My tank... my beautiful tank..."),
                Speaker.Pilot.Right("Party's over, Colonel."),
                Speaker.TankOfficer.Left("Forgive me, great Morvath.", "I have failed you...")),
            Radio.On(DialogueTrigger.Die,
                Speaker.TankOfficer.Left("Ahahaha this was too easy!")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Their commander is dead.", "That should be the end of it."),
                Speaker.EnemyLeader.Right("Brusk? I wouldn't let him", "command a wheelbarrow."),
                Speaker.EnemyLeader.Right("He was bait, Commander.", "And how nicely you bit."),
                Speaker.Pilot.Left("Sir, why is the radar", "turning solid white?"),
                Speaker.EnemyLeader.Right("That would be my navy.")),
        ],
    };
}
