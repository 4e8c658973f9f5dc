/*
 * Builds the second canal mission, with the mountain variant of the terrain passed to the Lowlands
 * theatre. Five squads, 25 soldiers in all, are spread from 2100 to 7100, with armour, ships and
 * two helicopters around them. From here through mission 19 the tower speaks as FemaleComTower.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 17: the canal under the mountains, and a new voice in the tower.</summary>
public static class Level17
{
    /// <summary>
    /// The start dialogue introduces that officer, so it has to play before missions 18 and 19,
    /// which take her as known. No StartPosition is set, so fuel and place come from Lowlands,
    /// unlike in the next two missions. Five barrels between 2500 and 7600 refill the aircraft.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.CanalWithMountains) with
    {
        Index = 17,
        Length = 10,
        EnemyDamageLevel = 0.41f,
        Spawns = new SpawnList()
            .Targets(ObjectType.Tank, 8300, 8400).Targets(ObjectType.Frigate, 7000)
            .Squad(5, 2100).Squad(3, 3100).Squad(6, 6100).Squad(4, 7100).Squad(7, 6500)
            .Targets(ObjectType.Tank, 3500, 3400, 3300, 3200).Targets(ObjectType.Truck, 3000).Targets(ObjectType.SmallHeli, 2600, 2700)
            .Targets(ObjectType.PatrolBoat, 5300, 6400, 8500, 8600).Extras(ObjectType.FuelBarrel, 2500, 3600, 6700, 7600, 5600),
        BriefingText = "The enemy is using our canal as a highway to the capital. It was built for barges and Sunday outings. Clear "
            + "this sector, and watch for a missile site near its far end.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("Lieutenant Sela Norn, your new", "com officer. Do you read me?"),
                Speaker.Pilot.Right("I, uh. Yes. Loud and lovely.", "Clear! Loud and clear."),
                Speaker.FemaleComTower.Left("Is your oxygen working, alpha?"),
                Speaker.Pilot.Right("I'll go and bomb something now.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("Another sector clear.", "Keep this up, son."),
                Speaker.Pilot.Right("Are we there yet?", "How far is the base?"),
                Speaker.Commander.Left("How old are you, five?", "Check your radar. 4 clicks.")),
        ],
    };
}
