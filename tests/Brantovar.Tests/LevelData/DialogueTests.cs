/*
 * Checks that the story's speeches and briefings fit their places on the screen, and how a
 * dialogue runs during a flight. The layout tests walk through Story, the thirty campaign levels
 * built once for the class, and measure the real widgets. The flight tests start a mission with
 * dialogues switched on and move it along by time or with the Advance key, watching GameCore.State
 * and the pause.
 */
using Brantovar.Content.LevelData;

namespace Brantovar.Tests.LevelData;

public sealed class DialogueTests
{
    private static readonly Level[] Story = [.. Enumerable.Range(1, 30).Select(LevelManager.GetCampaignLevel)];

    [Fact]
    public void EverySpeechFitsItsBubbleAndEveryDialogueTheScreen()
    {
        var radio = new GameSession().Gui.DialogueController;
        radio.SetActive(true);
        // The first hard challenge level has a dialogue of its own, which is measured along with
        // the story's.
        var welcome = LevelManager.GetLevel(1, GameMode.Levels, Campaign.ChallengeHard, Difficulty.Normal);
        foreach (var dialogue in Story.Append(welcome).SelectMany(mission => mission.Dialogues!))
        {
            // A copy with the Start trigger is played, so every dialogue is shown in the same way
            // whatever sets it off in its mission.
            radio.PlayDialogue(dialogue with { DialogueTrigger = DialogueTrigger.Start });
            // All speeches are brought out first, so that the bubbles are measured when the screen
            // is at its fullest.
            while (!radio.Done)
            {
                radio.Next();
            }

            Assert.All(radio.Node.FindAll<SpeechBubbleController>(), bubble =>
            {
                // The upper limit subtracts the height of the frame, so the whole bubble must fit
                // and not just its edge.
                Assert.InRange(bubble.Frame.ScreenBounds.Y, 70, Screen.Height - bubble.Frame.Size.Y);
                Assert.All(bubble.Node.FindAll<Label>(), line => Assert.InRange(line.TextWidth, 0, DialogueLayout.LineWidth));
            });
            radio.Dismiss();
            // The step lets the dismissal take effect before the bubbles of the next dialogue are
            // looked up.
            Host.Current.Step();
        }
    }

    [Fact]
    public void EveryBriefingFitsItsScreen()
    {
        var screen = new GameSession().Host.Scene.Root.Find<BriefingRoom>(includeInactive: true)!.ScreenText;

        // Either page may be null; OfType drops those.
        Assert.All(Story.SelectMany(mission => new[] { mission.BriefingText, mission.BriefingText2 }).OfType<string>(), page =>
        {
            screen.Text = page;
            Assert.InRange(screen.TextHeight, 0, screen.Size.Y);
        });
        // Missions 2 and 3 alone have no first page. A text lost from another mission fails here,
        // as does a title count other than thirty.
        Assert.Equal([2, 3], Story.Where(mission => mission.BriefingText is null).Select(mission => mission.Index));
        Assert.Equal(Story.Length, MissionTitles.All.Count);
    }

    [Fact]
    public void ADialoguePlaysByItselfAndThenGivesWayToTheHint()
    {
        var game = Mission(2);
        var radio = game.Gui.DialogueController;

        game.Run(1);
        Assert.Single(radio.Node.FindAll<SpeechBubbleController>());

        game.RunUntil(() => radio.Done, seconds: 6);
        Assert.Equal(3, radio.Node.FindAll<SpeechBubbleController>().Count);
        // The game is paused although the speeches ran by themselves, so the radio must not depend
        // on game time.
        Assert.True(GameCore.GamePaused);

        game.Press(Controls.Advance);
        // Mission 2 needs two presses after its last speech to reach the hint; mission 1, in the
        // next test, needs one.
        game.Press(Controls.Advance);
        Assert.Equal(GameState.Tutorial, GameCore.State);
        Assert.Contains("LANDING", game.Texts);

        game.SkipDialogue();
        Assert.DoesNotContain("LANDING", game.Texts);
        Assert.False(GameCore.GamePaused);
    }

    [Theory]
    [InlineData(Difficulty.Normal, "requesting takeoff.", GameState.Tutorial)]
    [InlineData(Difficulty.Easy, "and awaiting instructions.", GameState.Playing)]
    public void TheStartDialogueOfTheChosenDifficultyLeadsToTheHintOnlyOnNormal(Difficulty difficulty, string line, GameState closesInto)
    {
        var game = GameSession.Flying(1, Campaign.RavoraDuzavi, difficulty, profile: profile => profile.ShowDialouge = true);
        game.RunUntil(() => game.Gui.DialogueController.Done, seconds: 10);
        Assert.Contains(line, game.Texts);

        game.Press(Controls.Advance);

        // The hint keeps the game paused, while going straight to Playing releases it.
        Assert.Equal((closesInto, closesInto == GameState.Tutorial), (GameCore.State, GameCore.GamePaused));
    }

    [Fact]
    public void ATapFinishesTheSpeechAndBringsTheNextAtOnce()
    {
        var game = Mission(2);
        game.Step(3);

        game.Press(Controls.Advance);

        // The first bubble was still unfinished after three steps. One press completes it and
        // opens the second, which is not done yet.
        Assert.Equal([true, false], game.Gui.DialogueController.Node.FindAll<SpeechBubbleController>().Select(bubble => bubble.Done));
    }

    [Fact]
    public void ADelayedDialogueWaitsForTwoSecondsOfFlight()
    {
        var game = Mission(8);
        game.SkipDialogue();
        game.Core.PlayDialogue(DialogueTrigger.Wave1Complete);

        game.Run(1.5f);
        game.Core.PauseGame(true);
        // Three paused seconds must not count: 1.5 + 3 would be well past the two-second wait.
        // After the pause 0.5 seconds remain, which fits the limit of 0.6 below.
        game.Run(3);
        Assert.Equal(GameState.Playing, GameCore.State);

        game.Core.PauseGame(false);
        game.RunUntil(() => GameCore.State == GameState.Dialogue, seconds: 0.6f);
    }

    private static GameSession Mission(int number) =>
        GameSession.Flying(number, Campaign.RavoraDuzavi, Difficulty.Normal, profile: profile => profile.ShowDialouge = true);
}
