namespace Engine;

/// <summary>
/// A component that draws. Lower layers lie behind, then lower orders, then whatever began to run earlier. Below a
/// <see cref="RenderGroup"/> it is the group that decides.
/// </summary>
public abstract class Renderer : Component
{
    private const int OrdersPerLayer = 1 << 16;

    private RenderGroup? _group;
    private int _sortingLayer;
    private int _sortingOrder;

    protected Renderer() => Entry = new(this);

    public int SortingLayer
    {
        get => _sortingLayer;
        set => Sort(value, _sortingOrder);
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set => Sort(_sortingLayer, value);
    }

    internal OrderedSet<Renderer>.Entry Entry { get; }
    internal int SortKey => _sortingLayer * OrdersPerLayer + _sortingOrder;

    /// <summary>Whether it is sorted among all others even when it lies below a group.</summary>
    public bool IgnoresGroup { get; init; }

    public abstract void Draw(DrawList list);

    protected override void OnRunningChanged() => Enlist();

    protected override void OnParentChanged()
    {
        if (FindGroup() != _group)
            Enlist();
    }

    private void Sort(int layer, int order)
    {
        if ((layer, order) == (_sortingLayer, _sortingOrder))
            return;
        (_sortingLayer, _sortingOrder) = (layer, order);
        if (IsRunning)
            Enlist();
    }

    private void Enlist()
    {
        Entry.Remove();
        _group?.Release(this);
        _group = IsRunning ? FindGroup() : null;
        if (_group != null)
            _group.Adopt(this);
        else if (IsRunning)
            Object.Boot.Renderers.Add(Entry, SortKey);
    }

    private RenderGroup? FindGroup() =>
        IgnoresGroup ? null : (this is RenderGroup ? Transform.Parent?.Object : Object)?.GetInParents<RenderGroup>();
}

/// <summary>A renderer that draws the renderers below it, which nothing else then draws.</summary>
public abstract class RenderGroup : Renderer
{
    /// <summary>A renderer below began to run or changed its order.</summary>
    protected internal virtual void Adopt(Renderer member) { }

    protected internal virtual void Release(Renderer member) { }
}
