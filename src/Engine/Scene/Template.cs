namespace Engine;

/// <summary>A recipe for an object tree; <paramref name="make"/> returns a new, still inert root.</summary>
public sealed class Template(string name, Func<SceneObject> make)
{
    /// <summary>A recipe that fills a root which it is handed.</summary>
    public Template(string name, Action<SceneObject> build)
        : this(name, () => Filled(new SceneObject(name), build)) { }

    public string Name => name;

    /// <summary>A new copy that belongs to no scene, so none of its creation steps has run.</summary>
    public SceneObject Build() => make();

    /// <summary>A new, live copy under <paramref name="parent"/>, or in the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        (parent?.Object ?? Scenes.Active.Root).AddChild(Build());

    private static SceneObject Filled(SceneObject root, Action<SceneObject> build)
    {
        build(root);
        return root;
    }
}
