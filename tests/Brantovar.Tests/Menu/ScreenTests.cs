/*
 * Drives whole game sessions by button captions and key presses and checks which screen shows,
 * what it offers and whether its layout has flaws. The tour and gallery tests pass sequences of
 * view names to AssertSound, which inspects the layout as each view comes up. The other tests
 * start a GameSession, act on it and read its Gui, Profile, Host or Services. Some checks go
 * through the static Scene.Current and GameCore instead, so they depend on the session set up
 * before them.
 */
using Brantovar.Desktop;
using Brantovar.Playtest.Shots;
using Brantovar.Playtest.Shots.Galleries;

namespace Brantovar.Tests.Menu;

public sealed class ScreenTests
{
    /// <summary>
    /// Only the names are test data; each case looks its leg up again, so every leg passes or fails
    /// by itself.
    /// </summary>
    public static TheoryData<string> Legs => [.. MenuTour.Legs.Keys];

    [Theory]
    [MemberData(nameof(Legs))]
    public void EveryScreenIsReachedAndLeftByClicksAndIsLaidOutSoundly(string leg)
    {
        // The leg has to run to its end first, because the checks below look at the scene it
        // leaves behind.
        AssertSound(MenuTour.Legs[leg]());

        var gui = Scene.Current.Root.Find<GuiHandler>()!;
        Assert.Equal(GuiState.Main, gui.State);
        // The state alone would not reveal a leftover overlay; asking the pointer what lies at the
        // button's centre does.
        Assert.Same(gui.MainMenu.PlayButton, Scene.Current.Pointer.ButtonAt(gui.MainMenu.PlayButton.Center));
    }

    /// <summary>
    /// Attributes can carry types but not instances, so each gallery is created here and needs a
    /// public constructor without parameters.
    /// </summary>
    [Theory]
    [InlineData(typeof(HudGallery))]
    [InlineData(typeof(ResultsGallery))]
    [InlineData(typeof(UnopenedGallery))]
    public void TheScreensBeyondTheMenusAreLaidOutSoundly(Type gallery) =>
        AssertSound(((IGallery)Activator.CreateInstance(gallery)!).Views());

    [Fact]
    public void EveryBriefingTipAndRankFitsItsScreen()
    {
        var gui = new GameSession().Gui;
        // A level may lack one of its two texts; OfType drops the nulls before anything is
        // measured.
        var briefings = Enumerable.Range(1, MapLevelSelect.MissionCount)
            .Select(LevelManager.GetCampaignLevel)
            .SelectMany(level => new[] { level.BriefingText, level.BriefingText2 })
            .OfType<string>();

        Assert.DoesNotContain(briefings, text => Overflows(gui.BriefingRoom.ScreenText, text));
        Assert.DoesNotContain(LoadingScreen.Tips, text => Overflows(gui.LoadingScreen.Tip.Front, text));
        // Each rank has a title label of its own, so these are measured as they stand, without a
        // text being put in.
        Assert.DoesNotContain(gui.GameEndController.RankHandler.Ranks, rank => LayoutCheck.IsClipped(rank.Title.Front));

        // Measures the text in the real label of the screen, and leaves it there until the next
        // text replaces it.
        static bool Overflows(Label label, string text)
        {
            label.Text = text;
            return LayoutCheck.IsClipped(label);
        }
    }

    [Fact]
    public void EvenTheSlowestFrameDrawsTheLoadingScreenBeforeTheLevelIsBuilt()
    {
        // The most steps any frame of 1 to 1000 ms can take. A fresh clock for each length keeps
        // time left over from one from adding to the next.
        int mostSteps = Enumerable.Range(1, 1000).Max(milliseconds => new StepClock().StepsFor(TimeSpan.FromMilliseconds(milliseconds)));
        var game = new GameSession();

        // The click ends in the frame's first step.
        game.Clicks("Play", "Arcade", "Easy", "2");
        // One step of the frame is already spent on the click, so the rest of the slowest frame is
        // one fewer.
        game.Step(mostSteps - 1);

        // No player yet means the level is not built, and the raycast proves that the loading
        // screen is what lies on top.
        Assert.Null(GameCore.Player);
        Assert.Same(game.Gui.LoadingScreen.Node, Scene.Current.Pointer.Raycast(Screen.Center)!.Node);
    }

    [Fact]
    public void EachPressOfEscapeGoesBackOneScreen()
    {
        var game = new GameSession();
        game.Clicks("Play", "Arcade", "Easy", "Fly endless", "Change aircraft");
        game.Click(game.Gui.AirCraftMenus[0].ForwardButton!);

        // The states after each press, not before it: the first entry is checked once Escape has
        // already left the starting screen.
        GuiState[] wayBack = [GuiState.AircraftInUpgrade, GuiState.Upgrade, GuiState.LevelSelect, GuiState.CampaignSelect, GuiState.Main];
        foreach (var expected in wayBack)
        {
            game.Press(Key.Escape, steps: 5);
            Assert.Equal(expected, game.Gui.State);
        }

        // From the main menu, Escape must close the open help page and must not be taken as a wish
        // to quit.
        game.Click("Controls");
        game.Press(Key.Escape, steps: 5);
        Assert.False(game.Gui.HelpMainScreen.ActiveSelf);
        Assert.False(game.Host.QuitRequested);
    }

    [Theory]
    [InlineData(Links.Privacy, new[] { "Privacy" })]
    [InlineData(Links.HowToPlay, new[] { "Settings", "How to play" })]
    public void ThePageButtonsOpenTheirOwnPage(string page, string[] clicks)
    {
        var game = new GameSession();
        game.Clicks(clicks);
        // Comparing the whole list also fails if a page opens twice or another one opens along the
        // way.
        Assert.Equal([page], game.Services.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(Links.Privacy)]
    [InlineData(Links.HowToPlay)]
    [InlineData(Links.Store)]
    public void APageThatNoBrowserCanShowIsOwnedUpToWithWhereItsFileLies(string page)
    {
        // As deep as a game unpacked in a user's downloads can lie.
        string folder = Path.Combine(
            "/home/a-pilot-with-a-long-name/Downloads/games/brantovar-build-of-the-last-winter/Brantovar Desktop Edition", "Pages");
        // The store page is offered after a won flight, so that case needs a flight brought to its
        // end; the others start from the main menu.
        var game = page == Links.Store ? GameSession.Flying(15) : new GameSession();
        if (page == Links.Store)
        {
            game.Core.GameOver(playerAlive: true, missionFailed: false);
            game.Step();
        }

        // Must be set before the click, since the click is what tries to open the page.
        game.Services.Device.PagesWithoutBrowser = folder;
        game.Clicks(page switch { Links.Privacy => ["Privacy"], Links.HowToPlay => ["Settings", "How to play"], _ => ["Rate it"] });
        game.Step();

        // The long path is broken over several lines to fit, so the line breaks are taken out
        // before comparing.
        Assert.Contains(Path.Combine(folder, page), game.Texts.Select(text => text.Replace("\n", "", StringComparison.Ordinal)));
        Assert.Empty(LayoutCheck.Flaws());
        // Escape must close the notice, after which no text names the page, without also asking to
        // quit.
        game.Press(Key.Escape, steps: 5);
        Assert.DoesNotContain(game.Texts, text => text.Contains(page, StringComparison.Ordinal));
        Assert.False(game.Host.QuitRequested);
    }

    [Fact]
    public void TheHangarOffersNoTakeOffWithoutAFlight()
    {
        var game = new GameSession();
        // Nothing has been chosen to fly yet, so entering the game must not bring up the loading
        // screen.
        game.Gui.EnterGame();
        Assert.False(game.Gui.LoadingScreen.Node.ActiveSelf);

        // The hangar is checked second, so a flight offered and then backed out of must not leave
        // its button behind.
        game.Clicks("Play", "Daily rescue");
        Assert.NotNull(game.FindButton("Take off"));
        game.Clicks("Back", "Hangar");
        Assert.Null(game.FindButton("Take off"));
    }

    [Fact]
    public void TheTutorialHoldsTheFlightAndCannotBePausedAway()
    {
        var game = new GameSession();
        game.Clicks("Play", "Arcade", "Easy", "1");
        game.Run(2);
        var start = game.Player.Position;

        // Losing focus and asking for a pause are both tried, and neither may open the pause menu
        // over the tutorial.
        game.Host.SetFocus(false);
        game.Host.SetFocus(true);
        game.Gui.OnPauseClicked();
        // Next and Back cancel out, so the four clicks further down start from the same page.
        game.Clicks("Next", "Back");
        game.Run(2);
        Assert.False(game.Gui.PauseMenu.ActiveSelf);
        Assert.Equal(start, game.Player.Position);

        // The last of these ends the tutorial, and only then may the aircraft move from where it
        // was held.
        game.Clicks("Next", "Next", "Next", "Next");
        game.Run(0.5f);
        Assert.True(game.Gui.TutorialComplete(1));
        Assert.NotEqual(start, game.Player.Position);
    }

    [Fact]
    public void TheBriefingsOwnButtonsDoNotLeaveIt()
    {
        var game = new GameSession(profile: MenuTour.Veteran);
        game.Clicks("Play", "Story", "Easy", "Play");
        game.Run(1.5f);

        // The first button switches a setting and the second turns to the other text; the state
        // must stay at the briefing through both.
        game.Clicks("Radio dialogue in flight", "Read on");
        Assert.Equal((GuiState.Briefing, true), (game.Gui.State, game.Profile.ShowDialouge));
        Assert.Equal(LevelManager.GetCampaignLevel(13).BriefingText2, game.Gui.BriefingRoom.ScreenText.Text);

        game.Press(Controls.Advance);
        Assert.Equal(GuiState.Upgrade, game.Gui.State);
    }

    [Fact]
    public void ErasingTheGameKeepsOnlyTheAircraftAndForgetsTheOldProfile()
    {
        var game = new GameSession(profile: MenuTour.Veteran);
        // Leaves a visited level select, swapped sticks and an inverted axis behind, so that the
        // reset has something to undo.
        game.Clicks("Play", "Story", "Normal", "Back", "Back", "Settings", "Stick right, weapons left", "Invert up and down");

        game.Clicks("Reset game", "Reset");

        var settings = game.Gui.SettingsMenu;
        var owned = game.Profile.GetAircraft(AircraftType.F16);
        Assert.Equal((0, 1, 1), (game.Profile.NumStars, game.Profile.GetMaxLevel(), game.Profile.PilotState.Level));
        Assert.Equal((true, 0), (owned.Unlocked, owned.BombDamageLevel));
        // The game must point at the new profile's aircraft; a reference to the old one would go
        // on changing erased data.
        Assert.Same(owned, GameCore.AircraftState);
        Assert.False(settings.OtherSettings.InverseJoystick.Checked);
        // Single also fails when two schemes are ticked or none is.
        var ticked = settings.JoystickSetting.InputControllers.Single(scheme => scheme.ClickButton.Checked);
        Assert.Equal(ControlMethod.LeftJoystick, ticked.ControlMethod);
        // The level select was open before the reset, so a mission remembered from then would show
        // here.
        game.Gui.EnterLevelSelect();
        Assert.Equal(0, game.Gui.MapLevelSelect.ActiveMission);
    }

    /// <summary>
    /// LayoutCheck.Flaws takes no view and reads what is on screen now, so it has to run while each
    /// view is up. SelectMany does that by asking for a view's flaws before it fetches the next
    /// view; listing the views first would check the last screen over and over. Flaws are gathered
    /// across all views, so one failure names them all.
    /// </summary>
    private static void AssertSound(IEnumerable<string> views)
    {
        string[] flaws = [.. views.SelectMany(view => LayoutCheck.Flaws().Select(flaw => $"{view}: {flaw}"))];
        Assert.True(flaws.Length == 0, string.Join('\n', flaws));
    }
}
