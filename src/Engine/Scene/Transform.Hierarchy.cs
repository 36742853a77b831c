using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    /// <summary>Copy it before a loop that adds, removes or re-parents children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>Changes whenever a child comes, goes or changes its place.</summary>
    public int ChildrenVersion { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.RemoveAt(SiblingIndex);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <param name="parent">The new parent; null takes the object out of its scene.</param>
    /// <param name="keepWorld">Keep the world position, rotation and scale instead of the local ones.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;
        (Vector2 position, float rotation, Vector2 scale) = keepWorld ? (Position, Rotation, WorldScale) : default;

        if (Parent != null)
        {
            StopDependingOnParent();
            Parent._children!.RemoveAt(Parent.IndexOf(this));
            Parent.ChildrenVersion++;
        }
        Parent = parent;
        if (parent != null)
        {
            (parent._children ??= []).Add(this);
            parent.ChildrenVersion++;
        }
        Invalidate();

        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            Vector2 inherited = parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                LocalScale = scale / inherited;
        }

        bool wasAwake = Object.IsAwake;
        Object.RefreshTree();
        if (wasAwake)
            Object.NotifyParentChanged();
    }

    /// <summary>The descendant at a path of names such as "Root/Title", active or not.</summary>
    public Transform? Find(string path)
    {
        Transform? at = this;
        foreach (string name in path.Split('/'))
            at = at?._children?.Find(child => child.Object.Name == name);
        return at;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor)
    {
        Transform? at = this;
        while (at != null && at != ancestor)
            at = at.Parent;
        return at != null;
    }

    // A pool hands out its newest child, and its clones leave their users oldest first.
    private int IndexOf(Transform child)
    {
        ReadOnlySpan<Transform> all = Children;
        int at = all[^1] == child ? all.Length - 1 : 0;
        while (all[at] != child)
            at++;
        return at;
    }
}
