namespace Brantovar.Tests.Fixtures;

/// <summary>A flight over a level that has been emptied, with the sky at <see cref="Spot"/> free for whatever a test puts there.</summary>
public abstract class WorldTest
{
    protected static readonly Vector3 Spot = new(3000, 800, 0);

    protected WorldTest()
    {
        Game = GameSession.Flying(level: 1, difficulty: Difficulty.Normal);
        Objects.ClearGame();
    }

    protected GameSession Game { get; }

    protected ObjectManager Objects => Game.Objects;

    protected CollisionChecker Checker => Objects.CollisionChecker;

    protected IEnumerable<PowerupType> Drops => Objects.OtherObjects.OfType<Powerup>().Select(powerup => powerup.Type);

    protected AceObject Put(ObjectType type, float right = 0, float up = 0) =>
        Objects.CreateAceObject((int)(Spot.X + right), type, GameCore.Level, (int)(Spot.Y + up));

    protected T Put<T>(ITemplate<T> template, float right = 0, float up = 0)
        where T : AceObject
    {
        var obj = Objects.IInstantiate(template, Spot + new Vector3(right, up, 0), Quaternion.Identity);
        Objects.InitializeAceObject(obj);
        obj.Init(GameCore.Level, 1);
        Objects.AddAceObject(obj);
        return obj;
    }

    /// <summary>Runs the culling alone, with the aircraft so far to the right of the spot.</summary>
    protected void CullFrom(float right)
    {
        Game.Player.Position = Spot + new Vector3(right, 300, 0);
        Objects.Tick(Game.Player);
    }

    /// <summary>Runs the game with the aircraft held out of the way above the spot.</summary>
    protected void Wait(float seconds) => Game.Run(seconds, () => Game.Player.Position = Spot + new Vector3(-600, 400, 0));
}
