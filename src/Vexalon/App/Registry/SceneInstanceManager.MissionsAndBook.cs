namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    public UIMissionPopupPanel TheUIMissionPopupPanel = null!;

    /// <summary>Enabled while the collection book is on screen.</summary>
    public Canvas DictionaryCanvas = null!;
    public UIDictionaryPopup TheUIDictionaryPopup = null!;
    public UIDicContentsPopupPanel TheUIDicContentsPopupPanel = null!;

    public void BuildMissionsAndBook(SceneObject root)
    {
        TheUIMissionPopupPanel = OverlayCanvas.Mount(new UIMissionPopupPanel());
        DictionaryCanvas = root.AddCanvas(CanvasOrder.Dictionary);
        DictionaryCanvas.Enabled = false;
        TheUIDictionaryPopup = DictionaryCanvas.Mount(new UIDictionaryPopup());
        // Not among the dialogs, which would dim the currency bar that its rewards fly to.
        TheUIDicContentsPopupPanel = DictionaryCanvas.Mount(new UIDicContentsPopupPanel());
    }
}
