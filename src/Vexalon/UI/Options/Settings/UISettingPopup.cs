/*
 * Ties the page's controls to the stored options and to the pages and dialogs they lead to.
 * OnCreate attaches the handlers, and each Open copies the stored values into the controls. A
 * switch writes its new value to the user data at once, so there is nothing to confirm or undo on
 * closing. Help and support open while this page stays open, whereas the language page takes its
 * place.
 */
namespace Vexalon;

/// <summary>The device's options, the cloud save, and the way to the language, help and support pages.</summary>
public sealed partial class UISettingPopup : CoveringPage
{
    private const int ShownIDLength = 10;

    /// <summary>
    /// Created with the popup and reused, so the cloud callbacks keep reporting to the same panel.
    /// </summary>
    public UISaveLoadPanel TheUISaveLoadPanel { get; } = new();
    public UIHelpPopup TheUIHelpPopup { get; } = new();
    public UICSPopup TheUICSPopup { get; } = new();

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static UserData User => UserData.Instance;

    public override void OnCreate()
    {
        SFXToggle.OnValueChanged = OnClickSFXToggle;
        BGMToggle.OnValueChanged = OnClickBGMToggle;
        PushToggle.OnValueChanged = OnClickPushToggle;
        VibrationToggle.OnValueChanged = OnClickVibrationToggle;
        CameraShakeToggle.OnValueChanged = OnClickCameraShakeToggle;
        SaveBtn.OnClick = OnClickSaveBtn;
        LoadBtn.OnClick = OnClickLoadBtn;
        LanguageBtn.OnClick = OnClickLanguageBtn;
        HelpBtn.OnClick = OnClickHelpBtn;
        CSBtn.OnClick = OnClickCSBtn;
        TermsBtn.OnClick = OnClickTermsBtn;
        CloseBtn.OnClick = OnClickCloseBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        // The switches are set silently, because their handlers would otherwise run on each
        // opening; for the reminders that would mean another SetPush.
        SFXToggle.SetIsOnWithoutNotify(User.IsSFX);
        BGMToggle.SetIsOnWithoutNotify(User.IsBGM);
        PushToggle.SetIsOnWithoutNotify(User.IsAlarm);
        VibrationToggle.SetIsOnWithoutNotify(User.IsVibrationFast);
        CameraShakeToggle.SetIsOnWithoutNotify(User.IsCameraShakeFast);
        // Read on each opening, so a language just picked shows when the language page closes and
        // brings this page back.
        _languageName.ForceKeyChange(UILanguagePopupPanel.NameKeyOf(User.LastLanguage));
        ShowIdentity();
    }

    public void OnClickSFXToggle(bool isOn) => User.IsSFX = isOn;

    public void OnClickBGMToggle(bool isOn) => User.IsBGM = isOn;

    /// <summary>Switching off cancels nothing: the next start-up does.</summary>
    public void OnClickPushToggle(bool isOn)
    {
        User.IsAlarm = isOn;
        if (isOn)
            LocalPushManager.Instance.SetPush();
    }

    public void OnClickVibrationToggle(bool isOn) => User.IsVibration = isOn;

    public void OnClickCameraShakeToggle(bool isOn) => User.IsCameraShake = isOn;

    public void OnClickLanguageBtn()
    {
        // Closed first, since the language page reopens the settings from its own Close.
        Close();
        Registry.TheUILanguagePopupPanel.ActivateAndOpen();
    }

    public void OnClickHelpBtn() => TheUIHelpPopup.ActivateAndOpen();

    public void OnClickCSBtn() => TheUICSPopup.ActivateAndOpen();

    public void OnClickTermsBtn() => Links.Open(Constant.URL_Terms);

    public void OnClickCloseBtn() => Close();

    /// <summary>
    /// Also called after a cloud load, because the loaded data may carry another ID.
    /// </summary>
    private void ShowIdentity()
    {
        string id = User.Personal.MUID ?? "";
        // Shows at most ten characters: an ID of 12 loses its last 2, one of 3 is shown whole, and
        // a missing one gives an empty text. Without the Min, a short ID would make the range
        // throw.
        UserIDTexLoc.ForceKeyChangeWithFormat("SETTING_18", id[..Math.Min(id.Length, ShownIDLength)]);
        VersionTexLoc.SetText($"desktop ver {User.GetAppFullVersion()}\nVexalon");
    }
}
