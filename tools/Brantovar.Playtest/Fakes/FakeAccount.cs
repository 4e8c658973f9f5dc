/*
 * Authenticate counts the attempt, then throws or posts its answer to the host, so Authenticated
 * and UserId change only when that post runs.
 */
namespace Brantovar.Playtest.Fakes;

/// <summary>An account that accepts or refuses as told.</summary>
public sealed class FakeAccount : IAccount
{
    public bool Accepts { get; set; } = true;

    /// <summary>A broken service throws instead of answering.</summary>
    public bool IsBroken { get; set; }

    public string Name { get; set; } = "pilot";

    public int Attempts { get; private set; }

    public bool Authenticated { get; private set; }

    public string UserId => Authenticated ? Name : "";

    public void Authenticate(Action<bool> done)
    {
        Attempts++;
        if (IsBroken)
        {
            throw new InvalidOperationException("The account service is broken.");
        }

        // Accepts is read as the post runs, not at the call; a refusal also ends an earlier
        // sign-in.
        Host.Current.Post(() => done(Authenticated = Accepts));
    }

    public void SignOut() => Authenticated = false;
}
