namespace Engine;

/// <summary>A recipe for an object tree; <paramref name="build"/> fills a new, still inert root.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy that belongs to no scene, so none of its creation steps has run.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }

    /// <summary>A new, live copy under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        (parent?.Object ?? Scenes.Active.Root).AddChild(Build());
}
