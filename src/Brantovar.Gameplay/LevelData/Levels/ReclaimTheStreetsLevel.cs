/*
 * Creates a street battle in which enemies and civilians are mixed on two height levels. The spawn
 * chain switches between OnGround and OnRaisedStreet as it moves through the city, and each switch
 * holds for the entries after it until the next one. Civilians are added as Extras so that they
 * are not counted among the Targets. The opening scene has Normal and Easy versions, since one
 * begins on the carrier and the other above it.
 */
namespace Brantovar.Gameplay.LevelData.Levels;

/// <summary>Mission 27: from the captured carrier into the occupied city.</summary>
public static class ReclaimTheStreetsLevel
{
    /// <summary>
    /// Check the last height switch before you insert or remove an entry. Without the OnGround
    /// before the frigate at 2100, for example, the ship would be placed on the raised street. The
    /// two BigTank entries at 6500 are not duplicates: one is on the street and the other on the
    /// ground. Two civilians at 5500 and 5530 stand beside the tanks at 5500 and 5600, which gives
    /// the briefing's warning to look before bombing its point. The last two lines of the Start
    /// scene are repeated in both versions, so keep them the same.
    /// </summary>
    public static Level GetLevel() => Theatres.Waterfront(LevelType.CanalWithCityAndSlopes) with
    {
        Index = 27,
        HasBases = true,
        RoofMissileSpeedIncrease = 60,
        Spawns = new SpawnList()
            .Squad(4, 1000)
            .OnRaisedStreet().Squad(5, 1500).Squad(6, 2000)
            .OnGround().Targets(ObjectType.Frigate, 2100)
            .OnRaisedStreet().Extras(ObjectType.Civilian, 2400).Squad(7, 3000)
            .OnGround().Squad(4, 3300)
            .OnRaisedStreet().Extras(ObjectType.Civilian, 3600, 3650)
            .OnGround().Squad(5, 4000)
            .OnRaisedStreet().Targets(ObjectType.Tank, 5500, 5600).Squad(5, 6000).Extras(ObjectType.Civilian, 5500, 5530)
            .Targets(ObjectType.BigTank, 6500)
            .OnGround().Targets(ObjectType.BigTank, 6500)
            .OnRaisedStreet().Extras(ObjectType.Civilian, 7200).Squad(5, 7000)
            .OnGround().Squad(6, 9000).Targets(ObjectType.Tank, 9600).Targets(ObjectType.Buggy, 7600).Targets(ObjectType.Truck, 8100),
        BriefingText = "Since your stand at Ravora the Duzavi have gone quiet. They may be short of supplies. We, on the other hand, "
            + "have a carrier, and it has been patched and repainted.",
        BriefingText2 = "The city has suffered long enough. Take it back, street by street. Destroy every enemy you find, but look "
            + "before you drop: people still live there.",
        Dialogues =
        [
            Radio.OnNormal(DialogueTrigger.Start,
                Speaker.Pilot.Left("Alpha-2371, requesting takeoff", "from our nice new boat."),
                Speaker.FemaleComTower.Right("Cleared. The runway is short", "and wet at both ends."),
                Speaker.DrillSergeant.Right("Quit chatting and get up there!", "That's an order, Captain."),
                Speaker.Pilot.Left("Since when do you give me orders?"),
                Speaker.DrillSergeant.Right("I got promoted to major.", "Try not to kill all the civilians!")),
            Radio.OnEasy(DialogueTrigger.Start,
                Speaker.Pilot.Left("Alpha-2371, over our", "nice new boat and ready."),
                Speaker.FemaleComTower.Right("Clear to engage.", "The city is to the west."),
                Speaker.DrillSergeant.Right("Quit chatting and get in there!", "That's an order, Captain."),
                Speaker.Pilot.Left("Since when do you give me orders?"),
                Speaker.DrillSergeant.Right("I got promoted to major.", "Try not to kill all the civilians!")),
            Radio.On(DialogueTrigger.Die,
                Speaker.FemaleComTower.Left("Alpha, come in.", "Alpha? Please..."),
                Speaker.DrillSergeant.Right("A tragedy. A terrible loss."),
                Speaker.DrillSergeant.Right("So you'll be free on Friday?"),
                Speaker.FemaleComTower.Left("He has been dead for nine seconds."),
                Speaker.DrillSergeant.Right("Saturday, then.")),
            Radio.On(DialogueTrigger.MissionObjectiveComplete,
                Speaker.FemaleComTower.Right("The city is free!", "They're dancing in the streets!"),
                Speaker.FemaleComTower.Right("I could kiss you."),
                Speaker.Pilot.Left("Say again, Tower? Slowly?"),
                Speaker.DrillSergeant.Right("This is a military channel!", "There will be no kissing on it!"),
                Speaker.General.Right("Well done, all. But no rest yet.", "We sail at dawn.")),
        ],
    };
}
