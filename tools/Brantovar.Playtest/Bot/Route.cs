namespace Brantovar.Playtest.Bot;

/// <summary>A few seconds of flight: three headings in degrees, and the times from now at which the second and third take over.</summary>
internal readonly record struct Route(float First, float Second, float Third, float SecondAt, float ThirdAt)
{
    public static Route Straight(float heading) => new(heading, heading, heading, 0.8f, 1.6f);

    public float HeadingAt(float seconds) => seconds < SecondAt ? First : seconds < ThirdAt ? Second : Third;

    /// <summary>What is left of it some seconds later.</summary>
    public Route After(float seconds) => SecondAt > seconds
        ? this with { SecondAt = SecondAt - seconds, ThirdAt = ThirdAt - seconds }
        : new Route(Second, Third, Third, ThirdAt - seconds, ThirdAt + 0.8f);
}
