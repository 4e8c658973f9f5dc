namespace Brantovar.Gameplay.Objects;

/// <summary>The templates of the scenery that a level is strewn with.</summary>
public sealed record Decor(ITemplate<Tree> Tree, ITemplate<Iceberg> Iceberg, ITemplate<Iceberg> Iceberg2);
