/*
 * Open puts a toast at the foot of the stack, moves the others up and starts a routine that waits,
 * fades and closes it. Leave replaces that routine with the fade alone. Close takes the toast off
 * AllNotify and hands its object back to the pool. OnLateFrame glides the toast towards its place
 * in the stack.
 */
namespace Vexalon;

/// <summary>A toast: a short message over every screen. A new one pushes the older ones up.</summary>
public sealed partial class UICommonNotification : UIPanel, ILateStep
{
    private const string OpenState = "OpenPopup";
    private const string CloseState = "CloseNotify";
    private const float GlideRate = 2.2f;

    public Animator TheAnimator = null!;
    public RectTransform RegionTrans = null!;
    public Image Image = null!;
    public LocalizeTMText Text = null!;

    private float _targetOffsetY;
    /// <summary>
    /// The caller's own shift, kept apart so that a push up the stack does not lose it.
    /// </summary>
    private float _targetHoldOffsetY;

    public enum NotificationType
    {
        LOCTEXT,
        LOCIMAGE,
        KEYISTEXT,
        LOCTEXT_IMAGE,
    }

    /// <summary>The toasts on screen, oldest first.</summary>
    public static List<UICommonNotification> AllNotify => Boot.State<List<UICommonNotification>>();

    public RectTransform RTTrans => RectTransform;

    public float TargetOffsetY
    {
        set => _targetOffsetY = value;
    }

    public static void ResetAllNotify() => AllNotify.Clear();

    /// <summary>Shows the toast for its opening animation and <paramref name="showPeriod"/> real seconds more.</summary>
    public void Open(
        string text,
        Color contentsColor,
        float showPeriod = 3,
        NotificationType pType = NotificationType.LOCTEXT,
        float scale = 1,
        float holdOffsetY = 0
    )
    {
        // Runs before this toast is added. With two on screen at a height of 104, the older goes
        // to 208 and the newer to 104.
        for (int i = 0; i < AllNotify.Count; i++)
            AllNotify[i].TargetOffsetY = (AllNotify.Count - i) * RegionTrans.Size.Y;

        (_targetOffsetY, _targetHoldOffsetY) = (0, holdOffsetY);
        RTTrans.AnchoredPosition = new(0, holdOffsetY);
        Transform.SetScale(scale);

        Image.Color = Text.TextInst.Color = contentsColor;
        // LOCIMAGE shows the icon alone, LOCTEXT_IMAGE both, the other two only the text.
        Image.Object.SetActive(pType is NotificationType.LOCIMAGE or NotificationType.LOCTEXT_IMAGE);
        Text.Object.SetActive(pType != NotificationType.LOCIMAGE);
        Text.SetText(text);

        Open();
        StartRoutine(UpdateLogic(showPeriod));
        AllNotify.Add(this);
    }

    /// <summary>Skips what is left of its time and fades out now.</summary>
    public void Leave()
    {
        if (TheAnimator.Base.StateName == CloseState)
            return;
        // Ends UpdateLogic, which would otherwise go on to fade and close the toast a second time.
        StopAllRoutines();
        StartRoutine(Fade());
    }

    public override bool Close()
    {
        AllNotify.Remove(this);
        Pool.Return(Object);
        return true;
    }

    public void OnLateFrame()
    {
        Vector2 at = RTTrans.AnchoredPosition;
        float y = Maths.Lerp(at.Y, _targetOffsetY + _targetHoldOffsetY, Time.SmoothDelta * GlideRate);
        RTTrans.AnchoredPosition = at with { Y = y };
    }

    /// <summary>
    /// For a toast destroyed without Close; removing one that is absent does nothing.
    /// </summary>
    protected override void OnDestroyed() => AllNotify.Remove(this);

    private IEnumerator<Wait> UpdateLogic(float showPeriod)
    {
        yield return Wait.Until(() => HasPlayed(OpenState));
        yield return Wait.RealSeconds(showPeriod);
        yield return Wait.For(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        TheAnimator.SetTrigger(CloseState);
        yield return Wait.Until(() => HasPlayed(CloseState));
        Close();
    }

    /// <summary>
    /// The name is checked too: just after the close trigger, the finished opening may still be the
    /// current state.
    /// </summary>
    private bool HasPlayed(string state) => TheAnimator.Base.StateName == state && TheAnimator.Base.NormalizedTime >= 1;
}
