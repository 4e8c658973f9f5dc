namespace Brantovar.Playtest.Bot;

/// <summary>Where the bot wants to be: anywhere within some room around a place.</summary>
internal readonly record struct Goal(Vector2 Place, Vector2 Room = default)
{
    public float DistanceFrom(Vector2 point)
    {
        var outside = Vector2.Max(Vector2.Abs(point - Place) - Room, Vector2.Zero);
        return outside.X + (0.6f * outside.Y);
    }
}
