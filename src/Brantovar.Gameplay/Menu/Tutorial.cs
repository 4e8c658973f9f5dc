/*
 * Steps through a list of pages of which at most one is visible. Play opens the first page and,
 * unless Auto is set, pauses the game; after that clicks, or the timer in Auto mode, turn the
 * pages. Every turn goes through TurnTo, which restarts the page timer and, one past the last
 * page, switches the whole tutorial off.
 */
namespace Brantovar.Gameplay.Menu;

/// <summary>Instruction pages at the start of a level. The flight waits for them, unless they turn by themselves.</summary>
public sealed class Tutorial : MenuBehaviour
{
    private const float SecondsPerPage = 5;

    private float _runTime;
    private int _step;

    public required IReadOnlyList<Node> TutorialSteps { get; init; }

    public required Button Next { get; init; }

    public Button? Previous { get; init; }

    public bool Auto { get; init; }

    /// <summary>The last page has been passed at some time in this run.</summary>
    public bool Complete { get; private set; }

    public void Play()
    {
        TurnTo(0);
        if (!Auto)
        {
            GameCore.GamePaused = true;
            GuiHandler.HideSideController();
        }
    }

    public void NextClicked()
    {
        TurnTo(_step + 1);
        // With three pages, Next on index 2 makes _step 3, and only then does the flight resume.
        if (_step == TutorialSteps.Count)
        {
            GameCore.GamePaused = false;
            GameCore.State = GameState.Playing;
            GuiHandler.ShowSideController();
        }
    }

    public void PreviousClicked() => TurnTo(_step - 1);

    protected override void OnCreate()
    {
        Next.OnClick(NextClicked);
        Previous?.OnClick(PreviousClicked);
    }

    protected override void Step()
    {
        _runTime += Time.Delta;
        if (Auto && _runTime > SecondsPerPage)
        {
            TurnTo(_step + 1);
        }
    }

    private void TurnTo(int step)
    {
        (_step, _runTime) = (step, 0);
        // Hidden on the first page, which keeps a click from turning to index -1.
        Previous?.SetActive(step > 0 && !Auto);
        for (int i = 0; i < TutorialSteps.Count; i++)
        {
            TutorialSteps[i].SetActive(i == step);
        }

        if (step == TutorialSteps.Count)
        {
            Complete = true;
            SetActive(false);
        }
    }
}
