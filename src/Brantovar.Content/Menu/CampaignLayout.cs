/*
 * Builds the screen where the player picks a way to play: four cards side by side, two of them
 * with a level gate. Build works in three steps: it lays out the cards, collects their buttons,
 * panels and markers in one CampaignSelect, then connects the clicks to that object's methods. The
 * helpers place nodes relative to the centre of a card, so the constants for card size and picture
 * height tie the layers of a card together. Nothing here decides what is open or chosen; the
 * alternative looks are built together and left to CampaignSelect.
 */
namespace Brantovar.Content.Menu;

/// <summary>The campaign selection: an illustrated card for each way to play.</summary>
internal static class CampaignLayout
{
    /// <summary>
    /// Height of the picture's centre above the card's centre. The locked look uses it too, so that
    /// its shade stays exactly over the picture.
    /// </summary>
    private const float ArtY = 190;

    private static readonly Vector2 CardSize = new(424, 844);

    public static CampaignSelect Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Campaigns");
        screen.AddHeader("CHOOSE YOUR BATTLE");
        var back = screen.AddBackButton();
        var hangar = screen.AddButton("HANGAR", 680, MenuParts.HeaderY, 260, 76, icon: Icons.Wrench);
        var help = screen.AddHelpButton();

        var arcade = AddCard(screen, 0, CampaignPictures.AddArcade, "ARCADE",
            "Level after level, each a little harder, or one long run for the high score.");
        var story = AddCard(screen, 1, CampaignPictures.AddStory, "STORY",
            "Thirty missions to hold Brantovar against the Duzavi invasion.");
        var defense = AddCard(screen, 2, CampaignPictures.AddDefense, "BASE DEFENSE",
            "Wave after wave is coming for your radar tower. Keep it standing.");
        var daily = AddCard(screen, 3, CampaignPictures.AddRescue, "DAILY RESCUE",
            "Fly civilians out by helicopter. A new mission every day.");
        // The buttons are created before the choice panels, and both before the locked looks, so
        // the later nodes are added to the card over the button that fills it. Reordering these
        // lines changes which one covers the other.
        var (arcadeButton, storyButton, defenseButton) = (AddCardButton(arcade), AddCardButton(story), AddCardButton(defense));
        var (ladders, storyChoices, defenseChoices) = (AddChoicePanel(arcade), AddChoicePanel(story), AddChoicePanel(defense));

        // The initializer runs from top to bottom and creates nodes as it goes. The daily card
        // therefore gets its button before the level text and the badges that sit on top of it.
        var campaigns = screen.Add(new CampaignSelect
        {
            GameCore = core,
            ArcadeButton = arcadeButton,
            CampaignButton = storyButton,
            BaseDefenseButton = defenseButton,
            DailyMissionButton = AddCardButton(daily, "FLY"),
            CampaignButtonDisabled = AddLockedLook(story, CampaignSelect.StoryGate),
            BaseDefenseButtonDisabled = AddLockedLook(defense, CampaignSelect.BaseDefenseGate),
            ArcadeDifficulty = ladders,
            CampaignDifficulty = storyChoices,
            BaseDefenseDifficulty = defenseChoices,
            ArcadeSimulationButtonEnabled = ladders.AddChild("Open"),
            ArcadeSimulationButtonDisabled = AddLockedChoice(ladders),
            DailyLevelText = daily.AddImage(Frames.Glass, -112, 372, 150, 50).Node.AddHeading("", 0, 0, 30, width: 136),
            DailyLevelCheck = AddBadge(daily, "DONE", Palette.Green),
            DailyLevelAlert = AddBadge(daily, "NEW", Palette.Amber),
            HelpText = AddHelp(screen),
        });

        // The clicks are connected only now because the handlers are methods of the
        // CampaignSelect, which itself needs the finished buttons.
        back.OnClick(campaigns.BackButtonPressed);
        hangar.OnClick(campaigns.UpgradeButtonClicked);
        help.OnClick(campaigns.HelpButtonClicked);
        campaigns.ArcadeButton.OnClick(campaigns.ArcadePressed);
        campaigns.CampaignButton.OnClick(campaigns.RavoraDuzaviButtonPressed);
        campaigns.BaseDefenseButton.OnClick(campaigns.BaseDefensePressed);
        campaigns.DailyMissionButton.OnClick(campaigns.DailyMissionPressed);
        AddChoice(ladders, 0, "EASY", "Start in the air, just fly").OnClick(campaigns.ArcadeEasyPressed);
        // This choice hangs under the "Open" node instead of directly on the panel, so it can be
        // switched as a whole against the locked plate that occupies the same row.
        AddChoice(campaigns.ArcadeSimulationButtonEnabled, 1, "SIMULATION", "Take-offs, throttle, damage")
            .OnClick(campaigns.ArcadeNormalPressed);
        AddChoice(storyChoices, 0, "EASY", "Fewer enemies, no landings").OnClick(campaigns.CampaignEasyPressed);
        AddChoice(storyChoices, 1, "NORMAL", "Take off, fight and land").OnClick(campaigns.CampaignNormalPressed);
        AddChoice(defenseChoices, 0, "EASY", "Start in the air, just fly").OnClick(campaigns.BaseDefenseEasyPressed);
        AddChoice(defenseChoices, 1, "HARD", "Take-offs, throttle, damage").OnClick(campaigns.BaseDefenseHardPressed);
        return campaigns;
    }

    /// <summary>
    /// Columns 0 to 3 are centred around the middle of the screen: with a card width of 424 and a
    /// gap of 32 the step is 456, which gives x = -684, -228, 228 and 684. A fifth card would need
    /// another offset than 1.5.
    /// </summary>
    private static Node AddCard(Node screen, int column, Action<Node> addPicture, string title, string blurb)
    {
        var card = screen.AddPanel((column - 1.5f) * (CardSize.X + 32), -62, CardSize.X, CardSize.Y);
        // AddCardButton reads this name again to name its row, so it has to be set before the
        // button is added.
        card.Name = title;
        addPicture(card.AddChild("Picture", 0, ArtY));
        card.AddHeading(title, 0, -72, 58, width: 390);
        card.AddImage(null, 0, -116, 90, 4, Palette.Amber);
        card.AddProse(blurb, 0, -210, 360, 150, 28, Palette.Ice);
        return card;
    }

    /// <summary>The whole card takes the click; the plate at its foot only says so.</summary>
    private static Button AddCardButton(Node card, string caption = "SELECT")
    {
        var button = card.AddRow(card.Name, 0, 0, CardSize.X, CardSize.Y);
        button.Node.AddImage(Frames.MainButton, 0, -352, 360, 80).Node.AddHeading(caption, 0, 0, 38, Palette.Night, width: 300);
        return button;
    }

    /// <summary>
    /// Covers the two parts of a card that differ when it is locked: a shade two pixels wider than
    /// the picture on each side, and an inset of the same place and size as the button's plate,
    /// which puts the required level where the caption was.
    /// </summary>
    private static Node AddLockedLook(Node card, int gate)
    {
        var look = card.AddChild("Locked");
        look.AddImage(Frames.Plate, 0, ArtY, CampaignPictures.Size.X + 4, CampaignPictures.Size.Y + 4, Palette.Night.WithAlpha(0.4f));
        look.AddIcon(Frames.RoundButton, 0, ArtY - 30, 96).Node.AddIcon(Icons.Lock, 0, 2, 48, Palette.Ice);
        look.AddImage(Frames.Inset, 0, -352, 360, 80).Node.AddHeading(GateText(gate), 0, 0, 28, Palette.Ice, width: 340);
        return look;
    }

    private static string GateText(int gate) => $"Reach level {gate} in Arcade";

    /// <summary>
    /// Starts hidden. The plate spans y = -412 to -128 and so covers the blurb's lower part and the
    /// caption plate, while the amber outline runs three pixels outside the card.
    /// </summary>
    private static Node AddChoicePanel(Node card)
    {
        var panel = card.AddChild("Difficulty", active: false);
        panel.AddImage(Frames.Plate, 0, -270, 404, 284, Color.Hex(0x101b2b));
        panel.AddImage(Frames.Outline, 0, 0, CardSize.X + 6, CardSize.Y + 6, Palette.Amber);
        return panel;
    }

    /// <summary>
    /// Row 0 lies at -202 and row 1 at -332. Choices are 116 high, which leaves 14 between them,
    /// and the panel's plate has room for these two rows only.
    /// </summary>
    private static float ChoiceY(int row) => -202 - (row * 130);

    private static Button AddChoice(Node panel, int row, string name, string description)
    {
        var button = panel.AddButton("", 0, ChoiceY(row), 372, 116);
        button.Node.Name = name;
        button.Node.AddHeading(name, 0, 20, 44, width: 340);
        button.Node.AddProse(description, 0, -28, 350, 32, 24, Palette.Ice);
        return button;
    }

    /// <summary>
    /// Stands in for the SIMULATION choice and copies its row, size and text heights, so that
    /// swapping the two does not move anything. Its level is the Story gate, so a change to that
    /// constant moves both.
    /// </summary>
    private static Node AddLockedChoice(Node panel)
    {
        var plate = panel.AddImage(Frames.Inset, 0, ChoiceY(1), 372, 116).Node;
        plate.AddIcon(Icons.Lock, -118, 21, 32, Palette.Steel);
        plate.AddHeading("SIMULATION", 20, 20, 44, Palette.Steel, width: 240);
        plate.AddProse(GateText(CampaignSelect.StoryGate), 0, -28, 350, 32, 24, Palette.Ice);
        return plate;
    }

    /// <summary>
    /// The DONE and NEW badges are created at the same spot in the card's upper right corner, so
    /// only one of them can be readable at a time.
    /// </summary>
    private static Node AddBadge(Node card, string text, Color color)
    {
        var badge = card.AddImage(Frames.Bar, 140, 372, 96, 46, color).Node;
        badge.AddHeading(text, 0, 0, 30, Palette.Night, width: 88);
        return badge;
    }

    /// <summary>
    /// The two gate levels are inserted from the constants and follow them. The other numbers in
    /// these texts, such as thirty missions, are plain words and must be kept in step by hand.
    /// </summary>
    private static Node AddHelp(Node screen) => screen.AddHelpDialog(
        "WAYS TO PLAY",
        (MenuArt.Icon("endless"), "Arcade",
            "Start here. Three unwon levels are always open, so a hard one can wait. Simulation adds take-offs and critical hits."),
        (Icons.Pilot, "Story",
            $"The war for Brantovar, in thirty briefed missions. It opens at level {CampaignSelect.StoryGate} of Arcade."),
        (MenuArt.Icon("armor"), "Base defense",
            $"A new wave marches on your radar tower every minute. It opens at level {CampaignSelect.BaseDefenseGate} of Arcade."),
        (MenuArt.Icon("chute"), "Daily rescue",
            "Land by the civilians, fly them back and land under the green wrench sign to let them out. "
            + "Each win pays a bonus and raises the level; a day missed lowers it."));
}
