namespace Brantovar.Content.Core;

/// <summary>The screens that the game lends to the desktop's services. They lie over everything else.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    private const int SortingOrder = 100;

    private readonly LeaderboardScreen _leaderboards;
    private readonly Reel _reel;

    public ServiceScreens(Node parent, GameCore core)
    {
        var canvas = Canvas.OnScreen(parent, "Services", SortingOrder);
        _leaderboards = LeaderboardLayout.Build(canvas);
        _reel = ReelLayout.Build(canvas, core);
    }

    public void ShowLeaderboards() => _leaderboards.Show(Leaderboard.HighScore);

    public void PlayReel(Action<bool> closed) => _reel.Play(closed);
}
