using System.Collections;

namespace Brantovar.Gameplay.Core;

/// <summary>Loads the main scene once the boot picture is up. The engine swaps the scenes when it is ready.</summary>
public sealed class LoadScene : Behaviour
{
    // A few frames, so that the picture is on the screen before the load takes the game thread.
    private const int StepsBeforeLoading = 3;

    public required SceneSource Next { get; init; }

    protected override void OnStart() => StartRoutine(LoadNewScene());

    private IEnumerator LoadNewScene()
    {
        for (int step = 0; step < StepsBeforeLoading; step++)
        {
            yield return null;
        }

        var load = Host.Current.LoadSceneAsync(Next);
        while (!load.IsDone)
        {
            yield return null;
        }
    }
}
