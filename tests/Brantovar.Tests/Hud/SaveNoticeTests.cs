using Brantovar.Playtest.Fakes;

namespace Brantovar.Tests.Hud;

public sealed class SaveNoticeTests
{
    // Longer than any notice stands and fades.
    private const float AWhile = 10;

    [Fact]
    public void AFullDiskIsToldOnceInTheMenusAndTheFirstSaveThatWorksAgainIsToldInFlight()
    {
        var files = new MemoryFileStore();
        var game = new GameSession(services: new FakeServices { Files = files });
        var notice = game.Gui.SaveNotice;
        game.Profile.ShowDialouge = false;
        files.SpaceLeft = 0;

        game.Clicks("Settings", "Vibration");
        Assert.Equal(notice.Full, Shown(notice));
        Assert.Null(game.Host.Scene.Pointer.Raycast(notice.Full.Find<Image>()!.ScreenBounds.Center)?.Node.FindAbove<SaveNotice>());
        game.Clicks("Vibration");
        game.Run(AWhile);
        game.Clicks("Vibration", "Back");
        game.StartLevel(2);
        game.Core.SaveLocal();
        Assert.Null(Shown(notice));

        files.SpaceLeft = int.MaxValue;
        game.Core.SaveLocal();
        Assert.Equal(notice.Restored, Shown(notice));
        game.Run(AWhile, () => game.HoldAloft());
        game.Core.SaveLocal();
        Assert.Null(Shown(notice));
        Assert.Equal(game.Profile.VibrateEnabled, GamePersister.Deserialize(files.Files[GamePersister.FileName])!.VibrateEnabled);
    }

    private static Node? Shown(SaveNotice notice) =>
        new[] { notice.Failing, notice.Full, notice.TooLarge, notice.Restored }.SingleOrDefault(node => node.ActiveInScene);
}
