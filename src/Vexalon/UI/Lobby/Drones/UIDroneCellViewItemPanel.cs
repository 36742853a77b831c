/*
 * Draws one drone of the horizontal list and reports a tap on it. The panel's GetCellView calls
 * Open with a list place, which is turned into a table row; UpdateInfos and RefreshToggleView then
 * redraw the cell from the save record and the panel's shown row. A tap goes the other way,
 * through OnValueChangedToggle to the panel's Select, which ends in a refresh of the cells. Open
 * must run before the other methods that draw or select, since they rely on the panel and the
 * indices it sets.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>One drone in the drone tab's list.</summary>
public sealed class UIDroneCellViewItemPanel : UICellViewPanel, ILayout
{
    public const float Width = 132;
    public const float Height = 168;

    public Toggle TheToggle = null!;
    public Image FrameImage = null!;
    public Image IconImage = null!;
    public Image LockIcon = null!;
    public Slider GaugeSlider = null!;
    public Image GaugeFillImage = null!;
    public LocalizeTMText LevelTextLoc = null!;
    public Image MarkIcon = null!;

    public UIMainDronePanel TheUIMainDronePanel { get; private set; } = null!;

    /// <summary>The drone's row in the table; <see cref="CellView.DataIndex"/> is its place in the list.</summary>
    public int SortedDataIndex { get; private set; }

    private static DroneDataCollection Table => DataManager.Instance.TheDroneDataCollection;
    /// <summary>
    /// With SortedDataIndices starting 4, 0, 2, the cell at list place 0 holds row 4, and this
    /// reads DataArray[4].
    /// </summary>
    private DroneData Drone => Table.DataArray[SortedDataIndex];

    public Node Layout() =>
        Toggle
            .Around(
                Panel(
                    Glow(Palette.Mint.Faded(0.35f), 150).Y(24).WhenOn(),
                    Icon(null, 100).Y(24).Bind(out IconImage),
                    Icon(Sprites.IconLock, 40).Tint(Palette.Muted).Bottom(16).Bind(out LockIcon),
                    Text(Styles.Price.Sized(22)).FillX(10).Bottom(30).Bind(out LevelTextLoc),
                    Gauge(Palette.Cyan, 14).FillX(16).Bottom(16).Bind(out GaugeSlider).Bind(out GaugeFillImage, "Fill"),
                    NewMark().Bind(out MarkIcon)
                )
            )
            .Size(Width, Height)
            .Bind(out TheToggle)
            .Bind(out FrameImage);

    public override void OnCreate()
    {
        TheToggle.OnValueChanged = OnValueChangedToggle;
        base.OnCreate();
    }

    public void Open(UIMainDronePanel aUIMainDronePanel, int dataIndex)
    {
        Open();
        (TheUIMainDronePanel, TheToggle.Group) = (aUIMainDronePanel, aUIMainDronePanel.CellToggles);
        (DataIndex, SortedDataIndex) = (dataIndex, Table.SortedDataIndices[dataIndex]);
        UpdateInfos();
        RefreshToggleView(SortedDataIndex == aUIMainDronePanel.ShownDataIndex);
    }

    /// <summary>
    /// Runs Open again with the values already held, so the toggle and frame follow a selection
    /// made in another cell.
    /// </summary>
    public override void RefreshCellView()
    {
        base.RefreshCellView();
        Open(TheUIMainDronePanel, DataIndex);
    }

    public void UpdateInfos()
    {
        PackedDroneInventory record = UIMainDronePanel.RecordOf(Drone);
        IconImage.Sprite = Drone.IconSprite;
        IconImage.Color = record.Owned ? Color.White : UIMainDronePanel.Shadowed;
        LockIcon.Object.SetActive(!record.Owned);
        GaugeSlider.Object.SetActive(record.Owned);
        GaugeSlider.Value = UIMainDronePanel.ExpShare(record);
        // The share is clamped to 1, so gold means that the experience for this level is complete.
        GaugeFillImage.Color = GaugeSlider.Value >= 1 ? Palette.Gold : Palette.Cyan;
        if (record.Owned)
            LevelTextLoc.ShowLevel(record.Level);
        else
            LevelTextLoc.SetText("");
        MarkIcon.Object.SetActive(UserData.Instance.MainNewMarkDrone[SortedDataIndex]);
    }

    public void RefreshToggleView(bool isOn)
    {
        // Without notifying, since a notification would call Select, whose redraw comes back here.
        TheToggle.SetIsOnWithoutNotify(isOn);
        FrameImage.Sprite =
            isOn ? Sprites.PanelGreen
            : UIMainDronePanel.RecordOf(Drone).Owned ? Sprites.Panel
            : Sprites.PanelInset;
    }

    public void OnValueChangedToggle(bool isOn)
    {
        // Switching off is ignored: the toggle that goes on in its place reports the new choice.
        if (isOn)
            TheUIMainDronePanel.Select(Drone);
    }
}
