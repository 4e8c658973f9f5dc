namespace Brantovar.Engine.Scenes;

/// <summary>A recipe for an object tree, typed by the component through which the game handles an instance.</summary>
public interface ITemplate<out T>
    where T : Component
{
    string Name { get; }

    /// <summary>The tag that every instance's root gets; null when untagged.</summary>
    string? Tag { get; }

    /// <summary>Builds an instance. Its creation hooks run only once the whole tree stands.</summary>
    T Instantiate(Node? parent = null, Vector3 localPosition = default, bool active = true);
}

public static class Template
{
    /// <param name="build">Fills the root node it is given and returns the main component, which must sit on that root.</param>
    public static ITemplate<T> Of<T>(string name, Func<Node, T> build, string? tag = null)
        where T : Component => new Recipe<T>(name, build, tag);

    /// <summary>
    /// A fresh top-level instance of the template that built a placed object, with that object's place, rotation,
    /// local scale and active flag.
    /// </summary>
    public static T Duplicate<T>(this T original)
        where T : Component
    {
        var source = original.Node;
        var template = source.Template ?? throw new InvalidOperationException($"{source} was not built from a template.");
        var copy = template.Instantiate(null, source.Position, active: false).Node;
        copy.Rotation = source.Rotation;
        copy.LocalScale = source.LocalScale;
        copy.SetActive(source.ActiveSelf);
        return copy.Get<T>()!;
    }

    private sealed class Recipe<T>(string name, Func<Node, T> build, string? tag) : ITemplate<T>
        where T : Component
    {
        public string Name => name;

        public string? Tag => tag;

        public T Instantiate(Node? parent = null, Vector3 localPosition = default, bool active = true)
        {
            var root = new Node(parent?.Scene ?? Scene.Current, name, active: false) { Tag = tag, Template = this };
            root.SetParent(parent, keepWorldPose: false);
            var instance = build(root);
            root.LocalPosition += localPosition;
            root.SetActive(active);
            return instance;
        }
    }
}
