using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Playtest.Shots;

/// <summary>An empty scene, for looking at things outside the game.</summary>
public static class Studio
{
    /// <summary>Starts a new host, with the camera on the origin, and returns its scene's top node.</summary>
    public static Node Open(float halfHeight = 260, uint background = 0x7fa8cf)
    {
        _ = new Host(new FakeTimeProvider(), seed: 1);
        Camera.Main.HalfHeight = halfHeight;
        Camera.Main.Background = Color.Hex(background);
        return new Node("Studio");
    }

    public static void Run(float seconds)
    {
        for (int i = 0; i < seconds * Time.StepsPerSecond; i++)
        {
            Host.Current.Step();
        }
    }
}
