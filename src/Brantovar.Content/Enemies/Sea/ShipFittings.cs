/*
 * Extension methods that hang moving trimmings on a ship's node, plus the drawing layers that the
 * ship builders and Wreck share. Most of them add a drawing and an Animate callback that changes
 * it as time passes. AddWash and AddWounds also take the ship's component and read its position,
 * water level or hp each frame, so they are called once it exists. AddSternWakes only prepares its
 * two patches and leaves moving and colouring them to whoever receives them.
 */
using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies.Sea;

/// <summary>What makes a hull look under way: foam, smoke, a flag and a turning radar. Ships are drawn with the bow to the left.</summary>
internal static class ShipFittings
{
    /// <summary>
    /// Three neighbouring layers, from back to front. Funnel smoke goes one below this, so it rises
    /// from behind the ship.
    /// </summary>
    public const int Behind = DrawOrder.Ships;
    public const int Hull = DrawOrder.Ships + 1;
    public const int InFront = DrawOrder.Ships + 2;

    /// <summary>The rules slide a stern wake by about a third of this.</summary>
    private const float WakeTravel = 70;
    /// <summary>
    /// Change of opacity per second: foam takes 1 / 0.8 = 1.25 seconds to appear or vanish fully.
    /// </summary>
    private const float FoamFadeRate = 0.8f;
    private const float SmokingHp = 0.6f;
    private const float BurningHp = 0.3f;

    private static readonly SvgSheet Foam = SvgSheet.World("foam");
    private static readonly SvgSheet Rigging = SvgSheet.World("rigging");

    /// <summary>The outline within which a ship is hit.</summary>
    public static PolygonCollider AddOutline(this Node node, params (float X, float Y)[] corners) =>
        node.Add(new PolygonCollider(Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y))));

    public static SpriteRenderer AddBowWave(this Node node, float x, float waterline, float size)
    {
        var wave = node.AddSprite(Foam["bow"].Scaled(size), InFront, x, waterline);
        // Only the height swells, between 0.84 and 1.16 of normal, so the wave keeps its place
        // along the bow.
        wave.Node.Animate(seconds => wave.Node.LocalScale = new Vector3(1, 1 + (0.16f * MathF.Sin(seconds * 4.3f)), 1));
        return wave;
    }

    public static SternWakes AddSternWakes(this Node node, float x, float waterline)
    {
        var anchor = node.AddChild("Stern wakes", x, waterline);
        // Stretches the patches' local steps: a slide of a third becomes about 23 units, and the
        // minus sign sends it towards negative x.
        anchor.LocalScale = new Vector3(-WakeTravel, WakeTravel, 1);
        return new SternWakes(Patch(), Patch());

        // Scaling by 1 / WakeTravel and flipping undo the anchor's stretch and mirroring, so the
        // foam keeps its drawn size and direction. The patches start out clear and stay unseen
        // until they are given a colour.
        SpriteRenderer Patch() => anchor.AddChild("Wake").Add(
            new SpriteRenderer(Foam["stern"].Scaled(1 / WakeTravel)) { SortingOrder = InFront, FlipX = true, Color = Color.Clear });
    }

    /// <summary>A bow wave and a wake that show while the ship makes way on the surface.</summary>
    public static void AddWash(this Node node, AceObject ship, float bow, float stern, float size)
    {
        var wash = node.AddChild("Wash");
        SpriteRenderer[] foam = [wash.AddBowWave(bow, 0, size), wash.AddSprite(Foam["stern"].Scaled(size), InFront, stern)];
        // Any comparison with NaN is false, so the first frame never counts as movement.
        float lastX = float.NaN, opacity = 0;
        wash.Animate(_ =>
        {
            float water = ship.CollisionChecker.WaterLevel;
            // Movement either way along x counts, but the pivot must be less than 12 below the
            // water, so a dived submarine leaves no foam.
            bool makesWay = MathF.Abs(ship.Position.X - lastX) > 0 && ship.Position.Y > water - 12;
            lastX = ship.Position.X;
            opacity = Math.Clamp(opacity + ((makesWay ? FoamFadeRate : -FoamFadeRate) * Time.Delta), 0, 1);
            // Only the height is set: the foam stays on the surface while the ship rises or sinks,
            // and x still follows the ship.
            wash.Position = wash.Position with { Y = water };
            foam[0].Color = foam[1].Color = Color.White.WithAlpha(opacity);
        });
    }

    public static void AddScanner(this Node node, float x, float y, float size)
    {
        var scanner = node.AddSprite(Rigging["scanner"].Scaled(size), InFront, x, y).Node;
        // The width swings between 0.15 and 1, which looks like turning; the 0.15 keeps the
        // scanner from vanishing when edge on.
        scanner.Animate(seconds => scanner.LocalScale = new Vector3(0.15f + (0.85f * MathF.Abs(MathF.Cos(seconds * 2))), 1, 1));
    }

    public static void AddEnsign(this Node node, float x, float y, float size, bool friendly = false)
    {
        // The frames are scaled once here and then shown seven a second in a loop. The sheet must
        // hold at least one, or folds[0] fails.
        Sprite[] folds = [.. Rigging.Frames(friendly ? "blue-flag" : "red-flag").Select(fold => fold.Scaled(size))];
        var flag = node.AddSprite(folds[0], Behind, x, y);
        flag.Node.Animate(seconds => flag.Sprite = folds[(int)(seconds * 7) % folds.Length]);
    }

    public static void AddFunnelSmoke(this Node node, float x, float y, float size) =>
        node.AddEffect(Effects.SmokeColumn(size, Color.Hex(0x70757f, 0.3f)), Behind - 1, x, y);

    /// <summary>Smoke from one place once the ship is hurt, and fire from another when it is nearly lost.</summary>
    public static void AddWounds(this Node node, AceObject ship, float size, Vector2 smokeAt, Vector2 fireAt)
    {
        var smoke = node.AddDamageSmoke(size, smokeAt.X, smokeAt.Y);
        var fire = node.AddBurning(size, fireAt.X, fireAt.Y);
        node.Animate(_ =>
        {
            // Checked every frame, so each effect can go out again. At half its hp a ship smokes
            // but does not burn; below 0.3 it does both, and each stops once its own place is
            // under water.
            smoke.SetActive(ship.GetHpFraction() < SmokingHp && ship.IsAboveWater(smoke));
            fire.SetActive(ship.GetHpFraction() < BurningHp && ship.IsAboveWater(fire));
        });
    }

    public static bool IsAboveWater(this AceObject ship, Component part) => part.Position.Y > ship.CollisionChecker.WaterLevel;
}
