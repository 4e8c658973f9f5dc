namespace Brantovar.Content.Menu;

/// <summary>One kind of postcard for every terrain kind, each painted only once it is asked for.</summary>
internal sealed class Album(Func<LevelType, Postcard> compose)
{
    private readonly Dictionary<LevelType, Lazy<Sprite>> _pictures =
        Enum.GetValues<LevelType>().ToDictionary(kind => kind, kind => new Lazy<Sprite>(() => compose(kind).ToSprite()));

    public Sprite this[LevelType kind] => _pictures[kind].Value;
}
