/*
 * Builds the on-screen flight controls for one choice of stick side, under a root that starts
 * inactive, and wires them to the HUD. Build is the way in and is meant to run once, since each
 * run adds a full set of nodes to the same root. It lays out the places, fills them with buttons,
 * lights and notices, and hands the results to a ButtonsController. Meanwhile Bind and AddControl
 * collect widgets in _boxes, which the controller receives at the end.
 */
using Brantovar.Content.Weapons;

namespace Brantovar.Content.Hud;

/// <summary>Stick and lever on one side of the screen, and on the other a row of weapons, low enough to hide no target.</summary>
/// <param name="stickSide">−1 for the left, 1 for the right.</param>
internal sealed partial class ControlsLayout(Node parent, GameScreenUI hud, int stickSide)
{
    private const float RowHeight = 82;
    private const float RowInset = 88;
    /// <summary>
    /// Centres lie at 88, 224, 360, 496 and 632 from the edge for places 0 to 4, which leaves 20
    /// between buttons 116 wide.
    /// </summary>
    private const float RowPitch = 136;
    private const float ButtonSize = 116;
    /// <summary>
    /// Measured from the middle of a place. The lights reach up to 62 + 16 = 78, and a notice 36
    /// high starts at 98 - 18 = 80, just clear of them.
    /// </summary>
    private const float NoticeHeight = 98;
    private const int RowLights = 5;
    private const int FlareLights = 8;

    private readonly Node _root = parent.AddChild(stickSide < 0 ? "Left stick" : "Right stick", active: false);
    /// <summary>
    /// Holds the buttons, the lever and the turn switch, but not the stick, which AddStick leaves
    /// out.
    /// </summary>
    private readonly List<Widget> _boxes = [];

    private int WeaponSide => -stickSide;

    public ButtonsController Build()
    {
        var (bombs, bombButton, bombRack) = AddRack("Bombs", WeaponIcons.Bomb, hud.OnBombButtonClicked, shortcut: null);
        // This rack takes the same place as the bombs, so it starts hidden and only one of the two
        // should be active at a time. Its light controller stays on the node and is not passed on.
        var (hydras, hydraButton, _) = AddRack("Hydras", WeaponIcons.Hydra, hud.OnHydra70ButtonClicked, Controls.Bomb);
        hydras.SetActive(false);
        var gun = AddPlace("Gun", 0);
        var selected = AddPlace("Selected weapon", 2);
        var charged = AddPlace("Recharging weapon", 3);
        var weapons = AddWeaponButtons(selected, charged);
        var flares = AddButton(AddPlace("Flares", 4), "Flares", WeaponIcons.Flares, Controls.Flares).OnClick(hud.OnFlareButtonClicked);
        // Made ahead of the initialiser, which needs both the stick and the position it rests at.
        var stick = AddStick();
        var layout = _root.Add(new ButtonsController
        {
            Joystick = stick,
            TabletJoystickPos = stick.Node.LocalPosition,
            SpeedControl = AddLever(),
            TurnController = AddTurnSwitch(),
            BombObject = bombs,
            BombButton = bombButton,
            BombReloadController = bombRack,
            BombJamText = AddNotice(bombs, "JAMMED"),
            Hydra70Object = hydras,
            Hydra70Button = hydraButton,
            BulletButton = AddTrigger(gun),
            MachineGunReloadController = gun.Add(new MachineGunReloadController { Lights = AddLights(gun, RowLights) }),
            MgJamText = AddNotice(gun, "JAMMED"),
            WeaponButtons = weapons,
            SpecialReloadController = AddSpecialLights(selected),
            MiddleReloadController = AddSpecialLights(charged),
            NoTarget = AddNotice(weapons[SpecialWeapon.Howitzer].Node, "NO TARGET"),
            NextWeaponButton = AddNextWeaponButton(selected),
            FlareButton = flares,
            FlareReloadController = flares.Node.Add(new FlareReloadController { Lights = AddLights(flares.Node, FlareLights) }),
            EjectButton = AddEscapeButton("EJECT", "eject", ButtonStyle.Danger, y: 74),
            OpenChuteButton = AddEscapeButton("OPEN CHUTE", "chute", ButtonStyle.Main, y: 172),
        });
        // Has to come after the initialiser, because the lever, switch, trigger and escape buttons
        // made there add their own boxes. The list is copied, so a box added later would not
        // arrive.
        layout.GuiBoxes.AddRange(_boxes);
        return layout;
    }

    /// <summary>A place in the row of weapons, counted from the corner.</summary>
    private Node AddPlace(string name, int index) =>
        _root.AddChild(name, HudLayout.FromEdge(WeaponSide, RowInset + (index * RowPitch)), RowHeight);

    // The game reads the gun and bomb keys itself, so their buttons only show them.
    private Button AddTrigger(Node place)
    {
        var button = AddButton(place, "Gun", WeaponIcons.Gun, Controls.Gun);
        // Undoes what Bind set inside AddButton, so it must follow that call. The key cap stays.
        button.Shortcut = null;
        button.Pressed += hud.OnBulletButtonDown;
        button.Released += hud.OnBulletButtonUp;
        return button;
    }

    private (Node Place, Button Button, BombReloadController Rack) AddRack(string name, Sprite icon, Action fire, Key? shortcut)
    {
        var place = AddPlace(name, 1);
        var button = AddButton(place, name, icon, Controls.Bomb).OnClick(fire);
        // Replaces the bomb key that Bind has just set. Null leaves a button that shows the key
        // without answering to it.
        button.Shortcut = shortcut;
        return (place, button, place.Add(new BombReloadController { Lights = AddLights(place, RowLights), ReloadModifier = 1 }));
    }

    private Dictionary<SpecialWeapon, Button> AddWeaponButtons(Node selected, Node charged)
    {
        var buttons = new Dictionary<SpecialWeapon, Button>();
        // The enum's highest value gets no button, and looking it up in the dictionary would
        // throw. Build looks up Howitzer, so that must not become the last one.
        foreach (var weapon in Enum.GetValues<SpecialWeapon>().SkipLast(1))
        {
            // All charged weapons share one place and key, and all others a second pair. The
            // buttons therefore lie on top of each other and start hidden, to be shown as the
            // weapon changes.
            var (place, key) = weapon.IsCharged() ? (charged, Controls.ChargeWeapon) : (selected, Controls.SelectedWeapon);
            buttons[weapon] = AddButton(place, $"{weapon}", WeaponIcons.Of(weapon), key).OnClick(() => hud.OnWeaponButtonClicked(weapon));
            buttons[weapon].SetActive(false);
        }

        return buttons;
    }

    private SpecialWeaponReloadController AddSpecialLights(Node place)
    {
        var ring = place.AddChild("Lights");
        return ring.Add(new SpecialWeaponReloadController { Lights = AddLights(ring, RowLights), SideController = hud });
    }

    private Button AddNextWeaponButton(Node place)
    {
        var button = place.AddImage(Frames.Glass, 0, NoticeHeight, 104, 46).AsButton(Frames.Plate);
        button.Node.Name = "Next weapon";
        button.Node.AddIcon(HudLayout.Faces["next-weapon"], -22, 0, 32);
        button.Node.AddKeyCap(Controls.NameOf(Controls.NextWeapon), 22, 0);
        return Bind(button, Controls.NextWeapon).OnClick(hud.OnNextWeaponButtonClicked);
    }

    /// <summary>
    /// Both escape buttons call the same handler and answer to the same key, so the HUD has to tell
    /// ejecting from opening the chute.
    /// </summary>
    private Button AddEscapeButton(string caption, string sign, ButtonStyle style, float y)
    {
        var button = _root.AddButton(caption, Screen.Center.X, y, 380, 84, style, HudLayout.Signs[sign]).OnClick(hud.OnEjectPressed);
        button.Node.AddKeyCap(Controls.NameOf(Controls.Eject), 156, 0);
        return Bind(button, Controls.Eject);
    }

    private Button AddButton(Node place, string name, Sprite icon, Key key)
    {
        var face = place.AddImage(HudLayout.Faces["button"], 0, 0, ButtonSize, ButtonSize);
        face.Node.Name = name;
        face.Node.Add(new RoundButton());

        var button = face.AsButton(Frames.Disc);
        button.Feedback = null;
        button.Highlight!.LocalScale = new Vector3(0.88f);
        face.Node.AddIcon(icon, 0, 6, 66);
        face.Node.AddKeyCap(Controls.NameOf(key).ToUpperInvariant(), 0, -50);
        return Bind(button, key);
    }

    private Button Bind(Button button, Key key)
    {
        button.Shortcut = key;
        // The node must carry a Widget by now, or a null would enter the list.
        _boxes.Add(button.Node.Get<Widget>()!);
        return button;
    }

    /// <summary>An arc of lights that runs from left to right over a button.</summary>
    private static LightController[] AddLights(Node place, int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        const float Radius = 62;
        const float Pitch = 23;
        // Centres the arc on 90 degrees, straight up. Five lights run from 136 down to 44 degrees,
        // eight from 170.5 to 9.5. Dividing by 2f keeps the half step that an even count needs.
        float angle = 90 + ((((count - 1) / 2f) - i) * Pitch);
        var spot = Angles.Direction(angle) * Radius;
        var image = place.AddIcon(HudLayout.Faces["light-off"], spot.X, spot.Y, 32);
        image.Node.TurnTo(angle + 180);
        return image.Node.Add(new LightController
        {
            Image = image,
            Unlit = HudLayout.Faces["light-off"],
            Yellow = HudLayout.Faces["light-loading"],
            Green = HudLayout.Faces["light-ready"],
        });
    })];

    private static Node AddNotice(Node place, string text)
    {
        // Measured at the size the heading is drawn in, 24, so change both together. The extra 22
        // leaves 11 at each end.
        float width = Fonts.Heading.Measure(text, 24) + 22;
        var plate = place.AddImage(Frames.Bar, 0, NoticeHeight, width, 36, Palette.Red).Node;
        plate.AddHeading(text, 0, 0, 24, width: width);
        return plate;
    }
}
