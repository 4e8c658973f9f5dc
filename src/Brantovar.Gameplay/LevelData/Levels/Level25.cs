/*
 * Lays out a strike flown from right to left over the same theatre and level type as Level20.
 * Start position, facing and GoingLeft all have to point the same way, because the enemies lie at
 * lower positions than the aircraft.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 25: a first strike on the besieged canal city.</summary>
public static class Level25
{
    /// <summary>
    /// From 10550 the player flies towards falling numbers: the truck at 9400 comes first and the
    /// boat at 400 last. Barrels follow the same route, the first at 8800 and the last at 2800. An
    /// enemy added above 10550 would be behind the aircraft at the start.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.CanalWithCity) with
    {
        Index = 25,
        Length = 11,
        EnemyDamageLevel = 0.49f,
        GroundStartY = 127,
        GoingLeft = true,
        StartPosition = StartPosition.InAir(10550).FacingLeft(),
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 400, 1200, 5500).Targets(ObjectType.Frigate, 6500)
            .Targets(ObjectType.Tank, 8500, 8400, 2300, 2400)
            .Targets(ObjectType.SmallHeli, 4300, 7400).Targets(ObjectType.Truck, 9400, 3400).Targets(ObjectType.Base, 4600, 6600)
            .Squad(6, 5100).Squad(4, 9100).Squad(6, 1100).Extras(ObjectType.FuelBarrel, 8800, 7500, 5300, 4300, 2800),
        BriefingText = "We will not ask how you came to find a patrol boat on your night off. It means that the Duzavi are next door "
            + "and the city is under siege. Call on them before they call on us.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("Ok stay stealthy, maybe", "they did not notice you yet!"),
                Speaker.Pilot.Right("I'm sitting on a jet engine."),
                Speaker.FemaleComTower.Left("Then sit on it quietly."),
                Speaker.Pilot.Right("I'll ask the bombs to whisper.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Fine flying, son.", "Not stealthy, but fine.")),
        ],
    };
}
