/*
 * Builds a mountain mission in which an armoured column, its infantry and two bases hold the
 * ground from 7000 to 9400. The Hills theatre receives the terrain kind and supplies the settings
 * not overridden here. Spawns are chained in an order that differs from their positions: the base
 * at 7500 is added after the tank at 9400.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 10: the invasion crosses the northern pass.</summary>
public static class Level10
{
    /// <summary>
    /// TrimEnemies counts in list order, not by position, so moving a call can change what is left
    /// out on Easy. Four machine gunners share position 7955, and the repeats are separate
    /// arguments: dropping them as duplicates would leave one. The easy damage level is 0.33 × 0.7
    /// = 0.231.
    /// </summary>
    public static Level GetLevel() => Theatres.Hills(LevelType.LargeMountains) with
    {
        Index = 10,
        Length = 10,
        EnemyDamageLevel = 0.33f,
        Spawns = new SpawnList()
            .Targets(ObjectType.Truck, 7000).Targets(ObjectType.Tank, 7200, 7300).Targets(ObjectType.SmallHeli, 8000)
            .Squad(5, 8040).Targets(ObjectType.Tank, 8400).Squad(5, 8540)
            .Targets(ObjectType.Truck, 9000).Targets(ObjectType.Tank, 9200, 9300, 9400)
            .Targets(ObjectType.Base, 7500).Targets(ObjectType.MachineGunner, 7274, 7955, 7955, 7955, 7955)
            .Targets(ObjectType.Base, 7854),
        BriefingText = "The oil is lost, and so is the island base. The Duzavi have not stopped to enjoy either. They have landed in "
            + "the north of the main island.",
        BriefingText2 = "Their column is marching on Ravora, the capital. It has to cross the mountains first, by one narrow pass. Be "
            + "there.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("Mind the mountains.", "They don't move for anyone."),
                Speaker.Pilot.Right("Neither do I."),
                Speaker.ComTower.Left("Gosh. I wish I were that brave.")),
            Radio.On(DialogueTrigger.EnemySighted,
                Speaker.Commander.Right("There's the column.", "Spare no one."),
                Speaker.Pilot.Left("Not even that little tank?", "It's sort of cute."),
                Speaker.Commander.Right("Not funny son.", "Now go destroy!")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("The pass is ours.", "You dine at my table tonight."),
                Speaker.Pilot.Right("Is the food any different, sir?"),
                Speaker.Commander.Left("No. But there's a tablecloth.")),
        ],
    };
}
