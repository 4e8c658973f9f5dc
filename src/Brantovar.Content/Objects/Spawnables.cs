namespace Brantovar.Content.Objects;

/// <summary>The template behind each kind that a spawn record can name.</summary>
public static class Spawnables
{
    public static IReadOnlyDictionary<ObjectType, ITemplate<AceObject>> All { get; } = new Dictionary<ObjectType, ITemplate<AceObject>>
    {
        [ObjectType.Tree] = PropTemplates.Tree,
        [ObjectType.FuelBarrel] = PropTemplates.FuelPyramid,
    };
}
