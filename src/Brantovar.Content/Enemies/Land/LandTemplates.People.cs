/*
 * Defines templates for the people on land: rifleman, boss soldier, two roof soldiers and
 * civilian. Each builder hangs drawings, sounds and hit points under the root node, then adds the
 * component that holds references to them. Alternative poses are built up front and start
 * inactive, so a change of pose need not build anything. The roof soldiers share OnRoof for their
 * common values and AddRoofFigure for their figure.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies.Land;

// People are drawn facing right, with their feet on the pivot.
public static partial class LandTemplates
{
    private const int Figure = DrawOrder.People;

    // A walker steps a pace forward as he turns, and a rifleman a pace back to fire. These offsets keep the figure still through both.
    private const float HalfPace = FootSoldier.Pace / 2;

    public static ITemplate<Soldier> Soldier { get; } = Template.Of("Soldier", root =>
    {
        var art = InfantryArt;
        // Walking stands half a pace to the right of the pivot. Inside the mirror x runs the other
        // way, so Fire at x = Pace lands at Pace / 2 - Pace, half a pace to the left.
        var figure = root.AddMirror(HalfPace, GroundY);
        // For the thrown and dead poses, which are placed from the pivot without the half pace or
        // the drop to GroundY.
        var body = root.AddMirror();
        var flames = root.AddEffect(Effects.Flames(10) with { FollowsNode = true }, Figure + 1, x: HalfPace, y: 7);
        flames.SetActive(false);
        // Hung on the flames' node so that switching the flames on or off takes the smoke along.
        flames.Node.AddEffect(Effects.SmokeColumn(7, BlastLayers.Soot) with { Rate = 20, Lifetime = 1 }, Figure - 1, y: 5);
        return root.Add(new Soldier
        {
            Walking = figure.AddFrames(art.Frames("walk"), 0.12f, AnimationType.Loop, Figure),
            Running = figure.AddFrames(art.Frames("run"), 0.06f, AnimationType.Loop, Figure, active: false),
            Fire = figure.AddFrames(art.Frames("fire"), 0.08f, AnimationType.Forward, Figure, x: FootSoldier.Pace, active: false),
            BulletPos = figure.AddMuzzle(FootSoldier.Pace + 3.5f, 18.5f, new Vector3(1, 2, 0), flashSize: 3, Sounds.EnemyMgFire),
            ShotPrefab = ShotTemplates.Bullet,
            RagDoll = body.AddSprite(art["rag-doll"], Figure, active: false).Node,
            Flying_HitFront = body.AddSprite(art["flung-back"], Figure, active: false).Node,
            Flying_HitBack = body.AddSprite(art["flung-forward"], Figure, active: false).Node,
            Dead_Front = body.AddSprite(art["on-back"], Figure, y: 1, active: false),
            Dead_Back = body.AddSprite(art["face-down"], Figure, y: 1, active: false),
            BurnPs = flames,
            CollisionPoints = root.AddHitPoints((0, 3)),
            BossStar = root.AddBossStar(y: 28),
        });
    });

    public static ITemplate<SoldierBoss> SoldierBoss { get; } = Template.Of("Boss soldier", root =>
    {
        var art = SvgSheet.World("soldier-boss", density: 3);
        var figure = root.AddMirror(HalfPace, GroundY);
        // The burst starts from here, and the end of its sweep, FirePos2, lies 2.5 further out and
        // 1.5 lower.
        var muzzle = figure.AddChild("Muzzle", x: 9, y: 32);
        muzzle.Add(new Muzzle { Report = root.AddSound(Sounds.EnemyMgFire) });
        return root.Add(new SoldierBoss
        {
            Walking = figure.AddFrames(art.Frames("walk"), 0.17f, AnimationType.Loop, Figure),
            Fire = figure.AddFrames(art.Frames("fire"), 0.04f, AnimationType.Loop, Figure, active: false),
            Dead = figure.AddFrames(art.Frames("fall"), 0.12f, AnimationType.Forward, Figure, active: false),
            FirePos = muzzle,
            FirePos2 = figure.AddChild("End of sweep", x: 11.5f, y: 30.5f),
            ShotPrefab = ShotTemplates.Bullet,
            CollisionPoints = root.AddHitPoints((0, 6), (0, 16)),
            BossStar = root.AddBossStar(y: 44),
        });
    });

    /// <summary>
    /// Drawing 0, the aiming pose, is held for the first three of the six firing steps.
    /// </summary>
    public static ITemplate<Sniper> Sniper { get; } = Template.Of("Sniper", root => OnRoof(root, new Sniper
    {
        Figure = AddRoofFigure(root, "sniper", firing: [0, 0, 0, 1, 2, 2], "dropped-rifle"),
        ShotPrefab = ShotTemplates.Tracer,
        FireSound = root.AddSound(Sounds.RoofGunFire),
    }));

    public static ITemplate<RpgSoldier> RpgSoldier { get; } = Template.Of("Rocket soldier", root => OnRoof(root, new RpgSoldier
    {
        Figure = AddRoofFigure(root, "rpg", firing: [1, 1, 2, 2, 2, 2, 2, 2], "dropped-tube"),
        ShotPrefab = ShotTemplates.Grenade,
        FireSound = root.AddSound(Sounds.MissileClip),
    }));

    public static ITemplate<Civilian> Civilian { get; } = Template.Of("Civilian", root =>
    {
        // A dying civilian hops in fifths of his drawing.
        const float HopScale = 5;
        var art = SvgSheet.World("civilian", density: 3);
        var feet = root.AddChild("Feet", y: GroundY);
        var hop = feet.AddScaled(HopScale);
        // Dressed adds to this list as each pose is built. The initialiser below assigns the same
        // list last, when it holds all seven coats.
        List<SpriteRenderer> jackets = [];
        return root.Add(new Civilian
        {
            hp = 5,
            Speed = 24,
            ReceiveFriendlyFire = false,
            CollisionPoints = root.AddHitPoints((0, 6)),
            CollisionPointRadius = 8,
            Walking = Dressed(feet, "walk", 0.2f, AnimationType.Loop),
            Running = Dressed(feet, "run", 0.09f, AnimationType.Loop),
            Turn = Dressed(feet, "climb", 0.18f, AnimationType.Forward),
            Falling = Dressed(feet, "drop", 0.1f, AnimationType.Loop),
            DieFront = Dressed(hop, "topple-front", 0.16f, AnimationType.Forward),
            DieBack = Dressed(hop, "topple-back", 0.16f, AnimationType.Forward),
            DeadBack = Dressed(feet, "topple-back", 0.02f, AnimationType.Forward),
            Jackets = jackets,
        });

        Node Dressed(Node parent, string pose, float delay, AnimationType type)
        {
            var figure = parent.AddChild(pose, active: false);
            // Cancels the parent's scale so that the drawing keeps its size: under hop each axis
            // gets 1 / 5, under feet 1. The parent's scale must not be zero on any axis.
            figure.LocalScale = Vector3.One / parent.LocalScale;
            figure.AddFrames(art.Frames(pose), delay, type, Figure);
            // Shares delay and type with the body beneath so that the two stay in step.
            jackets.Add(figure.AddFrames(art.Frames($"{pose}-coat"), delay, type, Figure + 1).SpriteRenderer);
            return figure;
        }
    });

    private static SvgSheet InfantryArt => SvgSheet.World("infantry", density: 3);

    /// <summary>
    /// Runs after the caller's object initialiser, so the values here replace any that the caller
    /// set for the same members. The component is added only once it has them all.
    /// </summary>
    private static T OnRoof<T>(Node root, T soldier)
        where T : RoofSoldier
    {
        soldier.hp = 2.95f;
        soldier.CollisionPoints = root.AddHitPoints((0, 6));
        soldier.NumPowerUps = 4;
        soldier.PowerupWeaponChance = 0.08f;
        return root.Add(soldier);
    }

    /// <param name="firing">The upper body's drawings as he fires; drawing 0 is also the one that he aims in.</param>
    private static RoofFigure AddRoofFigure(Node root, string drawings, int[] firing, string weapon)
    {
        var poses = InfantryArt.Frames(drawings);
        var figure = root.AddMirror();
        var standing = figure.AddSprite(InfantryArt["stance"], Figure).Node;
        // A separate node, so the upper body can turn about this point while the legs stay still.
        // As a child of the stance it is hidden along with it.
        var upperBody = standing.AddChild("Upper body", y: 8.6f);
        return new RoofFigure
        {
            AimPose = standing,
            UpperBody = upperBody,
            AimSprite = upperBody.AddSprite(poses[0], Figure + 1).Node,
            FireController = upperBody.AddFrames([.. firing.Select(i => poses[i])], 0.1f, AnimationType.Forward, Figure + 1, active: false),
            BulletPos = upperBody.AddChild("Muzzle", x: 11, y: 3),
            HitFrontPose = figure.AddSprite(InfantryArt["flung-back"], Figure, active: false).Node,
            DeadPose = figure.AddSprite(InfantryArt["on-back"], Figure, y: 1, active: false).Node,
            Weapon = AddDroppedWeapon(root, weapon, y: 11),
        };
    }

    /// <summary>
    /// Starts hidden and carries DeadWheel, the component that the buggy's wheels and wreck use
    /// too. MachineGunner also gets its dropped weapon here.
    /// </summary>
    private static DeadWheel AddDroppedWeapon(Node parent, string drawing, float y) =>
        parent.AddSprite(InfantryArt[drawing], Figure, y: y, active: false).Node.Add(new DeadWheel());
}
