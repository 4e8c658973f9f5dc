/*
 * Builds the opening story mission by overriding parts of the HomeWaters theatre; what is not
 * named here comes from there. GetCampaignLevel also falls back to it for a number that has no
 * mission. The start has two dialogues because the normal one asks for takeoff while the easy one
 * begins airborne.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 1: a recon flight meets the war's first two patrol boats.</summary>
public static class Level1
{
    /// <summary>
    /// The radio lines speak of two ships, so keep them in step with the boats at 5000 and 5500. On
    /// Easy both stay, since TrimEnemies needs a count of three before it removes anything. The key
    /// names for gun and bomb are read while the level is being built.
    /// </summary>
    public static Level GetLevel() => Theatres.HomeWaters() with
    {
        Index = 1,
        Length = 8,
        EnemyDamageLevel = 0.2f,
        IcebergPositions = [6000, 8000],
        Tutorial = TutorialType.TakeOff,
        Spawns = new SpawnList().Targets(ObjectType.PatrolBoat, 5000, 5500),
        BriefingText = "Welcome to Brantovar, pilot. Your first flight is a simple one. Our radar station east of the island has "
            + "stopped answering.",
        BriefingText2 = "It is a communication fault. It is always a communication fault. Fly out, have a look, and be back in time "
            + "for lunch.",
        Dialogues =
        [
            Radio.OnNormal(DialogueTrigger.Start,
                Speaker.Pilot.Left("This is alpha-2371,", "requesting takeoff."),
                Speaker.ComTower.Right("Cleared, alpha-2371.", "Bring it back in one piece.")),
            Radio.OnEasy(DialogueTrigger.Start,
                Speaker.Pilot.Left("This is alpha-2371, airborne", "and awaiting instructions."),
                Speaker.ComTower.Right("Proceed east and report.", "Expect ice. Possibly a seal.")),
            Radio.On(DialogueTrigger.EnemySighted,
                Speaker.Pilot.Left("Two ships, no flags.", "Tower, they are shooting at me!"),
                Speaker.ComTower.Right("Then they're not ours. Engage!",
                    $"{Controls.NameOf(Controls.Gun)} for the gun, {Controls.NameOf(Controls.Bomb)} for bombs."),
                Speaker.Pilot.Left("Some communication fault.")),
            Radio.On(DialogueTrigger.End,
                Speaker.Pilot.Left("Both ships are down.", "Who were they?"),
                Speaker.ComTower.Right("No idea, but they have friends.", "The island is under attack."),
                Speaker.ComTower.Right("Come home at once.", "We're scrambling everything.")),
        ],
    };
}
