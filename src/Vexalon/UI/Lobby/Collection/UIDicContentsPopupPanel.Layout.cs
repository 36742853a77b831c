/*
 * Builds the widgets of the entry popup and binds them to the fields that the other half of the
 * class fills and listens to. The portrait, gauge and claim buttons are components of their own;
 * embedding them runs their Layout, which must happen before UpdateInfos calls Show and ShowDue on
 * them.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIDicContentsPopupPanel : ILayout
{
    public Button CloseBtn = null!;
    public Button GetRewardBtn = null!;
    public Button GetAD2xRewardBtn = null!;
    public LocalizeTMText NameTextLoc = null!;
    public LocalizeTMText DescTextLoc = null!;
    public Image RewardIcon = null!;
    public LocalizeTMText RewardQuantity = null!;
    public Image AD2xRewardIcon = null!;
    public LocalizeTMText AD2xRewardQuantity = null!;

    private readonly CollectionPortrait _portrait = new(220);
    /// <summary>
    /// Its text is aligned to the end, which leaves the left of the same line to the goal text.
    /// </summary>
    private readonly CollectionGauge _gauge = new(22, Styles.Price.End);
    private readonly ClaimButton _claim = new("MISSION_02", Sprites.ButtonGreen);
    private readonly ClaimButton _doubleClaim = new("LIBRARY_DOUBLE", Sprites.ButtonGold, Sprites.IconVideo);
    private LocalizeTMText _goal = null!;
    private Image _rays = null!;

    /// <summary>
    /// The goal text is a child of the gauge's column but Loose, so the column does not stack it;
    /// it stops 200 short of the right edge to make room for the progress.
    /// </summary>
    public Node Layout() =>
        Popup(
            624,
            Text(Styles.Title).FillX(30).Bind(out NameTextLoc),
            Group(
                    Picture(Sprites.Rays).Size(360).With(new Sway { DegreesPerSecond = 10 }).Bind(out _rays),
                    Embed(_portrait).With(new Sway { Offset = new(0, 8), Period = 3 })
                )
                .Height(240),
            Text(Styles.Body).Height(112).Bind(out DescTextLoc),
            Embed(_gauge).Add(Text(Styles.Detail.Start).FillX(0, 200).Top(2).Loose().Bind(out _goal)),
            Row(
                Offer(Embed(_claim).Bind(out GetRewardBtn), out RewardIcon, out RewardQuantity),
                Offer(Embed(_doubleClaim).Bind(out GetAD2xRewardBtn), out AD2xRewardIcon, out AD2xRewardQuantity)
            ),
            Button.Close().Bind(out CloseBtn)
        );

    /// <summary>
    /// The heights add up: 16 above the icon, 64 for it, a gap of 14, 72 for the button and 14
    /// below make 180. The button is silent because a claim plays its own sound.
    /// </summary>
    private static Node Offer(Node button, out Image icon, out LocalizeTMText quantity) =>
        Panel(
                Sprites.PanelWell,
                Row(Icon(null, 64).Bind(out icon), Text(Styles.Number.Sized(34)).Bind(out quantity))
                    .Spacing(10)
                    .Top(16),
                button.Silent().FillX(14).Height(72).Bottom(14)
            )
            .Height(180);
}
