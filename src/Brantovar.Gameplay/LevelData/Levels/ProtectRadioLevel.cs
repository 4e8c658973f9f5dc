/*
 * Sets up a defence mission that is lost if soldiers destroy the dish, not only if the pilot dies.
 * Mode DefendObject and the Defend entry belong together, and the radio scenes keep the two kinds
 * of defeat apart with MissionFailed and Die.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 6: a landing party marches on the island's radio dish.</summary>
public static class ProtectRadioLevel
{
    /// <summary>
    /// Four squads of five, twenty soldiers in all, stand on the far side of the dish at 8290. The
    /// nearest, at 8500, is just 210 away, so moving it closer shortens the time the player has to
    /// get there. Spacing is given as 15 here, while squads in the other levels use the default.
    /// </summary>
    public static Level GetLevel() => Theatres.Hills(LevelType.Island) with
    {
        Index = 6,
        Length = 10,
        EnemyDamageLevel = 0.26f,
        Mode = LevelMode.DefendObject,
        HasIcebergs = true,
        Spawns = new SpawnList()
            .Squad(5, 9200, spacing: 15).Squad(5, 8500, spacing: 15).Squad(5, 9000, spacing: 15).Squad(5, 9500, spacing: 15)
            .Defend(ObjectType.RadarDish, 8290),
        BriefingText = "A small party of Duzavi soldiers came ashore in the night, close to our radio tower. Without it we can neither "
            + "hear nor be heard. Not one of them may reach it.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("They're nearly at the tower.", "Hurry, I work there."),
                Speaker.Commander.Left("This is a covert enemy op.", "Expect little resistance."),
                Speaker.Pilot.Right("I'll be covert right back.", "With bombs.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.Commander.Left("Reading you loud and clear, son.", "We have you to thank for that.")),
            Radio.On(DialogueTrigger.MissionFailed,
                Speaker.DrillSergeant.Left("The tower is gone,", "and the war with it."),
                Speaker.Commander.Right("One decent pilot.", "Was that too much to ask?")),
            Radio.On(DialogueTrigger.Die,
                Speaker.Commander.Left("Sergeant, who trained that boy?"),
                Speaker.DrillSergeant.Right("He came like that, sir."),
                Speaker.Commander.Left("You signed his papers, Krag.", "Now you can sign the bill.")),
        ],
    };
}
