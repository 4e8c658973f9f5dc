using Brantovar.Content.Kit;
using Brantovar.Content.Weapons;

namespace Brantovar.Content.Hud;

/// <summary>One arrangement of the controls: stick and lever on one side of the screen, a column of weapons on the other.</summary>
/// <param name="stickSide">−1 for the left, 1 for the right.</param>
internal sealed partial class ControlsLayout(Node parent, GameScreenUI hud, int stickSide)
{
    private const float ColumnInset = 84;
    private const float GunRow = 92;
    private const float BombRow = 230;
    private const float SelectedRow = 368;
    private const float ChargeRow = 506;
    private const float FlareRow = 644;
    private const float ButtonSize = 116;
    private const int RowLights = 5;
    private const int FlareLights = 8;

    private readonly Node _root = parent.AddChild(stickSide < 0 ? "Left stick" : "Right stick", active: false);
    private readonly List<Widget> _boxes = [];

    private int WeaponSide => -stickSide;

    public ButtonsController Build()
    {
        var (bombs, bombButton, bombRack) = AddRack("Bombs", WeaponIcons.Bomb, hud.OnBombButtonClicked, shortcut: null);
        var (hydras, hydraButton, _) = AddRack("Hydras", WeaponIcons.Hydra, hud.OnHydra70ButtonClicked, Controls.Bomb);
        hydras.SetActive(false);
        var gun = AddRow("Gun", GunRow);
        var selected = AddRow("Selected weapon", SelectedRow);
        var charged = AddRow("Recharging weapon", ChargeRow);
        var weapons = AddWeaponButtons(selected, charged);
        var flares = AddShortcut(AddRow("Flares", FlareRow), "Flares", WeaponIcons.Flares, Controls.Flares).OnClick(hud.OnFlareButtonClicked);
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
            EjectButton = AddEscapeButton("EJECT", "eject", ButtonStyle.Danger, y: 80),
            OpenChuteButton = AddEscapeButton("OPEN CHUTE", "chute", ButtonStyle.Main, y: 180),
        });
        layout.GuiBoxes.AddRange(_boxes);
        return layout;
    }

    private Node AddRow(string name, float y) => _root.AddChild(name, HudLayout.FromEdge(WeaponSide, ColumnInset), y);

    // The game reads the gun and bomb keys itself, so their buttons only show them.
    private Button AddTrigger(Node row)
    {
        var button = AddButton(row, "Gun", WeaponIcons.Gun, Controls.Gun);
        button.Pressed += hud.OnBulletButtonDown;
        button.Released += hud.OnBulletButtonUp;
        return button;
    }

    private (Node Row, Button Button, BombReloadController Rack) AddRack(string name, Sprite icon, Action fire, Key? shortcut)
    {
        var row = AddRow(name, BombRow);
        var button = AddButton(row, name, icon, Controls.Bomb).OnClick(fire);
        button.Shortcut = shortcut;
        return (row, button, row.Add(new BombReloadController { Lights = AddLights(row, RowLights), ReloadModifier = 1 }));
    }

    private Dictionary<SpecialWeapon, Button> AddWeaponButtons(Node selected, Node charged)
    {
        var buttons = new Dictionary<SpecialWeapon, Button>();
        foreach (var weapon in Enum.GetValues<SpecialWeapon>().SkipLast(1))
        {
            var (row, key) = weapon.IsCharged() ? (charged, Controls.ChargeWeapon) : (selected, Controls.SelectedWeapon);
            buttons[weapon] = AddShortcut(row, $"{weapon}", WeaponIcons.Of(weapon), key).OnClick(() => hud.OnWeaponButtonClicked(weapon));
            buttons[weapon].SetActive(false);
        }

        return buttons;
    }

    private SpecialWeaponReloadController AddSpecialLights(Node row)
    {
        var ring = row.AddChild("Lights");
        return ring.Add(new SpecialWeaponReloadController { Lights = AddLights(ring, RowLights), SideController = hud });
    }

    private Button AddNextWeaponButton(Node row)
    {
        var place = row.AddChild("Next", WeaponSide * -116);
        return AddShortcut(place, "Next weapon", HudLayout.Faces["next-weapon"], Controls.NextWeapon, 76).OnClick(hud.OnNextWeaponButtonClicked);
    }

    private Button AddEscapeButton(string caption, string sign, ButtonStyle style, float y)
    {
        var button = _root.AddButton(caption, Screen.Center.X, y, 380, 84, style, HudLayout.Signs[sign]).OnClick(hud.OnEjectPressed);
        button.Node.AddKeyCap(Controls.NameOf(Controls.Eject), 156, 0);
        button.Shortcut = Controls.Eject;
        _boxes.Add(button.Node.Get<Widget>()!);
        return button;
    }

    private Button AddShortcut(Node row, string name, Sprite icon, Key key, float size = ButtonSize)
    {
        var button = AddButton(row, name, icon, key, size);
        button.Shortcut = key;
        return button;
    }

    private Button AddButton(Node row, string name, Sprite icon, Key key, float size = ButtonSize)
    {
        var face = row.AddImage(HudLayout.Faces["button"], 0, 0, size, size);
        face.Node.Name = name;
        face.Node.Add(new RoundButton());
        _boxes.Add(face);

        var button = face.AsButton(Frames.Disc);
        button.Feedback = null;
        button.Highlight!.LocalScale = new Vector3(0.88f);
        face.Node.AddIcon(icon, 0, size * 0.05f, size * 0.56f);
        face.Node.AddKeyCap(Controls.NameOf(key).ToUpperInvariant(), 0, -12 - (size * 0.33f));
        return button;
    }

    /// <summary>An arc of lights that climbs round the side of a button that faces the middle of the screen.</summary>
    private LightController[] AddLights(Node row, int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        const float Radius = 62;
        const float Pitch = 23;
        float angle = 90 + (WeaponSide * (116 - (i * Pitch)));
        var place = Angles.Direction(angle) * Radius;
        var image = row.AddIcon(HudLayout.Faces["light-off"], place.X, place.Y, 32);
        image.Node.LocalEulerAngles = new Vector3(0, 0, angle + 180);
        return image.Node.Add(new LightController
        {
            Image = image,
            Unlit = HudLayout.Faces["light-off"],
            Yellow = HudLayout.Faces["light-loading"],
            Green = HudLayout.Faces["light-ready"],
        });
    })];

    private Node AddNotice(Node row, string text)
    {
        float width = Fonts.Heading.Measure(text, 24) + 26;
        var plate = row.AddImage(Frames.Bar, WeaponSide * (-80 - (width / 2)), 0, width, 36, Palette.Red).Node;
        plate.AddHeading(text, 0, 0, 24, width: width);
        return plate;
    }
}
