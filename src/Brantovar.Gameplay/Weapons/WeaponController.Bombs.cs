/*
 * Creates dropped weapons and hands them to ObjectManager. The bomb methods share Release, which
 * takes an instance from a template, fills in velocity, damage level, age and owner, registers it
 * and returns it, so that the caller can finish it by setting Power or calling Drop. Napalm takes
 * its own path because Release accepts only Bomb types. Bomblets arrive as existing objects and
 * are only set up and registered here.
 */
namespace Brantovar.Gameplay.Weapons;

// Everything that is dropped. The direction is the aircraft's velocity; the angle only turns the picture.
public sealed partial class WeaponController
{
    private const int ClusterBombPower = 30;
    private const float BombletScatter = 300;

    public required ITemplate<Bomb> BombPrefab { get; init; }

    public required ITemplate<GuidedBomb> GuidedBombPrefab { get; init; }

    public required ITemplate<ClusterBomb> ClusterBombPrefab { get; init; }

    public required ITemplate<ABomb> ABombPrefab { get; init; }

    public required ITemplate<B1Bomb> B1BombPrefab { get; init; }

    public required ITemplate<Napalm> NapalmPrefab { get; init; }

    /// <summary>
    /// Damage level 3 gives a power of 45.
    /// </summary>
    public void AddBomb(Vector3 position, Vector3 direction, float angle, int damageLevel, AceObject owner) =>
        Release(BombPrefab, Flat(position), direction, angle, damageLevel, owner).Power = (5 * damageLevel) + 30;

    /// <summary>
    /// Damage level 3 gives a power of 85, always 40 above the plain bomb of the same level.
    /// </summary>
    public void AddGuidedBomb(Vector3 position, Vector3 direction, float angle, int damageLevel, AceObject owner) =>
        Release(GuidedBombPrefab, Flat(position), direction, angle, damageLevel, owner).Power = (5 * damageLevel) + 70;

    public void AddClusterBomb(Vector3 position, Vector3 direction, float angle, int damageLevel) =>
        Release(ClusterBombPrefab, Flat(position), direction, angle, damageLevel, GameCore.Player).Power = ClusterBombPower;

    /// <summary>
    /// Gets no owner and no Power here; Drop comes last, on the bomb that is already registered.
    /// </summary>
    public void AddABomb(Vector3 position, Vector3 direction, float angle, int damageLevel) =>
        Release(ABombPrefab, position, direction, angle, damageLevel, owner: null).Drop();

    public void AddB1(Vector3 position, Vector3 direction, float angle) =>
        Release(B1BombPrefab, Flat(position), direction, angle, damageLevel: 0, GameCore.Player).Drop();

    /// <summary>Throws one bomblet clear of the cluster bomb that has just burst.</summary>
    public void AddCluster(Bomb bombScript, Vector3 direction)
    {
        ObjectManager.InitializeAceObject(bombScript);
        // X and Y are drawn separately for each call, so bomblets given the same direction still
        // spread apart.
        var scatter = new Vector3(Dice.Spread(BombletScatter), Dice.Spread(BombletScatter), 0);
        bombScript.Direction = direction + scatter;
        bombScript.Owner = GameCore.Player;
        // Upgrade level 2 gives a power of 16.
        bombScript.Power = (3 * GameCore.PersistantState.PilotState.ClusterBombUpgrade) + 10;
        ObjectManager.AddAceObject(bombScript);
    }

    public void AddNapalm(Vector3 position, Vector3 direction)
    {
        var canister = Take(NapalmPrefab, Flat(position), 0);
        canister.Direction = direction;
        // Sets the moving state and the power. Without it Napalm's Step returns at once and the
        // canister would hang in the air.
        canister.Fire();
        ObjectManager.AddAceObject(canister);
    }

    private T Release<T>(ITemplate<T> template, Vector3 position, Vector3 direction, float angle, int damageLevel, AceObject? owner)
        where T : Bomb
    {
        var bomb = Take(template, position, angle);
        bomb.Direction = direction;
        bomb.BombDamageLevel = damageLevel;
        bomb.Life = 0;
        bomb.Owner = owner;
        ObjectManager.AddAceObject(bomb);
        return bomb;
    }
}
