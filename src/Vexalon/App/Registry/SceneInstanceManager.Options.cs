/*
 * Builds the settings, language, exit and rating screens, split between the overlay canvas and the
 * dialog canvas.
 */
namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    public UISettingPopup TheUISettingPopup = null!;
    public UILanguagePopupPanel TheUILanguagePopupPanel = null!;
    public UIExitPopup TheUIExitPopup = null!;
    public UIRatingPopup TheUIRatingPopup = null!;

    public void BuildOptions()
    {
        TheUISettingPopup = OverlayCanvas.Mount(new UISettingPopup());
        TheUILanguagePopupPanel = OverlayCanvas.Mount(new UILanguagePopupPanel());
        // These three belong to the settings popup, which must exist first, but they are mounted
        // on the dialog canvas instead of its own.
        PopupRootRTTrans.Mount(TheUISettingPopup.TheUISaveLoadPanel);
        PopupRootRTTrans.Mount(TheUISettingPopup.TheUIHelpPopup);
        PopupRootRTTrans.Mount(TheUISettingPopup.TheUICSPopup);
        TheUIExitPopup = PopupRootRTTrans.Mount(new UIExitPopup());
        TheUIRatingPopup = PopupRootRTTrans.Mount(new UIRatingPopup());
    }
}
