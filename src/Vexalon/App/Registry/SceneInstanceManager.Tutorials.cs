/*
 * Mounts the tutorial popups on a canvas of their own and the drone unlock panel under
 * PopupRootRTTrans, which must be set by then. Each popup's object is named after the number of
 * its ID.
 */
namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    /// <summary>In the order of their ids.</summary>
    public UITutorialPopup[] TutorialPopups = [];
    public RectTransform TutorialPopupsRTTrans = null!;
    public UIDroneUnlockPopupPanel TheUIDroneUnlockPopupPanel = null!;

    public void BuildTutorials(SceneObject root)
    {
        TutorialPopupsRTTrans = RectTransform.Of(root.AddCanvas(CanvasOrder.Tutorial).Object);
        TutorialPopups = TutorialScript.Write();
        foreach (UITutorialPopup popup in TutorialPopups)
            TutorialPopupsRTTrans.Mount(Kit.Embed(popup).Named($"Popup_Tutorial_{(int)popup.ID}"));
        TheUIDroneUnlockPopupPanel = PopupRootRTTrans.Mount(new UIDroneUnlockPopupPanel());
    }
}
