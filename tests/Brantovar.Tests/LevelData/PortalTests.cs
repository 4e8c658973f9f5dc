/*
 * Flies the aircraft through a path of gates and checks that they count only in order, and that
 * Reset brings back the path from the start.
 */
namespace Brantovar.Tests.LevelData;

public sealed class PortalTests
{
    [Fact]
    public void GatesCountOnlyInOrderAndComeBackOnAReset()
    {
        var game = GameSession.Flying();
        var path = game.Core.PortalPath;
        path.SetActive(true);
        path.Reset();
        // The position is set again throughout the run, because the aircraft would otherwise fly
        // out of the gate.
        void StayIn(Portal gate, float seconds) => game.Run(seconds, () => game.Player.Position = gate.Position);

        // The second gate is entered first: it turns red and the device has vibrated three times.
        StayIn(path.Portals[1], seconds: 5);
        Assert.Equal(PortalState.Red, path.Portals[1].PortalState);
        Assert.Equal(3, game.Services.Device.Vibrations);

        foreach (var gate in path.Portals)
        {
            // Checked before each gate, so the path may finish only with the last one.
            Assert.False(path.Finished);
            StayIn(gate, seconds: 0.8f);
        }

        Assert.True(path.Finished);
        Assert.False(path.Portals[0].Node.ActiveSelf);

        path.Reset();
        Assert.True(path.Portals[0] is { PortalState: PortalState.Green, Node.ActiveSelf: true });
    }
}
