namespace Brantovar.Gameplay.Core;

/// <summary>Starts loading the main scene once the boot picture is up. The engine swaps the scenes when it is ready.</summary>
public sealed class LoadScene : Behaviour
{
    private bool _loading;

    public required SceneSource Next { get; init; }

    protected override void Step()
    {
        if (!_loading)
        {
            _loading = true;
            Host.Current.LoadSceneAsync(Next);
        }
    }
}
