/*
 * Builds the refinery stretch of the canal from the Lowlands theatre and replaces its start to
 * limit the fuel. With 75 at the outset, the first barrel at 2000 lies 1450 beyond the starting
 * point of 550. Four squads add 20 soldiers to the tanks, trucks and boats.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 18: missile trucks at the refinery.</summary>
public static class Level18
{
    /// <summary>
    /// The 550 equals AirStartX, but that constant is private to LevelManager, so a new value there
    /// does not reach this mission. The tower announces three missile trucks, matching the three
    /// Truck positions, and the briefing counts three sectors left, which mission 19 lowers to two.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.CanalWithRefinery) with
    {
        Index = 18,
        Length = 10,
        EnemyDamageLevel = 0.42f,
        StartPosition = StartPosition.InAir(550).WithFuel(75),
        Spawns = new SpawnList()
            .Targets(ObjectType.Tank, 6200, 4600).Squad(3, 2100).Squad(7, 4100).Squad(5, 4300).Squad(5, 6100)
            .Targets(ObjectType.Tank, 4400, 7200, 7500, 7600).Targets(ObjectType.Truck, 4000, 4200, 4400)
            .Targets(ObjectType.PatrolBoat, 2300, 2400, 6000, 7000).Extras(ObjectType.FuelBarrel, 2000, 3100, 6400, 7400, 5200),
        BriefingText = "The base is near. Only three more sectors to clear, starting with the refinery. Staff would like it noted "
            + "that nobody had told them how long this canal is.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("Three missile trucks ahead.", "Be careful!"),
                Speaker.Pilot.Right("Worried about me, Lieutenant?"),
                Speaker.FemaleComTower.Left("About the aircraft.", "It's on my inventory."),
                Speaker.Pilot.Right("That wasn't a no.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Well flown. In my day", "I'd have done it just the same."),
                Speaker.Pilot.Right("Did they have engines", "in your day, sir?"),
                Speaker.Commander.Left("Sergeant Krag? I have a pilot here", "with energy to spare."),
                Speaker.DrillSergeant.Left("Oh, I'll find a use for it, sir.")),
        ],
    };
}
