/*
 * Builds the first-flight tutorial: a modal panel with one page per entry in a lesson table,
 * handed to a Tutorial along with the two buttons. Build makes the pages in table order, and
 * AddPage draws the shared backdrop and calls the lesson's staging method to put moving props on
 * it. Each staging method registers a callback that works out the scene from elapsed seconds, so
 * loops restart through a remainder or a sine. Only the strike flag in AddHit is remembered
 * between frames.
 */
namespace Brantovar.Content.Menu;

/// <summary>The pages before a new pilot's first flight, each with a small moving picture.</summary>
internal static class TutorialLayout
{
    private const float GroundY = -160;

    private static readonly Sprite Range = (Postcard.Of(LevelType.LargeOnlyMountains, 1160, 400) with { Zoom = 0.8f }).ToSprite();

    /// <summary>
    /// Static fields initialise from top to bottom, so both key names must stay above Lessons,
    /// whose texts embed them. They are read once, when the class is initialised.
    /// </summary>
    private static readonly string BombKey = Controls.NameOf(Controls.Bomb);
    private static readonly string GunKey = Controls.NameOf(Controls.Gun);

    private static readonly (string Title, Action<Node> Stage, string Text)[] Lessons =
    [
        ("STEER", StageSteering,
            "Press the arrows toward where you want to fly, or drag the stick with the mouse. Hold the opposite arrow to turn back."),
        ("DROP BOMBS", StageBombing,
            $"Press {BombKey} to drop a bomb. It keeps your speed, so let go well before the target. A helicopter fires rockets instead."),
        ("FIRE THE GUN", StageStrafing,
            $"Hold {GunKey} to fire where the nose points. Bombs and gun reload by themselves: watch the lights by their buttons."),
        ("COLLECT STARS", StageCollecting,
            "Fly through what your enemies drop. Stars buy upgrades and new aircraft. Now go and flatten that base!"),
    ];

    public static Tutorial Build(Node parent, GameCore core)
    {
        var layer = parent.AddModal("First flight", dimming: 0.5f);
        var panel = layer.AddPanel(0, 0, 1240, 820);
        // ToArray creates the pages here, once; a lazy query would add new ones to the panel each
        // time it was enumerated. All start inactive.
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
        var picture = page.AddStage(Range, 0, 170);
        picture.AddProp("trees", "spruce", -548, GroundY - 8, 2.2f);
        picture.AddProp("trees", "fir", 540, GroundY - 10, 2);
        stage(picture);
        page.AddHeading(title, 0, -88, 60, Palette.Amber, width: 1100);
        page.AddProse(text, 0, -190, 1100, 110, 32);
        for (int dot = 0; dot < Lessons.Length; dot++)
        {
            // Centres the row: four lessons give x = -54, -18, 18 and 54. Dividing by 2f matters,
            // as whole-number division would shift the row by 18.
            page.AddIcon(Frames.Dot, (dot - ((Lessons.Length - 1) / 2f)) * 36, -334, 22, dot == index ? Palette.Amber : Palette.Steel);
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
            // The cosine is the slope of the sine that sets the height, so the nose tilts up to 26
            // degrees with the climb. Between -0.4 and 0.4, near the top and bottom of the wave,
            // neither key lights.
            float climb = MathF.Cos(seconds * 1.5f);
            jet.Place(new Vector2(-140, 40 + (80 * MathF.Sin(seconds * 1.5f))), climb * 26);
            up.Color = climb > 0.4f ? Palette.Amber : Color.White;
            down.Color = climb < -0.4f ? Palette.Amber : Color.White;
        });
    }

    private static void StageBombing(Node picture)
    {
        const float Release = 0.7f;
        const float FallTime = 1.2f;
        var bomb = picture.AddProp("bombs", "bomb", 0, 0, 2.6f).Node;
        var jet = AddJet(picture);
        picture.AddProp("enemy-base", "whole", 250, GroundY - 26, 2.8f);
        var hit = AddHit(picture, 250);
        var key = picture.AddKeyCap(BombKey, -440, -70, 46);
        picture.Animate(seconds =>
        {
            float time = seconds % 3.2f;
            // Runs from 0 at release (0.7 s) to 1 at impact (1.9 s), and is negative before the
            // drop.
            float fall = (time - Release) / FallTime;
            jet.Place(new Vector2(-520 + (time * 440), 130), 0);
            // At release the jet is at -520 + 0.7 * 440 = -212, where the bomb starts; 462 further
            // on is the base at 250. Squaring the fraction makes the drop accelerate.
            bomb.Place(new Vector2(-212 + (fall * 462), float.Lerp(110, GroundY + 30, fall * fall)), 85 - (fall * 55));
            bomb.SetActive(fall is > 0 and < 1);
            key.Color = fall is > 0 and < 0.3f ? Palette.Amber : Color.White;
            hit(fall >= 1);
        });
    }

    private static void StageStrafing(Node picture)
    {
        const float Dive = -24;
        var muzzle = new Vector2(-170, 58);
        var tracers = Enumerable.Range(0, 6).Select(_ => picture.AddProp("tracers", "bullet", 0, 0, 3.4f).Node).ToArray();
        AddJet(picture).Place(muzzle - (Angles.Direction(Dive).XY() * 100), Dive);
        picture.AddTank(300, GroundY - 4, 3);
        var hit = AddHit(picture, 300);
        picture.AddKeyCap(GunKey, -440, -70, 46).Color = Palette.Amber;
        picture.Animate(seconds =>
        {
            for (int i = 0; i < tracers.Length; i++)
            {
                // Spaces the tracers a sixth of the flight apart, each taking 0.625 s. Without the
                // cast, i / Length would be 0 for all and they would overlap.
                float flown = ((seconds * 1.6f) + ((float)i / tracers.Length)) % 1;
                tracers[i].Place(muzzle + (Angles.Direction(Dive).XY() * 480 * flown), Dive);
            }

            hit(seconds % 3 > 1.2f);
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
            // The path's steepest slope is 70 / 220, about 18 degrees, so this keeps the nose
            // along the curve.
            jet.Place(Path(x), 18 * MathF.Sin(x / 220));
            foreach (var star in stars)
            {
                // Hides a star once the jet's centre is within 70 units; when x wraps to -600 they
                // all reappear.
                star.SetActive(star.LocalPosition.X > x + 70);
            }
        });
    }

    private static Node AddJet(Node picture) => picture.AddFlier(AircraftType.F14, 240);

    /// <returns>Takes whether the target is struck, and sets off an explosion each time that begins.</returns>
    private static Action<bool> AddHit(Node picture, float x)
    {
        var blast = picture.AddBlast(ExplosionType.TankExplo, x, GroundY + 36, 2.2f);
        // Callers report every frame, so this flag limits a strike to one explosion. They must
        // pass false in between, as the bombing loop does on restarting, or the next strike shows
        // nothing.
        bool wasStruck = false;
        return struck =>
        {
            if (struck && !wasStruck)
            {
                blast.Simulate(0);
            }

            wasStruck = struck;
        };
    }

    private static Image AddArrowKey(Node parent, Sprite arrow, float x, float y)
    {
        var cap = parent.AddImage(Frames.KeyCap, x, y, 58, 58);
        cap.Node.AddIcon(arrow, 0, 2, 32, Palette.Night);
        // Returns the cap rather than the arrow, so that callers can recolour the key.
        return cap;
    }
}
