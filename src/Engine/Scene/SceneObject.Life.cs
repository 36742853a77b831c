namespace Engine;

public sealed partial class SceneObject
{
    private bool _isSceneRoot;
    private bool _isParked;
    private bool _needsRefresh;

    public bool IsActiveSelf { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Active in the hierarchy and not inside a parked pool clone.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>Set on the root of a pool's clone.</summary>
    internal PoolClone? Clone { get; set; }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        RefreshTree();
    }

    /// <summary>Moves the object out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => Transform.SetParent(Scenes.Persistent.Root.Transform);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Boot.DestroyAtFrameEnd(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        MarkDestroyed();
        Transform.SetParent(null, keepWorld: false);
    }

    internal void BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshTree();
    }

    internal void SetParked(bool parked)
    {
        _isParked = parked;
        RefreshTree();
    }

    // The whole tree changes state before any hook runs, so a hook can start routines on its children.
    internal void RefreshTree()
    {
        if (UpdateFlags())
            RunHooks();
    }

    internal void NotifyParentChanged()
    {
        if (!IsAwake)
            return;
        foreach (Component component in _components)
            component.NotifyParentChanged();
        foreach (Transform child in Transform.Children)
            child.Object.NotifyParentChanged();
    }

    private bool UpdateFlags()
    {
        SceneObject? parent = Transform.Parent?.Object;
        bool isActive = IsActiveSelf && !IsDestroyed && (parent?.IsActiveInHierarchy ?? _isSceneRoot);
        bool isAwake = isActive && !_isParked && (parent?.IsAwake ?? true);
        if (isActive == IsActiveInHierarchy && isAwake == IsAwake)
            return false;

        (IsActiveInHierarchy, IsAwake, _needsRefresh) = (isActive, isAwake, true);
        foreach (Transform child in Transform.Children)
            child.Object.UpdateFlags();
        return true;
    }

    private void RunHooks()
    {
        if (!_needsRefresh)
            return;
        _needsRefresh = false;
        foreach (Component component in _components)
            component.Refresh();

        for (int i = 0; i < Transform.Children.Length; i++)
        {
            int version = Transform.ChildrenVersion;
            Transform.Children[i].Object.RunHooks();
            // A hook reshuffled the children: walk them again, passing over those that are done.
            if (version != Transform.ChildrenVersion)
                i = -1;
        }
    }

    private void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Boot.ObjectCount--;
        Clone?.Pool.Forget(Clone);
        foreach (Component component in _components)
            component.NotifyDestroyed();
        foreach (Transform child in Transform.Children.ToArray())
            child.Object.MarkDestroyed();
    }
}
