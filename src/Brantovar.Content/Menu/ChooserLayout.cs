/*
 * Builds the pages on which aircraft are shown, bought and selected, in three forms: the full
 * catalogue split into linked pages, one page of helicopters, and a dialog with two aircraft for a
 * new player. AddCard draws the card that they have in common. AddOption adds the price, the lock
 * and the selection mark for the two menus, while the new player's dialog uses the bare card. The
 * menus get their options as finished objects with buttons inside, and the page order follows
 * Showroom.Listings.
 */
using Brantovar.Content.Flight;

namespace Brantovar.Content.Menu;

/// <summary>The aircraft chooser's pages, and the short choice for a new player.</summary>
internal static class ChooserLayout
{
    private const int Columns = 4;
    /// <summary>
    /// Two rows of Columns. BuildPage has positions for two rows, so raising this alone would push
    /// cards off the layout.
    /// </summary>
    private const int PageSize = 8;

    /// <summary>
    /// The steps between cards and the selection outline are worked out from this size, but the
    /// contents of a card use fixed offsets.
    /// </summary>
    private static readonly Vector2 Card = new(400, 430);
    /// <summary>
    /// Drawn at the same 376 by 214 at which AddCard shows it, so it is not stretched.
    /// </summary>
    private static readonly Sprite Sky =
        (Postcard.Of(LevelType.LargeMountains, 376, 214) with { Zoom = 0.27f, Foreground = -18 }).ToSprite();

    // Each bar is full for the best aircraft of its kind.
    private static readonly (string Name, Func<Aircraft, float> Value)[] Ratings =
    [
        ("Speed", aircraft => aircraft.Speed / 2),
        ("Agility", aircraft => aircraft.TurnRate / 1.5f),
        ("Armor", aircraft => aircraft.HpFactor / 2.7f),
    ];

    public static AircraftMenu[] BuildPages(Node canvas, GameCore core)
    {
        var shelves = Showroom.Listings.Chunk(PageSize).ToArray();
        // The spread creates the pages at once and only once. The neighbours are linked in a
        // second pass because a page's successor does not exist while the page is being built.
        AircraftMenu[] pages = [.. shelves.Select((shelf, i) => BuildPage(canvas, core, shelf, i, shelves.Length))];
        foreach (var (i, page) in pages.Index())
        {
            // ElementAtOrDefault returns null for -1 and for the index past the end, so the first
            // page has no previous menu and the last has no next one.
            page.PreviousMenu = pages.ElementAtOrDefault(i - 1);
            page.NextMenu = pages.ElementAtOrDefault(i + 1);
        }

        return pages;
    }

    public static AircraftMenu BuildHelicopterPage(Node canvas, GameCore core)
    {
        var screen = canvas.AddScreen("Helicopters");
        screen.AddHeader("HELICOPTERS");
        screen.AddProse("Only a helicopter can land among the civilians and fly them out.", 0, 320, 1400, 50, 34);
        var shelf = screen.AddChild("Shelf", 0, -80);
        shelf.LocalScale = new Vector3(1.35f);
        var helicopters = Showroom.Listings.Where(listing => GameCore.GetAircraft(listing.Type).IsHelicopter);
        // The offset (i - 1) centres a row of three: x = -420, 0 and 420 on the shelf, which its
        // scale of 1.35 spreads to 567 apart on the screen.
        return screen.Add(new AircraftMenu
        {
            GameCore = core,
            AircraftButtons = [.. helicopters.Select((listing, i) => AddOption(shelf, core, listing, (i - 1) * (Card.X + 20), 0))],
            BackButton = screen.AddBackButton(),
            StarController = screen.AddStarBalance(),
        });
    }

    public static NewPlayerAircraftSelect BuildFirstChoice(Node parent, GameCore core)
    {
        var (layer, panel) = parent.AddDialog("CHOOSE YOUR AIRCRAFT", 920, 620);
        var choice = layer.Add(new NewPlayerAircraftSelect { GameCore = core });
        // AddCard is used directly here, so these two cards have no price, lock or selection mark,
        // and a click goes straight to the choice.
        AddCard(panel, Showroom.Of(AircraftType.F14), -215, -55).OnClick(choice.F14Clicked);
        AddCard(panel, Showroom.Of(AircraftType.Bell), 215, -55).OnClick(choice.BellClicked);
        return choice;
    }

    private static AircraftMenu BuildPage(Node canvas, GameCore core, Listing[] shelf, int index, int count)
    {
        var screen = canvas.AddScreen($"Aircraft {index + 1}");
        screen.AddHeader("AIRCRAFT");
        screen.AddHeading($"PAGE {index + 1} OF {count}", 0, MenuParts.HeaderY, 30, Palette.Ice, width: 300);
        var page = screen.Add(new AircraftMenu
        {
            GameCore = core,
            AircraftButtons = [.. shelf.Select((listing, i) =>
                AddOption(screen, core, listing, ((i % Columns) - 1.5f) * (Card.X + 18), 165 - (i / Columns * (Card.Y + 20))))],
            BackButton = screen.AddBackButton(),
            ForwardButton = index < count - 1 ? screen.AddRoundButton(Icons.Right, 894, -60, 96).WithShortcut(Key.Right) : null,
            StarController = screen.AddStarBalance(),
        });
        // The first page gets no left arrow, just as the last gets a null ForwardButton. The arrow
        // is connected here because the page object keeps no reference to it.
        if (index > 0)
        {
            screen.AddRoundButton(Icons.Left, -894, -60, 96).WithShortcut(Key.Left).OnClick(page.BackButtonClicked);
        }

        return page;
    }

    private static AircraftOption AddOption(Node parent, GameCore core, Listing listing, float x, float y)
    {
        var button = AddCard(parent, listing, x, y);
        var card = button.Node;

        // The lock and the price share this node, so hiding it removes both. The tag below reads
        // its active state to tell an aircraft for sale from an owned one.
        var price = card.AddChild("Price");
        price.AddIcon(Icons.Lock, 162, 178, 34, Color.White);
        price.AddImage(Frames.Inset, 108, -48, 156, 50).Node.AddPrice(listing.Price, 36).TintByBalance(core);

        var selected = card.AddImage(Frames.Outline, 0, 0, Card.X + 6, Card.Y + 6, Palette.Amber).Node;
        var tag = selected.AddImage(Frames.Bar, -118, 182, 140, 38, Palette.Amber).Node.AddHeading("", 0, 0, 26, Palette.Night, width: 130);

        // A new profile has an aircraft on show that it does not own and will not fly.
        selected.Animate(_ => tag.Text = price.ActiveSelf ? "FOR SALE" : "SELECTED");
        return card.Add(new AircraftOption
        {
            AircraftType = listing.Type,
            StarCost = listing.Price,
            SelectButton = button,
            SaleObject = price,
            Selected = selected,
        });
    }

    private static Button AddCard(Node parent, Listing listing, float x, float y)
    {
        var face = parent.AddImage(Frames.Panel, x, y, Card.X, Card.Y);
        var card = face.Node;
        card.Name = listing.Name;
        card.AddImage(Sky, 0, 96, 376, 214);
        card.AddAircraft(listing.Type, 0, 92, 320);
        card.AddHeading(listing.Name, -184, -48, 46, align: Align.Left, width: 200);
        card.AddHeading(listing.Feature, -184, -92, 24, Palette.Ice, Align.Left, 368).Font = Fonts.Prose;
        foreach (var (i, (name, value)) in Ratings.Index())
        {
            float rowY = -128 - (i * 29);
            // A rating of 1 gives the full 260, which leaves 2 free at each end of the 264 wide
            // inset. The bar is placed by its centre, so half its length is added to keep the left
            // end at -88: a Speed of 1.5 gives 0.75, a length of 195 and a centre of 9.5. A rating
            // above 1 would run out of the inset, so a faster or tougher aircraft needs a larger
            // divisor in Ratings.
            float length = 260 * value(GameCore.GetAircraft(listing.Type));
            card.AddHeading(name, -184, rowY, 24, Palette.Ice, Align.Left, 90);
            card.AddImage(Frames.Inset, 42, rowY, 264, 14);
            card.AddImage(Frames.Bar, -88 + (length / 2), rowY, length, 10, Palette.Ice);
        }

        return face.AsButton(Frames.Plate);
    }
}
