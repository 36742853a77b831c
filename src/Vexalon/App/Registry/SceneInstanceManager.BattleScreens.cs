/*
 * Creates the battle's panels on the game canvas and keeps them for the rest of the registry's
 * users.
 */
namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    public UIGameMainPanel TheUIGameMainPanel = null!;
    public UIGameRestDraggingPanel TheUIGameRestDraggingPanel = null!;
    public UIGamePausePanel TheUIGamePausePanel = null!;
    public UIGameResurrectionPanel TheUIGameResurrectionPanel = null!;
    public UIGameResultSuccessPanel TheUIGameResultSuccessPanel = null!;
    public UIGameResultFailurePanel TheUIGameResultFailurePanel = null!;

    /// <summary>
    /// Needs GameCanvas, so BuildCanvases must have run, as GameScene.Build sees to.
    /// </summary>
    public void BuildBattleScreens()
    {
        TheUIGameMainPanel = GameCanvas.Mount(new UIGameMainPanel());
        TheUIGameRestDraggingPanel = GameCanvas.Mount(new UIGameRestDraggingPanel());
        TheUIGamePausePanel = GameCanvas.Mount(new UIGamePausePanel());
        TheUIGameResurrectionPanel = GameCanvas.Mount(new UIGameResurrectionPanel());
        TheUIGameResultSuccessPanel = GameCanvas.Mount(new UIGameResultSuccessPanel());
        TheUIGameResultFailurePanel = GameCanvas.Mount(new UIGameResultFailurePanel());
        // Both targets are parts of the main panel, so they can only be taken once it is mounted.
        CoinTarget = TheUIGameMainPanel.CoinIconImage.Transform;
        ItemTarget = TheUIGameMainPanel.FirstItemSlot;
    }
}
