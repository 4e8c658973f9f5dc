/*
 * Builds the first canal mission by handing the plain Canal terrain to the Lowlands theatre. Tanks
 * and squads share the stretch from 3300 to 8000 with ships, so some positions hold both: 4400 and
 * 5500 each have a tank and a patrol boat.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 16: clearing the first stretch of the canal.</summary>
public static class Level16
{
    /// <summary>
    /// The opening dialogue says there is nowhere to land and that barrels give fuel, so the
    /// barrels at 3000, 5000 and 7000 must stay. They are added through Extras, apart from the
    /// Targets. The end dialogue suspends the operator, which prepares the new speaker in mission
    /// 17.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.Canal) with
    {
        Index = 16,
        Length = 10,
        EnemyDamageLevel = 0.39f,
        Spawns = new SpawnList()
            .Targets(ObjectType.Tank, 5300).Targets(ObjectType.PatrolBoat, 3300).Targets(ObjectType.Tank, 3400)
            .Targets(ObjectType.Frigate, 4000)
            .Squad(5, 4100).Squad(5, 5100).Squad(5, 6100).Squad(5, 7100)
            .Targets(ObjectType.Tank, 3500, 4300, 4400, 5500, 5600, 8000).Targets(ObjectType.PatrolBoat, 7300, 7400, 5500, 4400)
            .Extras(ObjectType.FuelBarrel, 3000, 5000, 7000),
        BriefingText = "Morvath was not bluffing. The army has to fall back inland, and its only road runs along the canal. The "
            + "Duzavi got there first. Clear the water and the bank.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("There is nowhere to land. Destroy", "fuel barrels to fill up!"),
                Speaker.Pilot.Right("I blow up the fuel", "to get the fuel?"),
                Speaker.ComTower.Left("Don't think about it.", "You've managed without so far."),
                Speaker.Pilot.Right("That's it.", "I want another operator.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Good work. The army is moving.", "On to the next sector."),
                Speaker.Pilot.Right("And the comedian in the tower?"),
                Speaker.Commander.Left("Suspended. His replacement", "starts in the morning.")),
        ],
    };
}
