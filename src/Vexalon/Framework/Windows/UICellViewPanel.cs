/*
 * Joins a scroller's row to the window life cycle: creation finds the animator and may open the
 * row, and each refresh passes the row's data index to a handler set from outside.
 */
namespace Net.Tarnel.Runtime;

/// <summary>A window that is a row of a <see cref="Scroller"/>.</summary>
public class UICellViewPanel : CellView, UIWindow
{
    public bool IsAwakeOpen;
    public Action<int>? OnRefreshCellViewHandler;

    public Animator? RootAnimator { get; private set; }
    public float OpenedTime { get; private set; }

    public override void RefreshCellView() => OnRefreshCellViewHandler?.Invoke(DataIndex);

    public virtual void OnCreate()
    {
        if (IsAwakeOpen)
            Open();
    }

    public virtual void Open() => OpenedTime = this.BeginOpen();

    public virtual bool Close() => this.BeginClose();

    public void Show() => RectTransform.IgnoresLayout = false;

    public void Hide() => RectTransform.IgnoresLayout = true;

    protected override void OnCreated()
    {
        // Must come before OnCreate, which may call Open: with RootAnimator still null the open
        // trigger would be skipped.
        RootAnimator = Get<Animator>();
        OnCreate();
    }
}
