/*
 * Supplies a ground attack mission as a set of overrides on the Highway theatre. Length, mode and
 * start position are not set here, so they come from that theatre, and a change to it reaches this
 * mission too.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 22: a tank column with fighter escort on the mountain highway.</summary>
public static class Level22
{
    /// <summary>
    /// Fifteen tanks stand between 6300 and 10500, and the numbers need not rise: 8300 follows
    /// 8700. The three fighters, at 8600, 9900 and 10200, match the three that the tower counts in
    /// the Start scene, so change that line with the list.
    /// </summary>
    public static Level GetLevel() => Theatres.Highway() with
    {
        Index = 22,
        EnemyDamageLevel = 0.46f,
        Spawns = new SpawnList()
            .Targets(ObjectType.Tank, 6300, 6400, 6500, 6800, 6900, 7000, 7500, 8600, 8700, 8300, 9400, 9500, 10300, 10400, 10500)
            .Targets(ObjectType.EnemyFighter, 8600, 9900, 10200),
        BriefingText = "A long column of tanks is coming up the mountain highway towards this base. For the first time the Duzavi "
            + "have sent fighters along. Close the road.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("Ok listen up, the radar shows", "three enemy fighters"),
                Speaker.Pilot.Right("Only three?", "Was it something I said?")),
            Radio.On(DialogueTrigger.EnemySighted,
                Speaker.SuspendedComTower.Left("It's me! From the tower!", "I built a radio in my shed!"),
                Speaker.Pilot.Right("I'm a little busy.", "Aren't you suspended?"),
                Speaker.SuspendedComTower.Left("I only teased you because I care.", "The truth is, I have always lov-"),
                Speaker.Pilot.Right("Going through a tunnel. Out.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Now that was dogfighting!", "I nearly stood up."),
                Speaker.Pilot.Right("Don't strain yourself, sir.")),
        ],
    };
}
