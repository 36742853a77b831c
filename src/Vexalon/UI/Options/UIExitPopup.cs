/*
 * Builds the quit confirmation and decides at each opening whether its middle shows a banner or
 * the emblem. Layout must come before Open, which writes to the picture, button and emblem bound
 * there. Open leaves its choice in the shared registry, and the banner's click handler reads the
 * link back from it.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Asks before the game quits, and shows a house banner when there is one.</summary>
public sealed class UIExitPopup : UIPopupPanel, ILayout
{
    public Button CloseBtn = null!;
    public Button ExitBtn = null!;
    public RawImage InternalCross = null!;
    public Button InternalCrossBtn = null!;

    private SceneObject _emblem = null!;

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;

    public Node Layout() =>
        Popup(
            600,
            Title("EXIT_TITLE"),
            Embed(new Emblem(Sprites.IconExit, Palette.Cyan)).Bind(out _emblem),
            Button
                .Around(
                    Panel(
                        Sprites.PanelWell,
                        new Node("Banner", new RawImage { PreservesAspect = true }).Fill(8).Bind(out InternalCross)
                    )
                )
                .Height(280)
                .OnClick(OnClickInternalCrossBtn)
                .Bind(out InternalCrossBtn),
            Text("EXIT_NOTE", Styles.Body).Height(76),
            Row(
                Button.Quiet("EXIT_QUIT").OnClick(OnClickExitBtn).Bind(out ExitBtn),
                Button.Primary("EXIT_STAY").OnClick(OnClickCloseBtn).Bind(out CloseBtn)
            )
        );

    public override void Open()
    {
        base.Open();
        // Falls back to the last banner when no house banner is picked; if that is null too, the
        // texture below becomes null.
        Registry.LastSelectedBanner = BannerManager.Instance.PickHouseBanner() ?? BannerManager.Instance.lastBanner;
        InternalCross.Texture = Registry.LastSelectedBanner?.Texture;
        // Both switches test the same texture, so just one of banner and emblem shows. A banner
        // without a texture counts as none.
        InternalCrossBtn.Object.SetActive(InternalCross.Texture != null);
        _emblem.SetActive(InternalCross.Texture == null);
    }

    public void OnClickExitBtn()
    {
        // Quitting waits for the next frame, so Close runs first.
        Tween.NextFrame(Boot.Current.Quit);
        Close();
    }

    public void OnClickInternalCrossBtn()
    {
        if (Registry.LastSelectedBanner is { } banner)
            Links.Open(banner.adlink);
    }

    public void OnClickCloseBtn() => Close();
}
