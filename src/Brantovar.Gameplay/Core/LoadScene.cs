namespace Brantovar.Gameplay.Core;

/// <summary>Starts loading the main scene once the boot picture is up. The engine swaps the scenes when it is ready.</summary>
public sealed class LoadScene : Behaviour
{
    // More than one frame can hold, so that the picture is on the screen before the load takes every core.
    private const int StepsBeforeLoading = 12;

    private int _steps;

    public required SceneSource Next { get; init; }

    protected override void Step()
    {
        if (++_steps == StepsBeforeLoading)
        {
            Host.Current.LoadSceneAsync(Next);
        }
    }
}
