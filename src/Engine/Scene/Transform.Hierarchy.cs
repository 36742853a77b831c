using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class Transform
{
    // A child that leaves is only blanked out, and the gaps close when the children are next read: a parent of
    // thousands of bullets would otherwise shift them all for every one that leaves.
    private List<Transform>? _children;
    private int _gaps;

    // The place in the parent's list, gaps included.
    private int _place;

    public Transform? Parent { get; private set; }

    /// <summary>Copy it before a loop that adds, removes or re-parents children.</summary>
    public ReadOnlySpan<Transform> Children
    {
        get
        {
            if (_gaps > 0)
                CloseGaps();
            return CollectionsMarshal.AsSpan(_children);
        }
    }

    /// <summary>Changes whenever a child comes, goes or changes its place.</summary>
    public int ChildrenVersion { get; private set; }

    public int SiblingIndex
    {
        get
        {
            if (Parent == null)
                return 0;
            if (Parent._gaps > 0)
                Parent.CloseGaps();
            return _place;
        }
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.RemoveAt(SiblingIndex);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.Renumber();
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
            Parent.Unlist(this);
        }
        Parent = parent;
        parent?.Enlist(this);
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
            at = at?.Child(name);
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

    private Transform? Child(string name)
    {
        foreach (Transform child in Children)
        {
            if (child.Object.Name == name)
                return child;
        }
        return null;
    }

    private void Enlist(Transform child)
    {
        List<Transform> children = _children ??= [];
        // Children that come and go unread must not grow the list for ever.
        if (_gaps * 2 > children.Count)
            CloseGaps();
        child._place = children.Count;
        children.Add(child);
        ChildrenVersion++;
    }

    private void Unlist(Transform child)
    {
        List<Transform> children = _children!;
        if (child._place == children.Count - 1)
            children.RemoveAt(child._place);
        else
        {
            children[child._place] = null!;
            _gaps++;
        }
        ChildrenVersion++;
    }

    private void CloseGaps()
    {
        List<Transform> children = _children!;
        children.RemoveAll(static child => child == null);
        _gaps = 0;
        Renumber();
    }

    private void Renumber()
    {
        ReadOnlySpan<Transform> children = CollectionsMarshal.AsSpan(_children);
        for (int i = 0; i < children.Length; i++)
            children[i]._place = i;
    }
}
