using Brantovar.Content.Flight;
using Brantovar.Content.Weapons;

namespace Brantovar.Content.Menu;

/// <summary>The pages before a new pilot's first flight, each with a small moving picture.</summary>
internal static class TutorialLayout
{
    private const float GroundY = -168;

    private static readonly string BombKey = Controls.NameOf(Controls.Bomb);
    private static readonly string GunKey = Controls.NameOf(Controls.Gun);

    private static readonly (string Title, Action<Node> Stage, string Text)[] Lessons =
    [
        ("STEER", StageSteering,
            "Press the arrow keys toward where you want to fly, or hold the mouse button and drag the stick. Stay off the ground."),
        ("DROP BOMBS", StageBombing,
            $"Press {BombKey} to drop a bomb. It keeps your speed as it falls, so let go well before the target."),
        ("FIRE THE GUN", StageStrafing,
            $"Hold {GunKey} to fire where the nose points. Bombs and gun reload by themselves: watch the lights by their buttons."),
        ("COLLECT STARS", StageCollecting,
            "Fly through what your enemies drop. Stars buy upgrades and new aircraft. Now go and flatten that base!"),
    ];

    public static Tutorial Build(Node parent, GameCore core)
    {
        var layer = parent.AddModal("First flight", dimming: 0.5f);
        var panel = layer.AddPanel(0, 0, 1240, 820);
        var pages = Lessons.Select((_, index) => AddPage(panel, index)).ToArray();
        return layer.Add(new Tutorial
        {
            GameCore = core,
            TutorialSteps = pages,
            Previous = panel.AddButton("BACK", -440, -334, 280, 84, icon: Icons.Left),
            Next = panel.AddButton("NEXT", 440, -334, 280, 84, ButtonStyle.Main, Icons.Right).WithShortcut(Controls.Advance),
        });
    }

    private static Node AddPage(Node panel, int index)
    {
        var (title, stage, text) = Lessons[index];
        var page = panel.AddChild(title, active: false);
        stage(page.AddChild("Picture", 0, 170).Add(new Image(MenuArt.Scene("range")) { ClipsChildren = true }).Node);
        page.AddHeading(title, 0, -88, 60, Palette.Amber, width: 1100);
        page.AddProse(text, 0, -190, 1100, 110, 32);
        for (int dot = 0; dot < Lessons.Length; dot++)
        {
            page.AddIcon(Frames.Disc, (dot - ((Lessons.Length - 1) / 2f)) * 36, -334, 18, dot == index ? Palette.Amber : Palette.Steel);
        }

        return page;
    }

    private static void StageSteering(Node picture)
    {
        var jet = AddJet(picture);
        var keys = picture.AddImage(Frames.Glass, 380, 40, 340, 170).Node;
        var up = AddArrowKey(keys, Icons.Up, -60, 32);
        var down = AddArrowKey(keys, Icons.Down, -60, -32);
        AddArrowKey(keys, Icons.Left, -124, -32);
        AddArrowKey(keys, Icons.Right, 4, -32).Color = Palette.Amber;
        keys.AddIcon(MenuArt.Icon("mouse"), 106, 0, 110);
        picture.Animate(seconds =>
        {
            float climb = MathF.Cos(seconds * 1.5f);
            Place(jet, new Vector2(-140, 40 + (80 * MathF.Sin(seconds * 1.5f))), climb * 26);
            up.Color = climb > 0.4f ? Palette.Amber : Color.White;
            down.Color = climb < -0.4f ? Palette.Amber : Color.White;
        });
    }

    private static void StageBombing(Node picture)
    {
        const float Release = 0.7f;
        const float FallTime = 1.2f;
        var bomb = picture.AddIcon(WeaponIcons.Bomb, 0, 0, 52).Node;
        var jet = AddJet(picture);
        var hit = AddTarget(picture, 250);
        var key = picture.AddKeyCap(BombKey, -440, -70, 46);
        picture.Animate(seconds =>
        {
            float time = seconds % 3.2f;
            float fall = (time - Release) / FallTime;
            Place(jet, new Vector2(-520 + (time * 440), 130), 0);
            Place(bomb, new Vector2(-212 + (fall * 462), float.Lerp(110, GroundY + 30, fall * fall)), 40 - (fall * 55));
            bomb.SetActive(fall is > 0 and < 1);
            key.Color = fall is > 0 and < 0.3f ? Palette.Amber : Color.White;
            ShowHit(hit, (fall - 1) * FallTime);
        });
    }

    private static void StageStrafing(Node picture)
    {
        const float Dive = -24;
        var muzzle = new Vector2(-170, 58);
        var tracers = Enumerable.Range(0, 6).Select(_ => picture.AddImage(Specks.Spark, 0, 0, 70, 12, Color.Hex(0xff9a1f)).Node).ToArray();
        Place(AddJet(picture), muzzle - (Angles.Direction(Dive).XY() * 100), Dive);
        var hit = AddTarget(picture, 290);
        picture.AddKeyCap(GunKey, -440, -70, 46).Color = Palette.Amber;
        picture.Animate(seconds =>
        {
            for (int i = 0; i < tracers.Length; i++)
            {
                float flown = ((seconds * 1.6f) + ((float)i / tracers.Length)) % 1;
                Place(tracers[i], muzzle + (Angles.Direction(Dive).XY() * 480 * flown), Dive);
            }

            ShowHit(hit, (seconds % 2.2f) - 1);
        });
    }

    private static void StageCollecting(Node picture)
    {
        static Vector2 Path(float x) => new(x, 30 - (70 * MathF.Cos(x / 220)));
        var stars = Enumerable.Range(0, 6)
            .Select(i => Path(-120 + (i * 110)))
            .Select(at => picture.AddIcon(Icons.Star, at.X, at.Y, 60).Node)
            .ToArray();
        var jet = AddJet(picture);
        picture.Animate(seconds =>
        {
            float x = -600 + (seconds % 3.6f * 380);
            Place(jet, Path(x), 18 * MathF.Sin(x / 220));
            foreach (var star in stars)
            {
                star.SetActive(star.LocalPosition.X > x + 70);
            }
        });
    }

    private static Node AddJet(Node picture)
    {
        var jet = picture.AddChild("Jet");
        jet.AddAircraft(AircraftType.F14, 0, 0, 220).LocalRotation = MenuParts.Turned(0, 16);
        return jet;
    }

    /// <summary>Stands a tank on the ground, and returns the explosion over it.</summary>
    private static Image AddTarget(Node picture, float x)
    {
        picture.AddIcon(MenuArt.Scene("target"), x, GroundY + 32, 135);
        return picture.AddIcon(MenuArt.Scene("hit"), x, GroundY + 76, 240);
    }

    private static void ShowHit(Image explosion, float age)
    {
        explosion.Color = Color.White.WithAlpha(age < 0 ? 0 : Math.Clamp(3 - (age * 2.6f), 0, 1));
        explosion.Node.LocalScale = new Vector3(0.7f + (0.3f * MathF.Min(1, age * 6)));
    }

    private static Image AddArrowKey(Node parent, Sprite arrow, float x, float y)
    {
        var cap = parent.AddImage(Frames.KeyCap, x, y, 58, 58);
        cap.Node.AddIcon(arrow, 0, 2, 32, Palette.Night);
        return cap;
    }

    private static void Place(Node node, Vector2 at, float heading)
    {
        node.LocalPosition = new Vector3(at, 0);
        node.LocalEulerAngles = new Vector3(0, 0, heading);
    }
}
