namespace Engine;

/// <summary>A tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public SceneObject Root { get; } = new(name);

    /// <summary>Loading is complete: the objects are alive and their creation steps have run.</summary>
    public bool IsLoaded => Root.IsActiveInHierarchy;
}

/// <summary>The loaded scenes. Loading is always additive.</summary>
public static class Scenes
{
    /// <summary>The scene of the objects that outlive all others.</summary>
    public static Scene Persistent => Boot.State<Loaded>().Persistent;

    /// <summary>The scene that receives objects made without a parent.</summary>
    public static Scene Active
    {
        get => Boot.State<Loaded>().Active ?? Persistent;
        set => Boot.State<Loaded>().Active = value;
    }

    /// <summary>Builds the scene under its root and then brings all of it to life. The first becomes active.</summary>
    public static Scene Load(string name, Action<SceneObject> build) => Build(new Scene(name), build);

    /// <summary>As <see cref="Load"/>, but in the next frame; watch <see cref="Scene.IsLoaded"/>.</summary>
    public static Scene LoadAsync(string name, Action<SceneObject> build)
    {
        var scene = new Scene(name);
        Boot.Current.Post(() => Build(scene, build));
        return scene;
    }

    /// <summary>Destroys the scene's objects at the end of the frame.</summary>
    public static void Unload(Scene scene)
    {
        if (Active == scene)
            Active = Persistent;
        scene.Root.Destroy();
    }

    private static Scene Build(Scene scene, Action<SceneObject> build)
    {
        build(scene.Root);
        Boot.State<Loaded>().Active ??= scene;
        scene.Root.BecomeSceneRoot();
        return scene;
    }

    private sealed class Loaded
    {
        public readonly Scene Persistent = new("Persistent");
        public Scene? Active;

        public Loaded() => Persistent.Root.BecomeSceneRoot();
    }
}
