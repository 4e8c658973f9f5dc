/*
 * Builds the most crowded canal mission so far, with eight squads totalling 44 soldiers along the
 * Lowlands theatre. It lowers the starting fuel again, from mission 18's 75 to 50. Barrels at
 * 2200, 3100, 5400 and 8200 leave the longest gap, 2800, before the last one.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 19: two frigates in the canal, and a promotion.</summary>
public static class Level19
{
    /// <summary>
    /// The briefing speaks of half a tank, so WithFuel(50) and that text must change together.
    /// Likewise the two frigates in the opening dialogue are those at 2300 and 2700. The end
    /// dialogue makes the pilot a captain and relies on the sergeant, whom the commander calls in
    /// at the end of mission 18.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.CanalWithMountains) with
    {
        Index = 19,
        Length = 10,
        EnemyDamageLevel = 0.43f,
        StartPosition = StartPosition.InAir(550).WithFuel(50),
        Spawns = new SpawnList()
            .Targets(ObjectType.Tank, 8200, 8600).Squad(3, 2100).Squad(7, 2300).Squad(5, 3000).Squad(5, 3300)
            .Squad(7, 4000).Squad(5, 5000).Squad(7, 5500).Squad(5, 8400)
            .Targets(ObjectType.Tank, 4400, 5200, 5500, 3200).Targets(ObjectType.Truck, 7000).Targets(ObjectType.Frigate, 2300, 2700)
            .Targets(ObjectType.PatrolBoat, 6000, 5000, 8000).Extras(ObjectType.FuelBarrel, 2200, 3100, 5400, 8200),
        BriefingText = "Two sectors to go. This one is thick with infantry and you have half a tank, so be generous with the bombs "
            + "and thrifty with everything else.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("Two frigates dead ahead.", "Don't ask how they got them in."),
                Speaker.Pilot.Right("Anything else I should know?"),
                Speaker.FemaleComTower.Left("There's talk of promoting you.", "They'd prefer you alive for it."),
                Speaker.Pilot.Right("It does save on the flowers.")),
            Radio.On(DialogueTrigger.End,
                Speaker.DrillSergeant.Left("Sloppy, maggot! You'll scrub", "that runway with a toothbrush!"),
                Speaker.General.Right("General Aldren here. He will not.", "I am making him a captain."),
                Speaker.DrillSergeant.Left("Him? Sir, I have served", "for twenty-six years!"),
                Speaker.General.Right("And very loudly.", "That will be all, Sergeant.")),
        ],
    };
}
