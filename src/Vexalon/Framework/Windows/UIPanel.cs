namespace Net.Tarnel.Runtime;

/// <summary>A window that stays in the scene. Closing only animates it: its owner shows and hides it.</summary>
public class UIPanel : Widget, UIWindow
{
    public bool IsAwakeOpen;

    public Animator? RootAnimator { get; private set; }
    public float OpenedTime { get; private set; }

    public virtual void OnCreate()
    {
        if (IsAwakeOpen)
            Open();
    }

    public virtual void Open() => OpenedTime = this.BeginOpen();

    public virtual bool Close() => this.BeginClose();

    protected override void OnCreated()
    {
        RootAnimator = Get<Animator>();
        OnCreate();
    }
}
