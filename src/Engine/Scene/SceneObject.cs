namespace Engine;

/// <summary>
/// A node of a scene: a transform and its components. A new object belongs to no scene and is inert, so a whole tree
/// can be built and wired before any creation step runs; it comes to life when it is put under a live parent.
/// </summary>
public sealed partial class SceneObject
{
    private Component[] _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Boot = Boot.Current;
        Transform = new Transform(this);
        Boot.ObjectCount++;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer (0 to 31) of the colliders on this object.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public ReadOnlySpan<Component> Components => _components;

    internal Boot Boot { get; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        _components = [.. _components, component];
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector2 localPosition = default)
    {
        var child = new SceneObject(name) { Transform = { LocalPosition = localPosition } };
        return AddChild(child);
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorld: false);
        return child;
    }

    /// <summary>Makes a child that carries the component.</summary>
    public T AddChild<T>(string name, T component, Vector2 localPosition = default)
        where T : Component => AddChild(name, localPosition).Add(component);

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class
    {
        for (Transform? at = Transform; at != null; at = at.Parent)
        {
            if (at.Object.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and below it, active or not, in hierarchy order.</summary>
    public List<T> GetAllInTree<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    private void Collect<T>(List<T> found)
        where T : class
    {
        found.AddRange(_components.OfType<T>());
        foreach (Transform child in Transform.Children)
            child.Object.Collect(found);
    }
}
