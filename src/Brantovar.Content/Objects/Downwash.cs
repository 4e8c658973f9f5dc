namespace Brantovar.Content.Objects;

/// <summary>
/// The snow and spray that a low aircraft whips up. Each emits for a moment only, and the aircraft plays it again every
/// step.
/// </summary>
internal static class Downwash
{
    private static readonly ParticleStyle Snow = Effects.Dust(22) with
    {
        Loop = false,
        Duration = 0.05f,
        Rate = 60,
        Speed = (30, 95),
        Drag = 2.2f,
        ColorOverLife = [Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0)],
    };

    private static readonly ParticleStyle Spray = Effects.Splash(17) with
    {
        Loop = false,
        Duration = 0.05f,
        Rate = 120,
        Spread = 20,
        Speed = (45, 125),
        Acceleration = new Vector2(0, -230),
    };

    public static void Build(Node parent, GameCore core)
    {
        core.WaterDust = Add(Spray);
        core.SnowDust = Add(Snow with { Spread = 88, Area = new Vector2(34, 0), Speed = (50, 130) });
        core.SnowDustLeft = Add(Snow with { Direction = new Vector3(-1, 0.8f, 0), Spread = 28 });
        core.SnowDustRight = Add(Snow with { Direction = new Vector3(1, 0.8f, 0), Spread = 28 });

        ParticleEffect Add(ParticleStyle style) => parent.AddEffect(style, DrawOrder.Trails, play: false);
    }
}
