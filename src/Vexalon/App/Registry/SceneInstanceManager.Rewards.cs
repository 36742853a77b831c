/*
 * Builds the reward popups, the currency bar and the pools of flying icons and gain labels. Icons
 * and labels share one canvas, each with a group of its own.
 */
namespace Vexalon;

public sealed partial class SceneInstanceManager
{
    private const int PreloadedRewardIcons = 20;
    private const int PreloadedGainLabels = 2;

    public UIRewardBoxPopup TheUIRewardBoxPopup = null!;
    public UIDailyRewardPopup TheUIDailyRewardPopup = null!;

    /// <summary>The flying reward icons.</summary>
    public Pool UserRewardPool = null!;
    public RectTransform UserRewardItemTrans = null!;

    /// <summary>The "+N" labels.</summary>
    public Pool GetRewardInfoItemPool = null!;
    public RectTransform GetRewardInfoItemRTTrans = null!;

    /// <summary>
    /// Stored on the main menu panel, so it can be read only after BuildLobby and BuildRewards.
    /// </summary>
    public UICurrencyPanel CurrencyBar => TheUIMainMenuPanel.TheUICurrencyPanel;

    /// <summary>
    /// Must follow BuildLobby, which creates the main menu panel that receives the bar, and
    /// BuildCanvases, which creates the dialog root.
    /// </summary>
    public void BuildRewards(SceneObject root)
    {
        // Not on the lobby's canvas: the results show the bar over a battle.
        TheUIMainMenuPanel.TheUICurrencyPanel = root.AddCanvas(CanvasOrder.Currency).Mount(new UICurrencyPanel());
        TheUIRewardBoxPopup = root.AddCanvas(CanvasOrder.RewardBox).Mount(new UIRewardBoxPopup());
        TheUIDailyRewardPopup = PopupRootRTTrans.Mount(new UIDailyRewardPopup());

        Canvas flights = root.AddCanvas(CanvasOrder.RewardFlight);
        flights.Mount(Kit.Group().Bind(out UserRewardItemTrans));
        flights.Mount(Kit.Group().Bind(out GetRewardInfoItemRTTrans));
        UserRewardPool = flights.Object.AddChild(
            "Icons",
            new Pool(Kit.TemplateOf<UserRewardItem>(), PreloadedRewardIcons)
        );
        GetRewardInfoItemPool = flights.Object.AddChild(
            "Labels",
            new Pool(Kit.TemplateOf<UIGetRewardInfoItemPanel>(), PreloadedGainLabels)
        );
    }

    /// <summary>
    /// Places the icon under the icons' group, not under the pool object that supplies it.
    /// </summary>
    public UserRewardItem SpawnRewardIcon() => UserRewardPool.Spawn<UserRewardItem>(UserRewardItemTrans.Transform);
}
