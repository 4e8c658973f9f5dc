/*
 * Builds a defence of the island in two waves, with the spawn list and the radio scenes divided at
 * the same point. Entries are grouped by the Wave call that comes before them, so their order in
 * the chain carries meaning.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 8: two waves of ships attack the island base.</summary>
public static class Level8
{
    /// <summary>
    /// The first boats come before any Wave call, and Wave(0) later returns to their group to add
    /// the frigate at 7000. That gives six ships up to 7350, then five from 9100 to 11350.
    /// Wave1Complete plays between the groups, as its text promises more ships; only the Normal
    /// version suggests going back to refuel.
    /// </summary>
    public static Level GetLevel() => Theatres.Hills(LevelType.IslandWater) with
    {
        Index = 8,
        Length = 8,
        EnemyDamageLevel = 0.31f,
        HasIcebergs = true,
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 5500, 5800, 6100, 6350, 7350)
            .Wave(1).Targets(ObjectType.PatrolBoat, 9500, 9800, 10350, 11350)
            .Wave(0).Targets(ObjectType.Frigate, 7000)
            .Wave(1).Targets(ObjectType.Frigate, 9100),
        BriefingText = "While we were busy in the hills, a Duzavi squadron set course for this base. All other orders are cancelled. "
            + "If they reach the runway, you will have nowhere to complain about it.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("The island is under attack!", "Scramble! Scramble!")),
            Radio.OnNormal(DialogueTrigger.Wave1Complete,
                Speaker.ComTower.Left("More of them on the way.", "Come back and refuel while you can.")),
            Radio.OnEasy(DialogueTrigger.Wave1Complete,
                Speaker.ComTower.Left("More of them on the way.", "Hang in there!")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.Commander.Left("You saved the base, son."),
                Speaker.Pilot.Right("Does that come with a raise?"),
                Speaker.Commander.Left("No. But you can sleep in an", "hour extra tomorrow.")),
            Radio.On(DialogueTrigger.End,
                Speaker.EnemyLeader.Left("You are wasted on them, pilot.", "Fly for me. I give raises."),
                Speaker.Pilot.Right("I've seen what happens", "to your staff. No thanks."),
                Speaker.EnemyLeader.Right("Pity. Enjoy your extra hour.")),
        ],
    };
}
