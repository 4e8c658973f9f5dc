/*
 * Finds templates by reflection and inspects a copy of each without stepping a game. Templates
 * collects them from public static properties in the assembly of Spawnables, Names turns the keys
 * into theory rows, and IsSound makes one copy, sends every unit inside it through the shape and
 * part checks, and then checks how the whole is pooled. A new template property in that assembly
 * is thus tested with no change here, but a new kind of unit needs its own case in CheckParts if
 * it has special parts. The constructor opens the studio before a test makes its copy.
 */
using System.Reflection;
using Brantovar.Content.Objects;
using Brantovar.Playtest.Shots;

namespace Brantovar.Tests.Enemies;

/// <summary>Checks every world object's template for the mistakes that make a unit invulnerable or keep it from firing.</summary>
public sealed class TemplateTests
{
    // Bullets are tested only every few steps, so they slip through a wider gap between two hit points.
    private const float WidestGap = 40;

    /// <summary>
    /// The key joins the declaring type and the property name, so two classes may use the same
    /// property name. A repeated key would make ToDictionary throw and fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, ITemplate<AceObject>> Templates = typeof(Spawnables).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType.IsAssignableTo(typeof(ITemplate<AceObject>)))
        .ToDictionary(found => $"{found.DeclaringType!.Name}.{found.Name}", found => (ITemplate<AceObject>)found.GetValue(null)!);

    public TemplateTests() => Studio.Open();

    public static TheoryData<string> Names => [.. Templates.Keys];

    /// <summary>
    /// Except yields the kinds that have no entry in All, so None and Sam must be the only ones. A
    /// new ObjectType without a template fails here.
    /// </summary>
    [Fact]
    public void EveryKindThatCanBeSpawnedHasATemplate() =>
        Assert.Equal([ObjectType.None, ObjectType.Sam], Enum.GetValues<ObjectType>().Except(Spawnables.All.Keys));

    [Theory]
    [MemberData(nameof(Names))]
    public void IsSound(string name)
    {
        var template = Templates[name];
        var made = template.Instantiate(active: false);
        // The copy is inactive, so the search must include inactive nodes to reach its parts.
        foreach (var part in made.Node.FindAll<AceObject>(includeInactive: true))
        {
            CheckHitShape(part);
            CheckParts(part);
        }

        CheckPooling(template, made);
    }

    private static void CheckHitShape(AceObject unit)
    {
        // The word not applies to ICollidable alone: this skips whatever is not collidable, and
        // also pilots, icebergs and carriers.
        if (unit is not ICollidable or Pilot or Iceberg or ACC)
        {
            return;
        }

        // The probes form a grid with a spacing of 5, from -50 to 50 across and from 0 to 25 up,
        // seen from the unit. One hit is enough.
        var probes = from x in Enumerable.Range(-10, 21) from y in Enumerable.Range(0, 6) select unit.Position + (new Vector3(x, y, 0) * 5);
        Assert.True(probes.Any(p => unit.IsWithinRadius(p, 2, typeof(AircraftBullet))), $"{unit.Node} cannot be hit.");

        var points = unit.CollisionPoints.Select(point => point.Position).ToList();
        Assert.All(points, point => Assert.InRange(point.Z - unit.Position.Z, -1, 1));
        // Each point needs another within WidestGap. Points at 0, 40 and 80 pass; at 0, 40 and 90
        // the last fails, being 50 from its nearest. A single point has no neighbour to find, so
        // it is let through.
        Assert.All(points.Count > 1 ? points : [], point =>
            Assert.Contains(points, other => other != point && Vector3.Distance(other, point) <= WidestGap));
    }

    // Nothing undoes a death, so only what has no look or life to restore may be reused. Shots must be, or the buggy's outlive the level.
    private static void CheckPooling(ITemplate<AceObject> template, AceObject made)
    {
        if (made is ICollidable or WreckPart or BirdFlock or RadarDish or Ashes)
        {
            Assert.Null(template.Tag);
        }
        else if (made is Shot)
        {
            Assert.NotNull(template.Tag);
        }

        // The count includes the template itself, so exactly one means that no other template uses
        // the tag.
        Assert.True(template.Tag is null || Templates.Values.Count(other => other.Tag == template.Tag) == 1, "Its pool is shared.");
    }

    private static void CheckParts(AceObject unit)
    {
        if (unit is GunTank or Buggy or FootSoldier or EnemyFighter or SmallHeli or PatrolShip or Warship or ACC { Friendly: false })
        {
            // A missing star counts as a visible one and fails, so these kinds must have a star
            // and it must be off.
            Assert.False(unit.BossStar?.ActiveSelf ?? true, $"{unit.Node} needs a hidden boss star.");
        }

        // A unit may lack a body only if it has no damaged or destroyed look either.
        Assert.True(unit.MainBody is not null || (unit.DamagedSprites.Count == 0 && unit.DestroyedSprite is null), "No body.");
        Assert.False(unit.DestroyedSprite?.ActiveSelf ?? false, $"{unit.Node} shows its wreck.");
        // Only the first matching case runs, so a BigTank, being a GunTank, has its extra check
        // inside that case.
        switch (unit)
        {
            case GunTank tank:
                CheckCannonClearsHull(tank);
                Assert.True(tank is not BigTank || tank.DamagedSprites.Count == 3);
                break;
            case Truck truck:
                CheckEnds(truck.MissileFireAnimation);
                break;
            case AAGun gun:
                CheckEnds(gun.RotateLeft, gun.RotateRight);
                break;
            case Civilian civilian:
                CheckEnds([.. civilian.Turn.FindAll<AnimationController>(includeInactive: true)]);
                break;
            case RoofSoldier soldier:
                CheckEnds(soldier.Figure.FireController);
                Assert.True(soldier.Figure.FireController.Sprites.Count > soldier.ShotFrame, "His shot never leaves.");
                break;
            case Base post:
                Assert.Equal((3, 0), (post.HitSprites.Count, post.DamagedSprites.Count));
                break;
            case ACC carrier:
                CheckDeck(carrier.FaceLeft);
                CheckDeck(carrier.FaceRight);
                break;
            case Warship ship:
                CheckWrecks(ship.WreckPart1, ship.WreckPart2);
                // A battleship must have cannons. A frigate may have no helicopter at all, since
                // the pattern does not match null, but one that it has must be disabled.
                Assert.True(ship is not BattleShip { Cannons.Count: 0 } and not Frigate { Helicopter.State: not ObjectState.Disabled });
                break;
            case PatrolBoat boat:
                CheckWrecks([.. boat.WreckParts]);
                break;
            case TroopTransport transport:
                CheckWrecks(transport.WreckPart);
                break;
            case Cannon turret:
                Assert.True(turret is { hp: > 0, Power: > 0, RotSpeed: > 0, NumSimultaneousShots: > 0 } && turret.MinRot < turret.MaxRot);
                break;
            case EnemyFighter fighter:
                Assert.NotEmpty(fighter.FirePos);
                break;
            case RadarTower tower:
                Assert.True(tower is { hp: > 0, Points: 0 } && tower.startHp == tower.hp);
                Assert.True(tower.IsWithinRadius(tower.Position + new Vector3(50, 0, 0), 2, typeof(AircraftBullet)), "Out of reach.");
                break;
        }
    }

    // The test of the line of fire starts at the muzzle, and would find the tank itself in the way.
    private static void CheckCannonClearsHull(GunTank tank)
    {
        // Covers 0 to 80 in steps of 5. The muzzle's position is read after each turn because it
        // moves with the barrel.
        for (int elevation = 0; elevation <= 80; elevation += 5)
        {
            tank.Barrel.TurnTo(-elevation);
            Assert.False(tank.IsWithinRadius(tank.FirePos.Position, 2, typeof(AceObject)), $"Blocked at {elevation}.");
        }
    }

    /// <summary>For the animations whose end a unit waits for.</summary>
    private static void CheckEnds(params AnimationController[] animations)
    {
        // Assert.All passes on an empty collection, so a unit without its animations must be
        // caught first.
        Assert.NotEmpty(animations);
        Assert.All(animations, animation =>
            Assert.True(animation is { AnimationType: AnimationType.Forward or AnimationType.Backward, DestroyOnDone: false }));
    }

    private static void CheckDeck(AccController face)
    {
        Assert.True(face.DeckLeft.Position.X < face.DeckRight.Position.X);
        Assert.NotEmpty(face.FirePositions);
        Assert.All(face.FirePositions, muzzle => Assert.True(muzzle.Position.Y > face.DeckLeft.Position.Y, "It fires into its deck."));
        CheckWrecks(face.WreckPart);
    }

    private static void CheckWrecks(params WreckPart[] wrecks) =>
        Assert.All(wrecks, wreck => Assert.True(wreck.Node is { ActiveSelf: false, Template: not null }, $"Bad {wreck.Node}."));
}
