/*
 * Builds the screen for upgrading an aircraft and buying boosts before a flight. Build paints the
 * hall and the bars first, then creates the stand, the upgrade tracks, the boost row and the
 * buttons while filling one UpgradeMenu, which receives the references it needs to run the screen.
 * Several parts are made on top of each other on purpose, such as the three tracks of the first
 * row and the boosts that share a slot, and rely on being shown alternately. Dialogs live under a
 * node of their own that is moved to the front at the end.
 */
using Brantovar.Content.Flight;
using Brantovar.Content.Weapons;

namespace Brantovar.Content.Menu;

/// <summary>The hangar: the aircraft on the left, its upgrade tracks on the right, and the boosts along the bottom.</summary>
internal static class HangarLayout
{
    private const float AircraftX = -490;
    private const float TracksX = 450;
    private const float BoostsY = -428;

    /// <summary>The view through the hall's arched door.</summary>
    private static readonly Sprite Outdoors = (Postcard.Of(LevelType.MountainsHighway, 620, 230) with
    {
        Zoom = 0.5f,
        Foreground = 26,
        Footing = Footing.Runway,
        Outline = [new(310, -115), new(-310, -115), .. Enumerable.Range(-20, 41).Select(i => new Vector2(i * 15.5f, 115 - (i * i / 5f)))],
    }).ToSprite();

    // Boosts that no aircraft is offered together share a slot.
    private static readonly (Boost Boost, int Slot, Ware Ware)[] Boosts =
    [
        (Boost.Mg, 0, new(WeaponIcons.Gun, "Gun belts", "Start with three belts for the gun")),
        (Boost.Bomb, 1, new(WeaponIcons.Bomb, "Bomb racks", "Start with three bomb racks")),
        (Boost.Hydra, 1, new(WeaponIcons.Hydra, "Hydra pods", "Start with three Hydra pods")),
        (Boost.Rocket, 2, new(WeaponIcons.Rocket, "Rockets", "Three extra rockets")),
        (Boost.Hellfire, 3, new(WeaponIcons.HellFire, "Hellfire", "Three extra Hellfire missiles")),
        (Boost.S8, 3, new(WeaponIcons.S8, "S8 salvos", "Start with three S8 salvos")),
        (Boost.AA, 4, new(WeaponIcons.AA, "Anti-air", "Three extra air-to-air missiles")),
        (Boost.AG, 5, new(WeaponIcons.AG, "Anti-tank", "Three extra air-to-ground missiles")),
        (Boost.Flares, 6, new(WeaponIcons.Flares, "Flares", "Three extra loads of flares to decoy missiles")),
        (Boost.Chute, 7, new(MenuArt.Icon("chute"), "Parachute", "Eject one more time and fly on in a fresh aircraft")),
        (Boost.Repair, 8, new(MenuArt.Icon("repair"), "Repair", "One more repair at the airfield")),
        (Boost.Shield, 9, new(MenuArt.Icon("armor"), "Armor ×2", "Twice the hit points")),
        (Boost.BigShield, 10, new(MenuArt.Icon("heavy-armor"), "Armor ×10", "Ten times the hit points")),
    ];

    public static UpgradeMenu Build(Node canvas, GameCore core)
    {
        var screen = canvas.AddModal("Hangar");
        var hall = screen.AddImage(MenuArt.HangarHall, 0, 0, Screen.Width, Screen.Height).Node;
        hall.AddSprite(Outdoors, 0, AircraftX, 105);
        screen.AddHeader("HANGAR");
        screen.AddImage(null, 0, -410, Screen.Width, 260, Palette.Night.WithAlpha(0.85f));
        screen.AddRule(0, -280, Screen.Width);
        screen.AddHeading("BOOSTS FOR THE NEXT FLIGHT", -918, -310, 30, Palette.Ice, Align.Left, 400);
        screen.AddIcon(MenuArt.Logo, 790, BoostsY, 240, Palette.Ice.WithAlpha(0.35f));
        var help = screen.AddHelpButton();
        var (videoButton, video) = AddVideoButton(screen);
        // Rows are 133 apart, from y = 332 for row 0 down to -200 for row 4.
        UpgradePanel Track(int row, Upgrade upgrade, Ware ware) => screen.AddTrack(core, upgrade, ware, TracksX, 332 - (row * 133));

        // Created early because the initializer needs the finished dialogs, and therefore moved to
        // the front below.
        var dialogs = screen.AddChild("Dialogs");
        var (paid, paidOk) =
            AddVideoResult(dialogs, Icons.LargeStar, "THANKS FOR WATCHING", $"You have earned {GuiHandler.StarsPerVideo} stars.");
        var (failed, failedOk) =
            AddVideoResult(dialogs, Icons.Video, "NO FLY-PAST", "The fly-past could not be shown. No stars were added.");
        var hangar = screen.Add(new UpgradeMenu
        {
            GameCore = core,
            Bg = hall,
            AircraftImage = AddAircraftStand(screen),
            LockedNote = AddLockedNote(screen),
            StarDisplayController = screen.AddStarBalance(680),
            UpgradeBombDamagePanel = Track(0, Upgrade.BombDamageLevel, new(WeaponIcons.Bomb, "BOMBS", "More damage, wider blast")),
            UpgradeHydraDamagePanel = Track(0, Upgrade.BombDamageLevel, new(WeaponIcons.Hydra, "HYDRA", "More damage per rocket")),
            UpgradeS8DamagePanel = Track(0, Upgrade.BombDamageLevel, new(WeaponIcons.S8, "S8 ROCKETS", "More damage per rocket")),
            UpgradeMgDamagePanel = Track(1, Upgrade.MgDamageLevel, new(WeaponIcons.Gun, "GUN", "More damage per round")),
            UpgradeRocketDamagePanel = Track(2, Upgrade.RocketDamageLevel, new(WeaponIcons.Rocket, "ROCKETS", "Heavier warheads")),
            UpgradeShieldPanel = Track(3, Upgrade.ShieldLevel, new(MenuArt.Icon("armor"), "ARMOR", "More hit points")),
            UpgradeMagnetPanel = Track(4, Upgrade.MagnetLevel, new(MenuArt.Icon("magnet"), "MAGNET", "Pulls in stars and power-ups")),
            BoostButtons = [.. Boosts.Select(offer => AddBoost(screen, core, offer.Boost, offer.Slot, offer.Ware))],
            BackButton = screen.AddBackButton(),
            PlayButton = AddPlayButton(screen),
            AircraftButton = screen.AddButton("CHANGE AIRCRAFT", AircraftX, -226, 420, 72, icon: Icons.Aircraft),
            RewardedVideoButton = videoButton,
            RewardedVideo = video,
            AdSucceededDialog = paid,
            AdSucceedOkButton = paidOk,
            AdFailedDialog = failed,
            AdFailedOkButton = failedOk,
            HelpText = AddHelp(dialogs),
        });
        // The tracks, boosts and buttons were added after the dialogs node and would otherwise lie
        // over an open dialog.
        dialogs.BringToFront();
        help.OnClick(hangar.ShowHelpText);
        return hangar;
    }

    private static AircraftImage AddAircraftStand(Node screen)
    {
        var stand = screen.AddChild("Stand", AircraftX);
        stand.AddIcon(MenuArt.Turntable, 0, -96, 800);
        stand.AddImage(Specks.Glow, 0, 330, 760, 230, Palette.Night);
        // Builds a hidden picture for each listing straight away, keyed by aircraft type. Showing
        // another aircraft is then only a matter of switching nodes. ToDictionary throws if two
        // listings have the same type.
        return stand.Add(new AircraftImage
        {
            Pictures = Showroom.Listings.ToDictionary(listing => listing.Type, listing =>
            {
                var picture = stand.AddChild(listing.Name, active: false);
                var model = picture.AddAircraft(listing.Type, 0, -86, 690, AircraftPose.Parked);
                var stance = Angles.Euler(0, 0, GameCore.GetAircraft(listing.Type).GroundAngle);
                // Turns the model slowly between 16 and 40, one swing in about 15.7 seconds. The
                // rotation is replaced each time, so the stance on the ground has to be multiplied
                // in again or the aircraft would lose its parked angle.
                model.Animate(seconds => model.LocalRotation = MenuParts.Turned(28 + (12 * MathF.Sin(seconds * 0.4f)), 10) * stance);
                picture.AddHeading(listing.Name, 0, 358, 68, width: 800);
                picture.AddProse(listing.Feature, 0, 302, 800, 40, 28, Palette.Ice);
                return picture;
            }),
        });
    }

    private static Node AddLockedNote(Node screen)
    {
        var note = screen.AddImage(Frames.Glass, AircraftX, 244, 620, 48).Node;
        note.AddIcon(Icons.Lock, -280, 0, 26, Palette.Amber);
        // The name is looked up from the showroom, but the choice of the F14 is fixed here and has
        // to match the aircraft that is really flown instead.
        note.AddProse($"Not yours yet: you will fly the {Showroom.Of(AircraftType.F14).Name}", 14, 0, 550, 36, 26, Palette.Amber);
        return note;
    }

    private static Button AddPlayButton(Node screen)
    {
        var button = screen.AddButton("", 790, BoostsY, 260, 176, ButtonStyle.Main).WithShortcut(Controls.Advance);
        button.Node.Name = "Play";
        button.Node.AddIcon(Icons.Aircraft, 0, 34, 72, Palette.Night).Node.TurnTo(-60);
        button.Node.AddHeading("TAKE OFF", 0, -42, 50, Palette.Night, width: 240);
        return button;
    }

    private static BoostButton AddBoost(Node screen, GameCore core, Boost boost, int slot, Ware ware)
    {
        // Slots are 142 apart: slot 0 lies at -853 and slot 10 at 567, whose right edge of 635
        // stays clear of the TAKE OFF button that begins at 660. An eleventh step would run into
        // it.
        float x = -853 + (slot * 142);
        var place = screen.AddChild(ware.Name, x, BoostsY);
        place.AddImage(Frames.Plate, 0, 0, 132, 174, Color.Hex(0x1f3047));
        var button = place.AddButton("", 0, 0, 134, 176);
        button.Node.AddIcon(ware.Icon, 0, 40, 76);
        button.Node.AddHeading(ware.Name, 0, -18, 24, width: 126);
        button.Node.AddImage(Frames.Inset, 0, -58, 108, 38).Node.AddPrice(boost.Price, 28).TintByBalance(core);
        // The effect text is a child of the button's highlight and appears along with it.
        // Subtracting x cancels the slot's own position, so each text starts from the same point:
        // for slot 2, x is -569 and the offset 39, which gives -530 on the screen. The height 118
        // puts it level with the row's heading at -310.
        button.Highlight!.AddHeading(ware.Effect, -530 - x, 118, 28, align: Align.Left, width: 1100).Font = Fonts.Prose;

        // Repeats the icon and the name at the button's own coordinates, so the boost looks
        // unchanged apart from the green frame and the LOADED bar, which has the size and place of
        // the price.
        var bought = place.AddImage(Frames.Outline, 0, 0, 136, 178, Palette.Green).Node;
        bought.AddIcon(ware.Icon, 0, 40, 76);
        bought.AddHeading(ware.Name, 0, -18, 24, width: 126);
        bought.AddImage(Frames.Bar, 0, -58, 108, 38, Palette.Green).Node.AddHeading("LOADED", 0, 0, 26, Palette.Night, width: 100);
        return place.Add(new BoostButton { Boost = boost, Button = button, BoughtMark = bought });
    }

    /// <summary>
    /// Returns the button separately as well, because both the RewardedVideo and the UpgradeMenu
    /// hold it. The button must carry an Image, since the component takes it without a null check.
    /// </summary>
    private static (Button, RewardedVideo) AddVideoButton(Node screen)
    {
        var place = screen.AddChild("Video", 330, MenuParts.HeaderY);
        var button = place.AddButton($"WATCH FOR {GuiHandler.StarsPerVideo} STARS", 0, 0, 400, 68, icon: Icons.Video);
        return (button, place.Add(new RewardedVideo
        {
            Button = button,
            ButtonImage = button.Node.Get<Image>()!,

            // Beside the button rather than on it, so that it stays bright while the button is dimmed.
            CountdownText = place.AddHeading("05:00", -220, 0, 36, Palette.Ice, Align.Right, 120),
        }));
    }

    /// <summary>
    /// Gives back the layer to show or hide and the button that dismisses it. Both results of a
    /// fly-past use it, so they differ only in icon and text.
    /// </summary>
    private static (Node Dialog, Button Ok) AddVideoResult(Node parent, Sprite icon, string title, string text)
    {
        var (layer, panel) = parent.AddDialog(title, 900, 420);
        panel.AddIcon(icon, -320, 10, 120);
        panel.AddProse(text, 80, 10, 620, 100, 34, align: Align.Left).Alignment = new Vector2(0, 0.5f);
        return (layer, panel.AddDismissButton("OK"));
    }

    private static Node AddHelp(Node parent) => parent.AddHelpDialog(
        "THE HANGAR",
        (Icons.Star, "Stars", "They pay for everything. Enemies drop them, and each win is worth up to three."),
        (Icons.Upgrade, "Upgrades", "They last for good, but each aircraft has its own. Every step costs more."),
        (MenuArt.Icon("heavy-armor"), "Boosts", "They last for one flight. A dimmed boost does not fit this aircraft."),
        (Icons.Aircraft, "Aircraft", "Each has its own handling and weapons. Some missions choose one for you."));
}
