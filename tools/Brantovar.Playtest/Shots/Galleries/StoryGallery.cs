using Brantovar.Content.Kit;
using Brantovar.Content.LevelData;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The radio's faces and bubbles, the hint panels and the gates.</summary>
internal sealed class StoryGallery : IGallery
{
    public IEnumerable<string> Views()
    {
        ShowPortraits();
        yield return "portraits";

        ShowDialogue(mission: 7, DialogueTrigger.End);
        yield return "dialogue";

        foreach (var hint in Enum.GetValues<TutorialType>())
        {
            ShowHint(hint);
            yield return $"hint-{hint.ToString().ToLowerInvariant()}";
        }

        ShowGates();
        yield return "gates";
    }

    /// <summary>The level's row of gates, flown as its objective, with the aircraft lining up on the first.</summary>
    private static void ShowGates()
    {
        var ground = ProvingGround.OnLand();
        var path = ground.Session.Core.PortalPath;
        path.SetActive(true);
        path.Reset();
        var (first, second) = (path.Portals[0].Position, path.Portals[1].Position);
        ground.Station = first with { X = first.X - 240 };
        ground.Run(4);

        // The camera follows the aircraft, so that is moved to where it frames the first two gates.
        ground.Station += new Vector3(((first.X + second.X) / 2) - Camera.Main.Position.X, 0, 0);
        ground.Run(2 * Time.Delta);
    }

    private static Node OpenCanvas() => Canvas.OnScreen(Studio.Open(), "Story", 0);

    private static void ShowPortraits()
    {
        var canvas = OpenCanvas();
        Camera.Main.Background = Palette.Night;
        foreach (var (i, speaker) in Enum.GetValues<Speaker>().Index())
        {
            canvas.AddImage(Portraits.Of(speaker, density: 2), (i % 4 - 1.5f) * 350, (1 - i / 4) * 350, 330, 330);
        }
    }

    /// <summary>A hint as the game shows it: over the flight that it stops, at the level that teaches it.</summary>
    private static void ShowHint(TutorialType hint)
    {
        int level = hint switch { TutorialType.TakeOff => 1, TutorialType.Landing => 2, _ => 3 };
        var game = GameSession.Flying(level, Campaign.RavoraDuzavi, Difficulty.Normal);
        game.Run(1);
        GameCore.GamePaused = true;
        game.Gui.TutorialController.ShowTutorial(hint);
        game.Run(1);
    }

    /// <summary>The radio over the flight, as at the end of a mission.</summary>
    private static void ShowDialogue(int mission, DialogueTrigger trigger)
    {
        var game = GameSession.Flying(mission, Campaign.RavoraDuzavi);
        game.Run(1);
        game.Profile.ShowDialouge = true;
        game.Core.PlayDialogue(trigger);
        game.Run(12);
    }
}
