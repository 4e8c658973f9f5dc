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
            HintPanels.Build(OpenCanvas()).ShowTutorial(hint);
            yield return $"hint-{hint.ToString().ToLowerInvariant()}";
        }

        var path = PortalGates.Build(Studio.Open(halfHeight: 260).AddChild("Path", -1400, -600));
        path.SetActive(true);
        path.Reset();
        yield return "gates";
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

    private static void ShowDialogue(int mission, DialogueTrigger trigger)
    {
        var radio = DialogueLayout.Build(OpenCanvas());
        GameCore.PersistantState = GamePersister.CreateNewGameState();
        radio.SetActive(true);
        radio.PlayDialogue(LevelManager.GetCampaignLevel(mission).Dialogues!.First(dialogue => dialogue.DialogueTrigger == trigger));
        Studio.Run(12);
    }
}
