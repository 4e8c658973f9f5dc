namespace Brantovar.Tests.Fixtures;

/// <summary>
/// Files and folders that nobody may change, remove or add to, not even root, until the test ends: they stand for what the player may
/// not write, which rights alone cannot show to the administrator that the checks run as. Making them takes root.
/// </summary>
internal sealed class Immutable : IDisposable
{
    private readonly List<string> _made = [];

    public void Make(string path)
    {
        Command.Run("chattr", "+i", path);
        _made.Add(path);
    }

    public void Dispose()
    {
        foreach (string path in _made)
        {
            Command.Run("chattr", "-i", path);
        }
    }
}
