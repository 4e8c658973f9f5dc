/*
 * Saves the profile to an in-memory store that can be made to fail in three ways, and checks which
 * notice the player sees and when. A test sets the store's limits, causes a save through the menus
 * or SaveLocal, and reads the result with Shown. Fail ties each reason to its limit and its
 * notice.
 */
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
        // A ray through the middle of the notice must not hit the notice itself, or it would block
        // the buttons beneath it.
        Assert.Null(game.Host.Scene.Pointer.Raycast(notice.Full.Find<Image>()!.ScreenBounds.Center)?.Node.FindAbove<SaveNotice>());
        game.Clicks("Vibration");
        // The first notice has to run out here; otherwise the check for silence after the later
        // failures would still find it.
        game.Run(AWhile);
        game.Clicks("Vibration", "Back");
        game.StartLevel(2);
        game.Core.SaveLocal();
        Assert.Null(Shown(notice));

        files.SpaceLeft = int.MaxValue;
        game.Core.SaveLocal();
        Assert.Equal(notice.Restored, Shown(notice));
        // The aircraft is held aloft so that the flight outlasts the notice.
        game.Run(AWhile, () => game.HoldAloft());
        game.Core.SaveLocal();
        Assert.Null(Shown(notice));
        // The file is read back to show that the setting changed while the disk was full has now
        // been stored.
        Assert.Equal(game.Profile.VibrateEnabled, GamePersister.Deserialize(files.Files[GamePersister.FileName])!.VibrateEnabled);
    }

    // Saves that go on failing for another reason: each reason is told as it begins, and the first save that works again after them.
    [Theory]
    [InlineData("the disk is full", "the profile is too large", "the folder is closed")]
    [InlineData("the profile is too large", "the disk is full")]
    [InlineData("the folder is closed", "the disk is full", "the profile is too large")]
    public void EachNewReasonForSavesToFailIsTold(params string[] reasons)
    {
        var files = new MemoryFileStore();
        var game = new GameSession(services: new FakeServices { Files = files });
        var notice = game.Gui.SaveNotice;
        foreach (string reason in reasons)
        {
            (files.SpaceLeft, files.LargestFile, files.MovesFail) = (int.MaxValue, int.MaxValue, false);
            // The limits were all lifted just before, so only this one reason is in force. No save
            // is made in between, so Restored is not due until the end.
            var told = Fail(files, notice, reason);
            game.Core.SaveLocal();
            Assert.Equal(told, Shown(notice));
            game.Run(AWhile);
        }

        (files.SpaceLeft, files.LargestFile, files.MovesFail) = (int.MaxValue, int.MaxValue, false);
        game.Core.SaveLocal();
        Assert.Equal(notice.Restored, Shown(notice));
    }

    private static Node Fail(MemoryFileStore files, SaveNotice notice, string reason)
    {
        switch (reason)
        {
            case "the disk is full":
                files.SpaceLeft = 0;
                return notice.Full;
            case "the profile is too large":
                files.LargestFile = 0;
                return notice.TooLarge;
            default:
                files.MovesFail = true;
                return notice.Failing;
        }
    }

    /// <summary>
    /// SingleOrDefault throws if two notices stand at once, so each call also checks that they
    /// never overlap. Null means that none is visible.
    /// </summary>
    private static Node? Shown(SaveNotice notice) =>
        new[] { notice.Failing, notice.Full, notice.TooLarge, notice.BackupFailing, notice.Restored }.SingleOrDefault(node => node.ActiveInScene);
}
