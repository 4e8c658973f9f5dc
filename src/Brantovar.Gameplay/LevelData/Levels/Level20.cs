/*
 * Builds the data for a boss mission over the canal city. GetLevel takes the Lowlands theatre as a
 * base and uses a with expression to copy it and replace the listed properties, so anything not
 * listed keeps the theatre's value. The flight, the spawns and the radio scenes must agree,
 * because the dialogue describes what the spawn list contains.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 20: a quiet city, and one very large soldier.</summary>
public static class Level20
{
    /// <summary>
    /// The start carries only 25 fuel, so the barrels are part of the route: the first, at 2200, is
    /// 1650 beyond the start at 550. The squad at 5800 stands well before the boss at 8400, which
    /// fits the EnemySighted scene, where something big is behind the patrol. Squads at 8100 and
    /// 8600 flank him. BossUpgrade belongs with Mode Boss and the Boss entry, so change the three
    /// together.
    /// </summary>
    public static Level GetLevel() => Theatres.Lowlands(LevelType.CanalWithCity) with
    {
        Index = 20,
        Length = 11,
        EnemyDamageLevel = 0.44f,
        Mode = LevelMode.Boss,
        StartPosition = StartPosition.InAir(550).WithFuel(25),
        BossUpgrade = new() { SpeedIncrease = 1.4f, HealthIncrease = 200, FireRate = 10, FireSpeedModifier = 1.4f },
        Spawns = new SpawnList()
            .Extras(ObjectType.FuelBarrel, 2200, 3100, 5400, 8200).Boss(ObjectType.BossSoldier, 8400).Squad(5, 8100).Squad(7, 8600)
            .Squad(5, 5800),
        BriefingText = "The last sector, Captain. Fly past the city and on to the base. You are low on fuel, but no enemy activity "
            + "has been reported. Enjoy the view.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("The city is just ahead.", "It's very quiet."),
                Speaker.Pilot.Right("Where is everybody?"),
                Speaker.FemaleComTower.Left("In the cellars, I expect.", "They know what happened out east."),
                Speaker.Pilot.Right("Then I'll keep the noise down."),
                Speaker.FemaleComTower.Left("That would be a first.")),
            Radio.On(DialogueTrigger.EnemySighted,
                Speaker.FemaleComTower.Left("Watch it, enemy patrols ahead!"),
                Speaker.Pilot.Right("The briefing said no activity."),
                Speaker.FemaleComTower.Left("The briefing was written", "a long way from here."),
                Speaker.FemaleComTower.Left("Something big is behind them.", "It seems to be... walking.")),
            Radio.On(DialogueTrigger.BossSighted,
                Speaker.Rambo.Left("I AM ANVIL! THIS IS MY MINIGUN!", "SHE IS CALLED DORIS!"),
                Speaker.Pilot.Right("You brought a gun to a jet fight?"),
                Speaker.Rambo.Left("SIX THOUSAND ROUNDS A MINUTE!"),
                Speaker.Pilot.Right("Who counted them for you?")),
            Radio.On(DialogueTrigger.End,
                Speaker.DrillSergeant.Left("All that for one man?", "Fifty push-ups, maggot!"),
                Speaker.Pilot.Right("That's Captain Maggot to you."),
                Speaker.DrillSergeant.Left("...Yes, sir."),
                Speaker.Pilot.Right("Fifty, was it?", "Begin when you're ready, Sergeant.")),
        ],
    };
}
