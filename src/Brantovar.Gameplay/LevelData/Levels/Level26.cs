/*
 * Assembles a naval defence that can be won without sinking the largest ship. The spawn list,
 * LevelCompleteAfterReefHit and the ReefHit scene depend on one another: the ship has to strand
 * for the scene to make sense, and the commander then forbids an attack on it.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 26: the defence of the capital, where an enemy carrier runs aground.</summary>
public static class Level26
{
    /// <summary>
    /// The player starts at 4750 facing left, with the four targets between 2100 and 1400 and the
    /// ACC behind them at 700. The ACC is added through Extras, not Targets, in keeping with the
    /// order to capture it. IsCanal is turned off explicitly, whereas Level20, Level21 and Level25
    /// leave it to the same theatre.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.InlandBaseFinalMission) with
    {
        Index = 26,
        Length = 9,
        EnemyDamageLevel = 0.5f,
        GroundStartY = 127,
        IsCanal = false,
        HasIcebergs = true,
        GoingLeft = true,
        StartPosition = StartPosition.SetFaceLeft(4750),
        RequiresLanding = true,
        LevelCompleteAfterReefHit = true,
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 1800, 1400).Targets(ObjectType.TroopTransport, 2100, 1600).Extras(ObjectType.ACC, 700),
        BriefingText = "The Duzavi hold the port, the canal city and the refinery. Now they are coming for Ravora with everything "
            + "that floats. There is nowhere left to retreat to. Defend the capital.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("Do you hear that?", "It sounds like a million ships."),
                Speaker.Pilot.Right("The radar only shows a handful."),
                Speaker.FemaleComTower.Left("Then one of them is very big.")),
            Radio.On(DialogueTrigger.ReefHit,
                Speaker.Commander.Left("It's stuck!", "The carrier has stranded!"),
                Speaker.Pilot.Right("A sitting duck. Shall I?"),
                Speaker.Commander.Left("Don't you dare! We're capturing it.", "I've always wanted one of those.")),
            Radio.On(DialogueTrigger.End,
                Speaker.EnemyLeader.Left("That reef was not on my map."),
                Speaker.Pilot.Right("It's on ours. You should", "never have drawn your own."),
                Speaker.Pilot.Right("Thanks for the carrier."),
                Speaker.EnemyLeader.Left("Keep it warm. I am withdrawing,", "pilot. I am not finished.")),
        ],
    };
}
