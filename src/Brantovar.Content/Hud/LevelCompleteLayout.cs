/*
 * Builds the overlay that rates a won level and gives its parts to a LevelCompleteController.
 * Build first creates the texts, notes, video button and two result dialogs, then the controller
 * with its three rating stars, and connects the buttons last. Bonus stars are not placed here: the
 * controller receives a template to make them from. The notes and the endless banner start
 * inactive and are passed on for the controller to show.
 */
using Brantovar.Content.Audio;

namespace Brantovar.Content.Hud;

/// <summary>The rating of a won level, shown over the flight so that its stars can fly to the HUD's counter.</summary>
internal static class LevelCompleteLayout
{
    // The rules scale the stars: a rating star rests at four times this size.
    private const float StarSize = 52;
    private const float BonusStarSize = 34;

    /// <summary>
    /// Made by the same AddStar as the rating stars, only smaller and without a tilt, so a change
    /// there alters both kinds.
    /// </summary>
    private static readonly ITemplate<MovingStar> BonusStar = Template.Of("Bonus star", root => AddStar(root, BonusStarSize));

    public static LevelCompleteController Build(Node parent, GameCore core)
    {
        var root = parent.AddChild("Level complete", active: false);
        root.AddBanner(-20, 1500, 250, Palette.Amber);
        var praise = root.AddDoubleText("", 0, 22, 112);
        var earned = AddStarCount(root, "Stars earned", -92);
        var banner = AddEndlessBanner(root);
        var dailyNote = AddNote(root, "Daily mission bonus: 50 stars");
        var bossNote = AddNote(root, "Boss defeated: bonus stars!");

        // Bonus stars are scattered 500 to 800 below this.
        var sky = root.AddChild("Stars", 0, 330);
        var video = root.AddButton("WATCH A FLY-PAST: TRIPLE THE STARS", 0, -310, 760, style: ButtonStyle.Main, icon: Icons.Video);
        // The OK buttons come back unconnected, because their handler belongs to the controller,
        // which in turn needs these dialogs.
        var (paid, paidOk) = AddResult(root, "STARS TRIPLED", "Thank you for watching.");
        var (failed, failedOk) = AddResult(root, "NO FLY-PAST", "The fly-past could not be shown.\nYou keep the stars you earned.");

        // The positions are relative to the sky node at y 330, so the side stars sit at 225 and
        // the middle one at 260. At four times its size a star measures 4 × 52 = 208, which just
        // fits the 215 between neighbours; a larger StarSize needs wider spacing.
        var screen = root.Add(new LevelCompleteController
        {
            GameCore = core,
            MovingStarLeft = AddStar(sky.AddChild("Left star", -215, -105), StarSize, tilt: 12),
            MovingStarRight = AddStar(sky.AddChild("Right star", 215, -105), StarSize, tilt: -12),
            MovingStarMid = AddStar(sky.AddChild("Middle star", 0, -70), StarSize),
            BonusStar = BonusStar,
            StarSound = root.AddSound(Sounds.StarSound),
            EndGameText = praise,
            EndlessLevelEnd = banner,
            DailyBonus = dailyNote,
            BonusStars = bossNote,
            LevelStars = earned,
            LevelStarsAdSucceeded_3x = AddStarCount(paid, "Extra stars", -30),
            RewardedVideo = video.Node,
            AdSucceededDialog = paid,
            AdFailedDialog = failed,
        });
        // Connected last, since the handlers exist only once the controller does. Both dialogs
        // share VideoMessageOk, so that method has to serve success and failure alike.
        video.OnClick(screen.RewardedVideoClicked);
        paidOk.OnClick(screen.VideoMessageOk);
        failedOk.OnClick(screen.VideoMessageOk);
        return screen;
    }

    private static MovingStar AddStar(Node node, float size, float tilt = 0)
    {
        // The glow goes in first to lie behind the star, and measures 2.1 times its size, or about
        // 109 for a rating star.
        node.AddIcon(Specks.Glow, 0, 0, size * 2.1f, Palette.Amber.WithAlpha(0.45f)).Additive = true;
        // Only the icon is tilted; the node that carries MovingStar stays upright, so its own axes
        // are not turned.
        node.AddIcon(Icons.LargeStar, 0, 0, size).Node.TurnTo(tilt);
        return node.Add(new MovingStar());
    }

    private static StarDisplayController AddStarCount(Node parent, string caption, float y)
    {
        var row = parent.AddChild(caption, 0, y);
        // The caption ends at 40, the star fills 59 to 109 and the number starts at 118, so a
        // longer number grows to the right without shifting the rest.
        row.AddHeading(caption, 40, 0, 44, Palette.Ice, Align.Right, 400);
        row.AddIcon(Icons.Star, 84, 0, 50);
        return row.Add(new StarDisplayController { StarText = row.AddDoubleText("0", 118, 0, 50, Palette.Amber, Align.Left, 200) });
    }

    private static Node AddEndlessBanner(Node parent)
    {
        // The headline is left empty and only the node is returned, so its text has to be reached
        // through that node.
        var banner = parent.AddChild("Endless banner", active: false);
        banner.AddDoubleText("", 0, 22, 104);
        banner.AddImage(Frames.Glass, 0, -200, 520, 70);
        banner.AddClickPrompt("to fly on", -200);
        return banner;
    }

    private static Node AddNote(Node parent, string text)
    {
        var note = parent.AddImage(Frames.Glass, 0, 420, 620, 70).Node;
        note.AddHeading(text, 0, 0, 40, Palette.Amber, width: 600);
        note.SetActive(false);
        return note;
    }

    private static (Node Dialog, Button Ok) AddResult(Node parent, string title, string message)
    {
        var dialog = parent.AddModal(title);
        var panel = dialog.AddTitledPanel(title, 760, 460);
        panel.AddProse(message, 0, 50, 680, 100, 32);
        var ok = panel.AddButton("OK", 0, -146, 260, style: ButtonStyle.Main);
        // Both result dialogs answer to the same key, so a pilot can dismiss either one without
        // the mouse.
        ok.Shortcut = Controls.Advance;
        return (dialog, ok);
    }
}
