/*
 * Builds a distant strike on the Peaks theatre, with HasBases switched on over the theatre's own
 * setting. Its first spawn stands at 8940 and its last at 11200, so the flight out is long. The
 * only dialogues are for the start.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 12: a long strike on the enemy's mountain camp.</summary>
public static class Level12
{
    /// <summary>
    /// The two start dialogues differ because only the normal one warns about fuel. The tanks are
    /// not listed by position, and sorting them could change which ones TrimEnemies removes on
    /// Easy.
    /// </summary>
    public static Level GetLevel() => Theatres.Peaks() with
    {
        Index = 12,
        Length = 12,
        EnemyDamageLevel = 0.35f,
        HasBases = true,
        Spawns = new SpawnList()
            .Squad(5, 11040).Targets(ObjectType.MachineGunner, 8940).Targets(ObjectType.Tank, 10900, 10800, 10700, 11200, 10000)
            .Targets(ObjectType.Truck, 9000, 11000).Targets(ObjectType.SmallHeli, 10200),
        BriefingText = "The north has fallen. The Duzavi are building a camp deep in the mountains, from which to take the capital. "
            + "Flatten it. It is a long way, and you have one tank of fuel.",
        Dialogues =
        [
            Radio.OnNormal(DialogueTrigger.Start,
                Speaker.ComTower.Left("Ok this is it. Keep an eye", "on your fuel."),
                Speaker.Pilot.Right("If it runs out,", "I'll get out and push.")),
            Radio.OnEasy(DialogueTrigger.Start,
                Speaker.ComTower.Left("Ok this is it. Stay alert,", "it's a long way out."),
                Speaker.Pilot.Right("Wake me when we get there.")),
        ],
    };
}
