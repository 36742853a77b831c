using static Vexalon.UICommonNotification;

namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    private const int MostToasts = 3;
    private const float ToastY = 120;

    public RectTransform UICommonNotificationRoot = null!;
    public Pool UICommonNotificationPool = null!;

    public void BuildToasts(SceneObject root)
    {
        root.AddCanvas(CanvasOrder.Toast).Mount(Kit.Group().Height(0).Y(ToastY).Bind(out UICommonNotificationRoot));
        UICommonNotificationPool = UICommonNotificationRoot.Object.AddChild(
            "Pool",
            new Pool(Kit.TemplateOf<UICommonNotification>(), MostToasts)
        );
    }

    /// <summary>The game's usual toast: the text of a key, with an icon if one is given.</summary>
    public void Toast(string locKey, Sprite? icon = null)
    {
        if (icon == null)
            ShowNotifyLocKey(locKey, Color.White, showPeriod: 0);
        else
            ShowNotifyLocKey(locKey, Color.White, icon, Color.White);
    }

    /// <summary>
    /// One step of a lesson told in several toasts. It waits for the toasts on screen to fade, and hurries them, so
    /// that the player reads one at a time.
    /// </summary>
    public void Hint(string locKey) => StartRoutine(AfterToasts(locKey));

    /// <summary>Says why a button did nothing, with the sound of a refusal.</summary>
    public void Refuse(string locKey)
    {
        Toast(locKey);
        SoundManager.Instance.PlaySFX(Sfx.Button);
    }

    public UICommonNotification ShowNotifyMessage(
        string text,
        Color contentsColor,
        float showPeriod = 3,
        NotificationType pType = NotificationType.LOCTEXT,
        float scale = 1,
        float holdOffsetY = 0
    )
    {
        if (AllNotify is [var oldest, ..] && AllNotify.Count >= UICommonNotificationPool.TotalCount)
            oldest.Close();
        var toast = UICommonNotificationPool.Spawn<UICommonNotification>(UICommonNotificationRoot.Transform);
        toast.Open(text, contentsColor, showPeriod, pType, scale, holdOffsetY);
        return toast;
    }

    public UICommonNotification ShowNotifyLocKey(
        string locKey,
        Color contentsColor,
        float showPeriod = 2.5f,
        NotificationType pType = NotificationType.LOCTEXT,
        float scale = 1,
        float holdOffsetY = 0
    )
    {
        UICommonNotification toast = ShowNotifyMessage(locKey, contentsColor, showPeriod, pType, scale, holdOffsetY);
        toast.Text.ForceKeyChange(locKey);
        return toast;
    }

    public void ShowNotifyLocKey(
        string locKey,
        Color contentsColor,
        Sprite aSprite,
        Color spriteColor,
        float showPeriod = 0,
        NotificationType pType = NotificationType.LOCTEXT_IMAGE,
        float scale = 1,
        float holdOffsetY = 0
    )
    {
        Image image = ShowNotifyLocKey(locKey, contentsColor, showPeriod, pType, scale, holdOffsetY).Image;
        (image.Sprite, image.Color) = (aSprite, spriteColor);
    }

    private IEnumerator<Wait> AfterToasts(string locKey)
    {
        foreach (UICommonNotification shown in AllNotify.ToArray())
            shown.Leave();
        yield return Wait.Until(() => AllNotify.Count == 0);
        Toast(locKey);
    }
}
