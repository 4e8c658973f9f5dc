namespace Brantovar.Engine.Services;

/// <summary>Screens that the game lends to services which have none of their own.</summary>
public interface IServiceScreens
{
    void ShowLeaderboards();

    /// <summary>Plays a short modal reel; <paramref name="closed"/> learns whether it was watched to its end.</summary>
    void PlayReel(Action<bool> closed);
}
