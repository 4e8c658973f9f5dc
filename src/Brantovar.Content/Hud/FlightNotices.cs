/*
 * Builds the overlays of a running flight: the level caption, the go-again banner, the extra-life
 * offer and the choice at the end of a mission. Each method hangs its nodes below the given parent
 * and returns what the caller needs later, which is a controller, or the bare node for the
 * go-again banner. Caption and banner start inactive, so the caller has to switch them on. The
 * extra-life buttons are handed to ExtraLife unconnected, while the end-mission buttons are tied
 * to their handlers here.
 */
using Brantovar.Content.Flight;
using Brantovar.Content.Menu;

namespace Brantovar.Content.Hud;

/// <summary>What is said over a running flight: its caption, and how it goes on after a lost aircraft.</summary>
internal static class FlightNotices
{
    /// <summary>
    /// One ground line for the hangar, the windsock and the aircraft, so that they stand level in
    /// front of the Apron picture.
    /// </summary>
    private const float ApronY = -86;

    private static readonly Sprite Apron =
        (Postcard.Of(LevelType.MountainsHighway, 920, 232) with { Zoom = 0.62f, Foreground = 30, Footing = Footing.Runway }).ToSprite();

    public static LevelText Caption(Node parent)
    {
        var root = parent.AddChild("Caption holder").AddChild("Level caption", 0, 110, active: false);
        var band = root.AddBanner(0, 1300, 200).Add(new CanvasGroup());
        var caption = root.Add(new LevelText
        {
            LevelNumber = root.AddDoubleText("", 0, 36, 92),
            LevelDescription = root.AddDoubleText("", 0, -52, 52, Palette.Amber),
        });
        // The band takes its opacity from the caption on every update; without this it would stay
        // solid while the text fades.
        root.Animate(_ => band.Alpha = caption.Opacity);
        return caption;
    }

    public static Node GoAgain(Node parent)
    {
        var root = parent.AddChild("Go again", 0, 200, active: false);
        root.AddBanner(0, 1300, 200, Palette.Green);
        root.AddDoubleText("Go again!", 0, 32, 92);
        root.AddHeading("A fresh aircraft is waiting", 0, -56, 40, Palette.Green);
        return root;
    }

    public static ExtraLife ExtraLifeOffer(Node parent, GameCore core)
    {
        var root = parent.AddModal("Extra life", dimming: 0.5f);
        var panel = root.AddTitledPanel("FLY AGAIN?", 1000, 780);
        var apron = panel.AddStage(Apron, 0, 146);
        apron.AddProp("airfield", "hangar", -270, ApronY, 1.9f);
        apron.AddProp("airfield", "windsock", 410, ApronY, 2);
        apron.AddFlownAircraft(core, 380, yaw: 0, tilt: 4, AircraftPose.Parked).Place(new Vector2(110, ApronY));
        panel.AddProse("A fresh aircraft is standing by. You keep your score, and the enemy keeps his losses.", 0, -36, 860, 100, 30);
        // The delay is plain text, while the two star figures below are read from ExtraLife, so
        // only those follow a change there.
        panel.AddProse("Free, after five seconds", -225, -210, 420, 40, 26, Palette.Ice);
        panel.AddProse($"For pilots with {ExtraLife.StarsRequired} stars or more", 225, -210, 420, 40, 26, Palette.Ice);
        return root.Add(new ExtraLife
        {
            GameCore = core,
            RewardedAdButton = panel.AddButton("WATCH A FLY-PAST", -225, -142, 420, style: ButtonStyle.Main, icon: Icons.Video),
            StarsButton = panel.AddButton($"PAY {ExtraLife.Price}", 225, -142, 420, icon: Icons.Star),
            NoButton = panel.AddButton("END THE FLIGHT", 0, -310, 400, 80),
        });
    }

    public static EndMissionChoiceController EndMissionChoice(Node parent)
    {
        // The controller comes before the panel because the buttons need its methods as click
        // handlers.
        var choice = parent.AddModal("End mission", dimming: 0.5f).Add(new EndMissionChoiceController());
        var panel = choice.Node.AddTitledPanel("OBJECTIVE COMPLETE", 940, 420);
        panel.AddProse("Finish here, or fly home and land?", 0, 14, 820, 100, 32);
        panel.AddButton("FINISH NOW", -200, -124, 360).OnClick(choice.FinishNowButtonClicked);
        panel.AddButton("FLY HOME", 200, -124, 360, style: ButtonStyle.Main).OnClick(choice.ContinueLandingClicked);
        return choice;
    }
}
