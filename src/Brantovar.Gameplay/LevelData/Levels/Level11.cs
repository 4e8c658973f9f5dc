/*
 * Builds a short interception over the Peaks theatre, with four helicopters in front of one large
 * squad. The radio lines are the same on every difficulty, since each trigger is registered
 * through Radio.On. The whole encounter lies between 6000 and 7040.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 11: helicopters and a platoon slip in under the radar.</summary>
public static class Level11
{
    /// <summary>
    /// The squad of 20 at 7040 comes just past the last helicopter at 7000, which matches the
    /// briefing's platoon behind them; keep that order if the positions change. The briefing only
    /// hints at helicopters, and the sighting dialogue confirms them.
    /// </summary>
    public static Level GetLevel() => Theatres.Peaks() with
    {
        Index = 11,
        Length = 10,
        EnemyDamageLevel = 0.34f,
        Spawns = new SpawnList().Targets(ObjectType.SmallHeli, 6000, 6300, 6700, 7000).Squad(20, 7040),
        BriefingText = "Last night the Duzavi bombed a city in the east. There were no soldiers in it. They knew that.",
        BriefingText2 = "Now radar has a faint echo close to this base. It may be geese. It may be helicopters flying low, with a "
            + "platoon behind them. Go armed.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("The signal is off to your right.", "So... any plans for later?"),
                Speaker.Pilot.Right("Surviving, mostly. You?"),
                Speaker.ComTower.Left("Oh, nothing. I'm free.", "Most evenings, really.")),
            Radio.On(DialogueTrigger.EnemySighted,
                Speaker.Commander.Right("Helicopters! On our doorstep!", "How did nobody see them?"),
                Speaker.Pilot.Left("To be fair, sir,", "they do look a bit like geese."),
                Speaker.Commander.Right("Get me the radar guy! He will", "be fired so badly!")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("You saved our necks, son.", "Name anything you want."),
                Speaker.Pilot.Right("Let the radar guy keep his job."),
                Speaker.Commander.Left("You could have had a car.", "Very well. He stays.")),
        ],
    };
}
