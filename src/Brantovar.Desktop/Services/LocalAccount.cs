using Brantovar.Engine.Scenes;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

/// <summary>The account is the computer's user, so signing in always works and asks for nothing.</summary>
public sealed class LocalAccount(string userName) : IAccount
{
    public bool Authenticated { get; private set; }

    public string UserId => Authenticated ? userName : "";

    public void Authenticate(Action<bool> done) => Host.Current.Post(() =>
    {
        Authenticated = true;
        done(true);
    });

    public void SignOut() => Authenticated = false;
}
