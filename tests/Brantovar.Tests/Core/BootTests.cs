/*
 * Steps a host through its opening scene until another replaces it, then checks that the main menu
 * is up.
 */
using Brantovar.Content.Core;

namespace Brantovar.Tests.Core;

public sealed class BootTests
{
    [Fact]
    public void TheBootPictureGivesWayToTheMainMenuOnceItIsBuilt()
    {
        Scene? boot = null;
        var game = new GameSession(boot: host =>
        {
            host.OpenScene(BootScene.Source);
            boot = host.Scene;

            // The aircraft models are built on a worker meanwhile.
            for (int wait = 0; host.Scene == boot && wait < 3000; wait++)
            {
                host.Step();
                // The worker needs real time, not game steps. After 3000 waits of 5 ms, some 15
                // seconds, the loop gives up and the assertions below fail.
                Thread.Sleep(5);
            }
        });

        Assert.NotSame(boot, game.Host.Scene);
        Assert.Equal(GuiState.Main, game.Gui.State);
    }
}
