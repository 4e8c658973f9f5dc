using Brantovar.Content.Kit;

namespace Brantovar.Content.Hud;

/// <summary>What is said over a running flight: its caption, and how it goes on after a lost aircraft.</summary>
internal static class FlightNotices
{
    public static LevelText Caption(Node parent)
    {
        var root = parent.AddChild("Caption holder").AddChild("Level caption", 0, 230, active: false);
        var band = root.AddBanner(0, 1300, 200).Add(new CanvasGroup());
        var caption = root.Add(new LevelText
        {
            LevelNumber = root.AddDoubleText("", 0, 36, 92),
            LevelDescription = root.AddDoubleText("", 0, -52, 52, Palette.Amber),
        });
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
        var panel = root.AddTitledPanel("FLY AGAIN?", 1000, 600);
        panel.AddProse("A fresh aircraft is standing by. You keep your score, and the enemy keeps his losses.", 0, 118, 860, 110, 32);
        panel.AddProse("Free, after five seconds", -225, -78, 420, 40, 26, Palette.Ice);
        panel.AddProse($"For pilots with {ExtraLife.StarsRequired} stars or more", 225, -78, 420, 40, 26, Palette.Ice);
        return root.Add(new ExtraLife
        {
            GameCore = core,
            RewardedAdButton = panel.AddButton("WATCH A FLY-PAST", -225, -2, 420, style: ButtonStyle.Main, icon: Icons.Video),
            StarsButton = panel.AddButton($"PAY {ExtraLife.Price}", 225, -2, 420, icon: Icons.Star),
            NoButton = panel.AddButton("END THE FLIGHT", 0, -200, 400),
        });
    }

    public static EndMissionChoiceController EndMissionChoice(Node parent)
    {
        var choice = parent.AddModal("End mission", dimming: 0.5f).Add(new EndMissionChoiceController());
        var panel = choice.Node.AddTitledPanel("OBJECTIVE COMPLETE", 940, 420);
        panel.AddProse("Finish here, or fly home and land?", 0, 14, 820, 100, 32);
        panel.AddButton("FINISH NOW", -200, -124, 360).OnClick(choice.FinishNowButtonClicked);
        panel.AddButton("FLY HOME", 200, -124, 360, style: ButtonStyle.Main).OnClick(choice.ContinueLandingClicked);
        return choice;
    }
}
