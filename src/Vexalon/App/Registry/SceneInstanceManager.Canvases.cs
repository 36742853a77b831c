/*
 * Creates the base canvases that the later build steps mount their screens on, so BuildCanvases
 * has to run before them.
 */
namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    public Canvas GameCanvas = null!;
    public Canvas MainCanvas = null!;

    /// <summary>Like <see cref="MainCanvas"/>, it is inactive during a battle.</summary>
    public Canvas OverlayCanvas = null!;

    /// <summary>The canvas of the dialogs.</summary>
    public RectTransform PopupRootRTTrans = null!;

    /// <summary>Gold, then gems.</summary>
    public Sprite[] CurrencyUISprites = [];

    public void BuildCanvases(SceneObject root)
    {
        GameCanvas = root.AddCanvas(CanvasOrder.Game);
        MainCanvas = root.AddCanvas(CanvasOrder.Main);
        OverlayCanvas = root.AddCanvas(CanvasOrder.Overlay);
        PopupRootRTTrans = RectTransform.Of(root.AddCanvas(CanvasOrder.Popup).Object);
        // The blocker starts hidden; ApplicationManager.SetPreventEmpty shows it while its count
        // is above zero.
        root.AddCanvas(CanvasOrder.Blocker).Mount(Kit.Group().Blocks().Hidden().Bind(out PreventEmptyTrans));
        CurrencyUISprites = [Sprites.Gold, Sprites.Gem];
    }
}
