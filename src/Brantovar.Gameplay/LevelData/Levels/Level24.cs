/*
 * Defines a sightseeing flight that turns into a short fight, with the aircraft replaced for this
 * mission. The radio scenes guide the player: climbing leads to the request to go east, reaching
 * the east leads to the request to go west, and the boat waits there. Two of the pilot's lines
 * also teach the controls.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 24: a night off in a borrowed helicopter.</summary>
public static class Level24
{
    /// <summary>
    /// The only target is the boat at 400, far to the west, which suits GoingLeft and the tower's
    /// wish to see the bay. Key names are put into the text when GetLevel runs, so a level that is
    /// already built keeps the old names if a control is changed later. The request to return to
    /// base is registered with OnNormal only, while the End scene is shared through On.
    /// </summary>
    public static Level GetLevel() => Theatres.Highway() with
    {
        Index = 24,
        EnemyDamageLevel = 0.48f,
        GoingLeft = true,
        RequiresLanding = true,
        AircraftOverride = AircraftType.AH64,
        Spawns = new SpawnList().Targets(ObjectType.PatrolBoat, 400),
        BriefingText = "No orders, Captain. Take the night off. On an unrelated matter, an attack helicopter is missing from the "
            + "hangar, and we would like it back by morning.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.FemaleComTower.Left("Can I open my eyes now?"),
                Speaker.Pilot.Right("Surprise! Dinner with a view."),
                Speaker.FemaleComTower.Left("It's a gunship.", "Can you even fly one of these?"),
                Speaker.Pilot.Right("The up arrow is up. Probably.")),
            Radio.On(DialogueTrigger.Altitude,
                Speaker.FemaleComTower.Left("Oh, it's beautiful! Take me east,", "far out over the mountains."),
                Speaker.Pilot.Right("East it is. No extra charge.")),
            Radio.On(DialogueTrigger.East,
                Speaker.FemaleComTower.Left("Now let's go west,", "all the way to the bay."),
                Speaker.Pilot.Right($"{Controls.NameOf(Controls.TurnSwitch)} for the turn switch,", "and round we go.")),
            Radio.On(DialogueTrigger.EnemySighted,
                Speaker.FemaleComTower.Left("That's a Duzavi patrol boat!", "What is it doing here?"),
                Speaker.Pilot.Right("Ruining my evening.", "And I can't get the nose on it."),
                Speaker.FemaleComTower.Left("Careful! Look, the machine gun", "can fire in any direction!"),
                Speaker.Pilot.Right($"Hover, click the boat, hold {Controls.NameOf(Controls.Gun)}.", "And they say romance is dead.")),
            Radio.OnNormal(DialogueTrigger.MissionObjectiveComplete,
                Speaker.FemaleComTower.Left("My hands won't stop shaking.", "Take me back to base, please."),
                Speaker.Pilot.Right("Gently as I can.")),
            Radio.On(DialogueTrigger.End,
                Speaker.FemaleComTower.Left("Thank you. That was an amazing", "date. Next time, the cinema.")),
        ],
    };
}
