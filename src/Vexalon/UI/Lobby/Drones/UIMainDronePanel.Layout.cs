/*
 * Builds the drone tab's node tree and binds its widgets to the fields that the panel's other
 * methods use. Layout stacks the header, the ship's pad, the formation markers, the details panel
 * and the drone list, with Marker and Details building their parts. The bound fields are null
 * until it has run, so it has to come before OnCreate, which wires the buttons and the scroller.
 * The root and the markers start hidden, and a press on the formation button shows the markers.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIMainDronePanel : ILayout
{
    private const float ShipY = 215;
    private const float ListHeight = UIDroneCellViewItemPanel.Height + 28;
    /// <summary>
    /// 146 + 8 = 154, so the list clears the tab bar. The list is 168 + 28 = 196 high, which puts
    /// the details panel's lower edge at 154 + 196 + 4 = 354.
    /// </summary>
    private const float ListBottom = UIMainMenuPanel.TabBarHeight + 8;

    public Template UIDroneCellViewItemPanelTemplate = TemplateOf<UIDroneCellViewItemPanel>();
    public Scroller TheScroller = null!;
    public Button PositionSetBtn = null!;
    /// <summary>
    /// The centre of the formation preview: PlaceMarkers adds each drone's offset to this position.
    /// </summary>
    public RectTransform FighterPositionSetRTTrans = null!;
    public Animator DronePanelAnimator = null!;

    /// <summary>The left and then the right drone's place, for each formation in turn.</summary>
    public CanvasGroup[] PositionSetIndicCanvasGroup = new CanvasGroup[Constant.DronePositionSetCount * Sides];

    public Image InfoFrame = null!;
    public Image InfoDroneIcon = null!;
    public Image InfoLockIcon = null!;
    public LocalizeTMText InfoTypeTextLoc = null!;
    public LocalizeTMText InfoDescTextLoc = null!;
    public LocalizeTMText InfoLevelTextLoc = null!;
    public Slider InfoEXPSlider = null!;
    /// <summary>
    /// Created here and not bound, as Details itself adds it to the gauge's fill. UpdateInfos only
    /// changes its two colours.
    /// </summary>
    public ImageGradient InfoEXPGaugeGradient = new();
    public LocalizeTMText InfoEXPQuantityTextLoc = null!;
    public Button InfoUpgradeBtn = null!;
    public Label InfoUpgradeBtnQuantity = null!;

    /// <summary>
    /// Found by the name "Word" that BuyButton gives its label, as the price is by "Price";
    /// renaming either there breaks the binding.
    /// </summary>
    private Label _upgradeWord = null!;
    private SceneObject _markers = null!;
    private SceneObject _details = null!;
    private SceneObject _emptyNote = null!;

    /// <summary>
    /// The list's padding is cut by half a gap, 7.5, because GetCellViewSize already counts the gap
    /// into each cell.
    /// </summary>
    public Node Layout() =>
        Group(
                HangarBay.Header(
                    "DRONE_TITLE",
                    Button.Hex(Sprites.IconFormation, "DRONE_FORMATION").Bind(out PositionSetBtn)
                ),
                HangarBay.Pad(Palette.Mint, 480).Y(ShipY).Bind(out FighterPositionSetRTTrans),
                Group(Enumerable.Range(0, PositionSetIndicCanvasGroup.Length).Select(Marker))
                    .Fades()
                    .Hidden()
                    .Bind(out _markers),
                Panel(Details().Bind(out _details), Text("DRONE_NONE", Styles.Body).Fill(48).Bind(out _emptyNote))
                    .FillX(Margin)
                    .Height(264)
                    .Bottom(ListBottom + ListHeight + 4)
                    .Bind(out InfoFrame),
                ScrollList(Axis.Horizontal, padding: Margin - CellGap / 2)
                    .Height(ListHeight)
                    .Bottom(ListBottom)
                    .Bind(out TheScroller)
            )
            .SlidesAsTab()
            .Bind(out DronePanelAnimator)
            .Hidden();

    /// <summary>
    /// Stores a new CanvasGroup under its index, through which the blinking routine sets the alpha.
    /// Index 3 is the right marker of the second formation.
    /// </summary>
    private Node Marker(int index) =>
        Icon(Sprites.HexOutline, 64)
            .Tint(Palette.Mint)
            .Add(Glow(Palette.Mint.Faded(0.5f), 70))
            .With(PositionSetIndicCanvasGroup[index] = new CanvasGroup());

    private Node Details()
    {
        // The icon's panel ends at 24 + 144 = 168, so the text starts 20 further on.
        const float TextLeft = 188;
        // The button takes up 196 + 24 = 220 from the right edge, so the gauge and its text stop
        // 20 short of it.
        const float ButtonRoom = 240;
        Node gauge = Gauge(Color.White).FillX(22, ButtonRoom).Bottom(26).Bind(out InfoEXPSlider);
        gauge.Bind(out SceneObject fill, "Fill");
        fill.Add(InfoEXPGaugeGradient);
        return Group(
            Panel(
                    Sprites.PanelInset,
                    Glow(Palette.Mint.Faded(0.25f), 170),
                    Icon(null, 124).With(new Sway { Offset = new(0, 5), Period = 2 }).Bind(out InfoDroneIcon),
                    Icon(Sprites.IconLock, 48).Tint(Palette.Bright).Bind(out InfoLockIcon)
                )
                .Size(144)
                .Left(24)
                .Top(22),
            Text(Styles.Title.Sized(32).Start).FillX(TextLeft, 200).Top(18).Bind(out InfoTypeTextLoc),
            Text(Styles.Name.In(Palette.Mint).End).Width(168).Right(26).Top(22).Bind(out InfoLevelTextLoc),
            Text(Styles.Note.Start).FillX(TextLeft, 24).Height(84).Top(66).Bind(out InfoDescTextLoc),
            Icon(Sprites.DroneExp, 36).Left(24).Bottom(52),
            Text(Styles.Price.Sized(24).Start).FillX(68, ButtonRoom).Bottom(52).Bind(out InfoEXPQuantityTextLoc),
            gauge,
            HangarBay
                .BuyButton("DRONE_LEVEL_UP")
                .Size(196, 88)
                .Right(24)
                .Bottom(22)
                .Bind(out InfoUpgradeBtn)
                .Bind(out InfoUpgradeBtnQuantity, "Price")
                .Bind(out _upgradeWord, "Word")
        );
    }
}
