/*
 * Builds the panel's tree of nodes and binds the controls that the rest of the class drives.
 * Layout makes the arrays first, then the icon builders fill them by DataIndex as the columns are
 * put together. Item and booster icons start hidden, and ResetIcons or OnAddedItem brings them
 * out.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIGameMainPanel : ILayout
{
    private const float ItemSize = 64;
    /// <summary>
    /// Shared by the column and by FirstItemSlot, so the slot marks the right place even while the
    /// column is empty.
    /// </summary>
    private const float ItemColumnTop = 740;

    /// <summary>Where the newest item's icon appears.</summary>
    public Transform FirstItemSlot = null!;

    public Node Layout()
    {
        DataManager data = DataManager.Instance;
        // Needed before the columns: ItemIcon and BoosterIcon write into these arrays when the
        // Select calls below are enumerated. Each DataIndex must be unique and less than the
        // number of rows.
        UIItemElementAssetArr = new UIItemElementAsset[data.TheItemDataCollection.DataArray.Length];
        UIBoosterElementAssetArr = new UIBoosterElementAsset[data.TheBoosterDataCollection.DataArray.Length];
        // The order follows WaveRestType, as OnWaveRest takes the type's value less one for the
        // index: 1 is the next wave, 2 the boss.
        WaveRestAnimsByType = new Animator[2];
        return Sheet(
            Picture(Sprites.UiFade).Tint(Palette.Ink.WithAlpha(0.7f)).FillX().Height(170).Top(),
            WaveBanners.NextWave().Bind(out WaveRestAnimsByType[0]),
            WaveBanners.Boss().Bind(out WaveRestAnimsByType[1]),
            Embed(new SteeringHint()),
            Group(Purse(), Progress()).With(new TransitionMotion { FromOffset = new(0, 120) }),
            IconColumn(data.TheBoosterDataCollection.DataArray.Select(BoosterIcon))
                .Top(86)
                .Left(12)
                .Bind(out BoosterLayoutGroup),
            IconColumn(data.TheItemDataCollection.DataArray.Select(ItemIcon))
                .Top(ItemColumnTop)
                .Left(Margin)
                .Bind(out ItemLayoutGroup),
            Space(ItemSize).Top(ItemColumnTop).Left(Margin).Bind(out FirstItemSlot)
        );
    }

    // The columns change seldom, so they are arranged on demand.
    private static Node IconColumn(IEnumerable<Node> icons) =>
        Column(icons).Spacing(8).Size(ItemSize, 520).Gather(0).Set<StackLayout>(column => column.Enabled = false);

    // Bullets and enemies pass behind the readouts all the time.
    private static Node Plate() => Panel(Sprites.PanelSolid).Tint(Palette.Ink.WithAlpha(0.72f));

    /// <summary>
    /// The number starts at 48, which leaves 8 clear of the 40 wide coin.
    /// </summary>
    private Node Purse() =>
        Group(
                Plate().FillX(-10, -4).FillY(-6),
                Icon(Sprites.Gold, 40).Left().Bind(out CoinIconImage),
                Text(Styles.Number.Start).FillX(48, 0).Bind(out CoinQuantityText)
            )
            .Size(154, 48)
            .Top(22)
            .Left(Margin);

    private Node Progress()
    {
        // Two binds from one gauge: the slider itself, and its part named "Fill", which is needed
        // to hang the flash on.
        Node gauge = Gauge(Palette.Red).Top(40).Bind(out EnemyCountSlider).Bind(out RectTransform fill, "Fill");
        // As a child that fills the gauge's filled part, the light takes its extent from there and
        // does not cover the empty end.
        fill.Mount(Picture(Sprites.GaugeFill).Fill().Bind(out EnemyCountEffect));
        Node halo = Glow(Palette.Red, 0).FillX(-60).Height(70).Top(15).Bind(out Image light);
        // Drops from 0.7 to 0.2 in 0.3 seconds. The trigger name below must match the one that
        // etorEnemyCountGauge sets.
        Clip flash = new Clip().Alpha(light, (0, 0.7f), (0.3f, 0.2f));
        halo.Animated(animator => animator.Base.State("Flash", flash, on: "Flash")).Bind(out StageGaugeFlashAnim);
        return Group(
                Plate().FillX(-16).FillY(-4, -6),
                halo,
                Text(Styles.Title.Sized(28)).Top().Bind(out StageTextLoc),
                gauge,
                Text(Styles.Caption.In(Palette.Bright)).Top(58).Bind(out EnemyCountTextLoc)
            )
            .Size(304, 88)
            .Top(12);
    }

    /// <summary>
    /// The two rings are of one size: the mint one is the border whose fill shrinks as time passes,
    /// and the plain one stays whole as its track.
    /// </summary>
    private Node ItemIcon(ItemData item)
    {
        Node element = Group(
                Picture(Sprites.UiDisc).Tint(Palette.Ink.WithAlpha(0.8f)).Fill(),
                Icon(item.TheSprite, ItemSize).Bind(out Image icon),
                Ring(Palette.Line, ItemSize),
                Ring(Palette.Mint, ItemSize).Bind(out Image border)
            )
            .Size(ItemSize)
            .Fades(fromScale: 0.3f)
            .Hidden();
        UIItemElementAssetArr[item.DataIndex] = new(item.DataIndex, element.Rect, border, icon);
        return element;
    }

    /// <summary>
    /// A booster's record has no border, as no remaining time is shown for it.
    /// </summary>
    private Node BoosterIcon(BoosterData booster)
    {
        Node element = Icon(booster.IconSprite, 52).Bind(out Image icon).Hidden();
        UIBoosterElementAssetArr[booster.DataIndex] = new(booster.DataIndex, element.Rect, icon);
        return element;
    }
}
