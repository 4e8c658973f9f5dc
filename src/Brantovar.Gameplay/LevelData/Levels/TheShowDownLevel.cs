/*
 * Describes mission 30 as an open-sea level in boss mode, with the boss placed by hand. The Boss
 * call sets both IsBoss and MustBeDestroyed on the battleship, so this list does not rely on
 * AppointBoss, which picks a boss for generated lists. Radio ties the four exchanges to their
 * triggers, and whatever the with expression leaves out comes from the theatre.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 30: the enemy general's battleship.</summary>
public static class TheShowDownLevel
{
    /// <summary>
    /// The chain is not in order of x: the patrol boats at 4500 and 4680 follow the frigate at
    /// 6300. MobSpawner's stable sort puts them in place, and where two units share an x, as a
    /// fighter and a patrol boat do at 6000, the one written first goes first. Without a Wave call
    /// everything belongs to wave 0. The battleship at 9200 is not the last target: fighters at
    /// 10000 and 11000 and a frigate at 10200 lie beyond it.
    /// </summary>
    public static Level GetLevel() => Theatres.OpenSea() with
    {
        Index = 30,
        Mode = LevelMode.Boss,
        IcebergPositions = [3400, 4200, 5700, 6300],
        BossUpgrade = new() { SpeedIncrease = 1, HealthIncrease = 4, FireRate = 2, FireSpeedModifier = 1.5f },
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 2700).Targets(ObjectType.Submarine, 3100, 3600)
            .Targets(ObjectType.EnemyFighter, 6000, 6100, 6200)
            .Targets(ObjectType.PatrolBoat, 6000).Targets(ObjectType.Frigate, 6300).Targets(ObjectType.PatrolBoat, 4500, 4680)
            .Targets(ObjectType.Frigate, 7200)
            .Boss(ObjectType.BattleShip, 9200).Targets(ObjectType.Frigate, 10200).Targets(ObjectType.EnemyFighter, 10000, 11000),
        BriefingText = "Morvath has been sighted at sea, aboard the largest ship his country ever built. A lifeboat was seen being "
            + "hoisted onto it. This began with you, Captain. End it.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.Commander.Right("There's a battleship out there,", "and Morvath is on it."),
                Speaker.Commander.Right("So is Krag. Find them both, son,", "and finish this."),
                Speaker.FemaleComTower.Right("And then come back.", "We have cinema tickets."),
                Speaker.Pilot.Left("I'll be there for the trailers.")),
            Radio.On(DialogueTrigger.BossSighted,
                Speaker.DrillSergeant.Right("That's him! That's the maggot!", "Shoot him, sir!"),
                Speaker.EnemyLeader.Right("Calm yourself. Nothing that flies", "has ever survived my cannons."),
                Speaker.Pilot.Left("Those are rather large."),
                Speaker.Commander.Left("His guns are powerful", "but can be destroyed.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.EnemyLeader.Right("Why is the floor wet?"),
                Speaker.DrillSergeant.Right("We're sinking, sir!", "Where is the lifeboat?"),
                Speaker.EnemyLeader.Right("I had it thrown away.", "It looked defeatist."),
                Speaker.Pilot.Left("You think you can float?", "Try swimming, maggot."),
                Speaker.FemaleComTower.Right("It's gone. It's really over.", "Come home, alpha.")),
            Radio.On(DialogueTrigger.End,
                Speaker.General.Right("Brantovar is safe, Captain.", "The whole island is in your debt."),
                Speaker.Pilot.Left("Then about that weekend leave, sir.")),
        ],
    };
}
