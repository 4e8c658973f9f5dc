namespace Brantovar.Engine.Services;

/// <summary>The player's account with the game services, which cloud saves and leaderboards need.</summary>
public interface IAccount
{
    bool Authenticated { get; }

    /// <summary>Empty while signed out.</summary>
    string UserId { get; }

    /// <summary>Starts signing in; <paramref name="done"/> learns later whether it worked.</summary>
    void Authenticate(Action<bool> done);

    void SignOut();
}
