/*
 * Prepares an attack on a harbour with enemies on two height levels, followed by a counterattack
 * from the opposite side. The spawn chain is stateful: OnRaisedStreet, OnGround and Wave are
 * placed before the entries they apply to. Moving an entry past one of these calls can change its
 * height or its wave, even if its position stays the same.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 28: breaking out through the port, where a fleet arrives from the west.</summary>
public static class PortOfCallLevel
{
    /// <summary>
    /// The first group reaches from 1200 to 9200, while the three ships of Wave(1) use negative
    /// positions, -300 to -700, which puts them west of the port as the commander says. OnGround
    /// before that call stops them from being placed on the raised street. Scenes are chosen by
    /// trigger, not by their place in the list: Wave1Complete is written last but announces the
    /// fleet that must be beaten before MissionObjectiveComplete.
    /// </summary>
    public static Level GetLevel() => Theatres.Waterfront(LevelType.PortWithAcc) with
    {
        Index = 28,
        Spawns = new SpawnList()
            .Squad(7, 1200).Squad(4, 1600).Squad(5, 2200).Targets(ObjectType.Frigate, 3100).Targets(ObjectType.PatrolBoat, 4100)
            .Squad(7, 3000).Squad(4, 3300).Squad(5, 4000)
            .OnRaisedStreet().Targets(ObjectType.Tank, 4600)
            .OnGround().Squad(5, 5800)
            .OnRaisedStreet().Squad(5, 6000).Targets(ObjectType.Tank, 6500, 6600).Targets(ObjectType.BigTank, 6500).Squad(6, 7200)
            .OnGround().Squad(4, 8800).Targets(ObjectType.Tank, 9200)
            .OnRaisedStreet().Targets(ObjectType.Truck, 7600)
            .OnGround().Wave(1).Targets(ObjectType.PatrolBoat, -300).Targets(ObjectType.Frigate, -600)
            .Targets(ObjectType.PatrolBoat, -700),
        BriefingText = "Only the port lies between us and the open ocean. The Duzavi hold every quay, crane and hill around it. "
            + "Clear the port and the waters outside, so that the carrier can pass.",
        Dialogues =
        [
            Radio.On(DialogueTrigger.Start,
                Speaker.Commander.Right("Clear the docks of troops, son.", "The hills as well."),
                Speaker.DrillSergeant.Right("Fly low and slow, Captain.", "Give them a good look at you."),
                Speaker.Pilot.Left("Thanks for the tip, Major.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.FemaleComTower.Right("The port is ours!", "That was wonderful flying."),
                Speaker.DrillSergeant.Right("Lucky. That fleet was meant to...", "I mean, lucky."),
                Speaker.Pilot.Left("You sound disappointed, Major."),
                Speaker.Commander.Right("That's enough, both of you.", "Back to the carrier, son.")),
            Radio.On(DialogueTrigger.Wave1Complete,
                Speaker.Pilot.Left("Port's clear. Heading home."),
                Speaker.Commander.Right("Hang on, we detect a large", "fleet coming from the west"),
                Speaker.DrillSergeant.Right("Now who could have told them", "we were here?"),
                Speaker.Commander.Right("Go west, son. Protect that port.")),
        ],
    };
}
