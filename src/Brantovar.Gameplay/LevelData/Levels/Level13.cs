/*
 * Builds the attack on the blockade from the HomePort theatre, which also supplies the length and
 * start, as neither is set here. Eight ships lie between 4500 and 7100 in a single group. The
 * closing radio call announces reinforcements, which the next mission brings.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 13: breaking the blockade of the last port.</summary>
public static class Level13
{
    /// <summary>
    /// The easy and normal start dialogues differ only in the tower's first line, because only the
    /// normal one warns about the runway. The three lines after it are written out twice, so edit
    /// both copies together. The briefing promises a flight west, so a change of direction in
    /// HomePort would need new text here.
    /// </summary>
    public static Level GetLevel() => Theatres.HomePort() with
    {
        Index = 13,
        EnemyDamageLevel = 0.36f,
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 6300, 6500, 7100).Targets(ObjectType.Frigate, 4500)
            .Targets(ObjectType.TroopTransport, 5500, 5600, 5750, 5900),
        BriefingText = "We have one port left, and the Duzavi have parked a fleet outside it. No fuel, food or ammunition has come "
            + "in for nine days.",
        BriefingText2 = "Break the blockade. You will be flying west from the port itself, which has been fitted out as an airfield. "
            + "That is to say, we have closed the road.",
        Dialogues =
        [
            Radio.OnNormal(DialogueTrigger.Start,
                Speaker.ComTower.Left("The road is your runway.", "Try not to fall in the water."),
                Speaker.Pilot.Right("Are you kidding me? We can't", "even afford a proper airfield?"),
                Speaker.ComTower.Left("We could offer you a ship.", "It's only slightly sunk.")),
            Radio.OnEasy(DialogueTrigger.Start,
                Speaker.ComTower.Left("See that road below you?", "That's your runway."),
                Speaker.Pilot.Right("Are you kidding me? We can't", "even afford a proper airfield?"),
                Speaker.ComTower.Left("We could offer you a ship.", "It's only slightly sunk.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.Pilot.Left("You call that a blockade?", "I've cleared worse from a drain."),
                Speaker.Commander.Right("Save your breath, son.", "Their reinforcements are coming.")),
        ],
    };
}
