/*
 * Builds a defence of the port in two groups of ships, with the HomePort theatre beneath. The
 * first eight ships lie at 3000 to 6300. The second group of five lies below zero, and the
 * Wave1Complete dialogue turns the player towards it.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 14: holding the port against two waves of ships.</summary>
public static class Level14
{
    /// <summary>
    /// Wave(1) divides the chain, so moving a Targets call across it moves those ships to the other
    /// group. The radio call says the new ships are to the left, which fits positions -200 to
    /// -1800. TrimEnemies does not restart its count between the groups.
    /// </summary>
    public static Level GetLevel() => Theatres.HomePort() with
    {
        Index = 14,
        EnemyDamageLevel = 0.37f,
        Spawns = new SpawnList()
            .Targets(ObjectType.PatrolBoat, 6300, 6100, 5200, 5000).Targets(ObjectType.TroopTransport, 4000, 3700, 3500)
            .Targets(ObjectType.Frigate, 3000)
            .Wave(1).Targets(ObjectType.PatrolBoat, -200, -600, -1000).Targets(ObjectType.Frigate, -1500, -1800),
        BriefingText = "They are back, and there are more of them. The quartermaster reports that if the port falls, the nation will "
            + "be eating fish three times a day until the end of the war. Hold the port.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.ComTower.Left("Lose, and it's herring tonight.", "Win, and we roast the hen."),
                Speaker.Pilot.Right("Winner winner chicken dinner!"),
                Speaker.ComTower.Left("One hen, four hundred men.", "Off to work you go.")),
            Radio.On(DialogueTrigger.Wave1Complete,
                Speaker.Commander.Right("Don't turn for home yet.", "More ships, to your left!")),
            Radio.On(DialogueTrigger.End,
                Speaker.Commander.Left("The port is still ours,", "and the supply ship is in."),
                Speaker.Pilot.Right("So no more fish?"),
                Speaker.Commander.Left("Who cares about fish, son?", "They brought the rum.")),
        ],
    };
}
