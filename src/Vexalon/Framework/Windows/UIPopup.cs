namespace Net.Tarnel.Runtime;

/// <summary>A window on the popup stack, whose top the back key closes.</summary>
public partial class UIPopup : Widget, UIWindow
{
    /// <summary>Real seconds, so that the second half of a double click does not land in the popup.</summary>
    public const float InputBlockSeconds = 0.3f;

    private static readonly int CloseState = Animator.Hash("Base Layer.Close");

    public Animator? RootAnimator { get; private set; }
    public float OpenedTime { get; private set; }

    public bool IsOpen => LastPopupStack.Contains(this);

    public virtual void OnCreate() { }

    /// <summary>The caller has activated the object; <see cref="ActivateAndOpen"/> does both.</summary>
    public virtual void Open()
    {
        OpenedTime = this.BeginOpen();
        MoveToTop();
        OnPopupOpened.Invoke(this);
        EngineHelper.PreventUIRaycastEventsDelay(InputBlockSeconds);
    }

    public void ActivateAndOpen()
    {
        Object.SetActive(true);
        Open();
    }

    public virtual bool Close()
    {
        EngineHelper.PreventUIRaycastEventsDelay(InputBlockSeconds);
        CloseImmediately();
        return true;
    }

    public virtual bool CloseImmediately()
    {
        PopupClose();
        Object.Destroy();
        return true;
    }

    /// <summary>Plays the closing animation and destroys the popup. It leaves the stack alone.</summary>
    public IEnumerator<Wait> etorCloseRoutine()
    {
        if (RootAnimator is { } animator)
        {
            this.BeginClose();
            yield return Wait.Until(() => animator.GetNameHashImmediatly(0) != CloseState);
        }
        Object.Destroy();
    }

    protected override void OnCreated()
    {
        RootAnimator = Get<Animator>();
        foreach (Transform child in Transform.Children)
            RootAnimator ??= child.Object.Get<Animator>();
        OnCreate();
    }
}
