namespace Brantovar.Engine.Scenes;

public static class RandomRanges
{
    /// <summary>One draw, spread evenly from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
