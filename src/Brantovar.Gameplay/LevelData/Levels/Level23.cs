/*
 * Sets up a boss fight that closes a mixed ground and air battle, again as overrides on the
 * Highway theatre. Mode, BossUpgrade and the Boss entry in the spawn list work as a group, and the
 * BossSighted and End scenes give that boss his voice.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 23: the enemy's helicopter ace.</summary>
public static class Level23
{
    /// <summary>
    /// Ordinary enemies begin with the squad at 5000, and the boss helicopter waits at 10000, so
    /// the player meets most of the column first; only the tank at 10500 lies beyond him. SmallHeli
    /// is also an ordinary target in Level25, so here it is the Boss call, not the object type,
    /// that makes it the ace.
    /// </summary>
    public static Level GetLevel() => Theatres.Highway() with
    {
        Index = 23,
        EnemyDamageLevel = 0.47f,
        Mode = LevelMode.Boss,
        BossUpgrade = new() { SpeedIncrease = 1.4f, HealthIncrease = 16, FireRate = 2, FireSpeedModifier = 1.5f },
        Spawns = new SpawnList()
            .Squad(10, 5000).Squad(5, 6000).Squad(5, 7000).Targets(ObjectType.Tank, 6300, 6500, 6800, 7000, 8600, 8700, 9500, 10500)
            .Targets(ObjectType.EnemyFighter, 7600, 7900).Targets(ObjectType.Truck, 7100).Boss(ObjectType.SmallHeli, 10000),
        BriefingText = "Another large force is on the highway. Its escort is a helicopter pilot known as the Shrike, who has forty "
            + "kills and a song about him. Give it a last verse.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("You're clear to go, Captain."),
                Speaker.Pilot.Right("Keep tonight free.", "I have a surprise for you."),
                Speaker.FemaleComTower.Left("Is it you, coming back unhurt?"),
                Speaker.Pilot.Right("All right, two surprises.")),
            Radio.On(DialogueTrigger.BossSighted,
                Speaker.HeliPilot.Left("So it's you. The new", "flying ace I've heard about!"),
                Speaker.Pilot.Right("And you're the one", "in the ceiling fan."),
                Speaker.HeliPilot.Left("Forty men have made that joke.")),
            Radio.On(DialogueTrigger.End,
                Speaker.HeliPilot.Left("So this is what it feels like...", "I never cared for the ground."),
                Speaker.Pilot.Right("You flew well, Shrike."),
                Speaker.HeliPilot.Left("Come closer. I have", "one last... missile..."),
                Speaker.Pilot.Right("No, you haven't. Goodnight.")),
        ],
    };
}
