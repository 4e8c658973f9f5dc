namespace Brantovar.Playtest.Bot;

/// <summary>Something in the world as the bot sees it: where it is, how it moves, and how much it matters.</summary>
/// <param name="Weight">The worth of a target or a pick-up, or the harm that a hazard does.</param>
internal readonly record struct Contact(AceObject Object, Vector2 Position, Vector2 Velocity, float Radius, float Weight)
{
    public Vector2 After(float seconds) => Position + (Velocity * seconds);
}
