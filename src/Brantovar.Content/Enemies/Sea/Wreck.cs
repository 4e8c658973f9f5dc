using Brantovar.Content.Objects;

namespace Brantovar.Content.Enemies.Sea;

/// <summary>
/// A piece of a ship that blows up, burns and goes down in white water. Its places are those of the whole ship's drawing.
/// </summary>
/// <param name="Pivot">The point that it tilts about.</param>
/// <param name="Fires">Where it explodes, one after the other, and then burns.</param>
internal sealed record Wreck(Sprite Drawing, Vector2 Pivot, float FireSize, params Vector2[] Fires)
{
    private const float TimeBetweenBlasts = 0.22f;

    private static readonly Color Scorched = Color.Hex(0xa39a94);

    /// <summary>The scale that the rules give it, which its drawing has to undo.</summary>
    public float Scale { get; init; } = 1;

    public bool Mirrored { get; init; }

    public int TargetRot { get; init; }

    public float RotationSpeed { get; init; } = 5;

    /// <summary>A big explosion would hide a small boat for as long as it stays afloat.</summary>
    private ExplosionType Blast => FireSize > 20 ? ExplosionType.Big : ExplosionType.Normal;

    /// <summary>Stows it, switched off, in the ship that will break into it.</summary>
    public WreckPart AddTo(Node ship) => Template.Of("Wreck", Build).Instantiate(ship, new Vector3(Pivot, 0), active: false);

    private WreckPart Build(Node root)
    {
        var part = root.Add(new WreckPart { TargetRot = TargetRot, RotationSpeed = RotationSpeed });
        var body = root.AddChild("Body");
        body.LocalScale = new Vector3(Mirrored ? -1 : 1, 1, 1) / Scale;
        body.AddSprite(Drawing, ShipFittings.Hull, -Pivot.X, -Pivot.Y).Color = Scorched;
        for (int i = 0; i < Fires.Length; i++)
        {
            var place = Fires[i] - Pivot;
            Ignite(part, body.AddBurning(FireSize, place.X, place.Y), delay: i * TimeBetweenBlasts);
        }

        return part;
    }

    private void Ignite(WreckPart part, ParticleEffect fire, float delay)
    {
        var splash = part.Node.AddSplash(FireSize * 0.7f);
        part.Node.Animate(seconds =>
        {
            if (seconds >= delay && !fire.Node.ActiveSelf)
            {
                fire.SetActive(true);
                part.ObjectManager.ShowExplosion(Blast, fire.Position);
            }

            float water = part.CollisionChecker.WaterLevel;
            splash.Position = fire.Position with { Y = water };
            if (fire.Position.Y < water && fire.IsEmitting)
            {
                fire.Stop();
            }

            if (fire.Position.Y < water - (2 * FireSize) && splash.IsEmitting)
            {
                splash.Stop();
            }
        });
    }
}
