/*
 * Holds the drone tab's selection and carries it to the save, the ship and the screen. Open
 * rebuilds SelectedDataIndex from the saved IDs, then UpdateCVItemToggles scrolls to the slot's
 * drone and selects it. A tapped cell also ends in Select, which notes the shown row, saves the
 * drone if it is owned, rebuilds the ship's drones and redraws. The shown and the carried drone
 * can differ, since a locked drone is shown but not saved.
 */
namespace Vexalon;

/// <summary>The lobby's tab on which the player picks the ship's drones, levels them up and sets their formation.</summary>
public sealed partial class UIMainDronePanel : UIPanel, IScrollerDelegate
{
    private const int NoDrone = -1;
    private const int TutorialStage = 1;
    private const float CellGap = 15;
    private const float SelectedCellPlace = 0.4f;

    /// <summary>The drone that is shown for each <see cref="DronePosition"/>, owned or not; -1 for none.</summary>
    public int[] SelectedDataIndex { get; private set; } = [];

    public DronePosition SelectedSlotDronePosition { get; private set; }

    internal ToggleGroup CellToggles { get; } = new();

    /// <summary>
    /// Usable only once Open has filled SelectedDataIndex, which starts empty and would throw when
    /// indexed.
    /// </summary>
    internal int ShownDataIndex
    {
        get => SelectedDataIndex[(int)SelectedSlotDronePosition];
        private set => SelectedDataIndex[(int)SelectedSlotDronePosition] = value;
    }

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static GameManager Hub => GameManager.Instance;
    private static UserData User => UserData.Instance;
    private static DroneDataCollection Table => DataManager.Instance.TheDroneDataCollection;

    /// <summary>
    /// What the save holds for the slot, whatever is shown; null if the table has no such ID.
    /// </summary>
    private DroneData? CarriedDrone => DroneOf(User.Personal.SelectedDroneID[(int)SelectedSlotDronePosition]);

    public override void OnCreate()
    {
        InfoUpgradeBtn.OnClick = OnClickInfoUpgradeBtn;
        PositionSetBtn.OnClick = OnClickPositionSetBtn;
        PositionSetBtn.Pressed += OnPointDownPositionSetBtn;
        PositionSetBtn.Released += OnPointUpPositionSetBtn;
        TheScroller.Delegate = this;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        if (User.Personal.OpenedStageIndex == TutorialStage)
            Tutorials.Offer(TutorialID.Drones);

        // At every opening, since a save from the cloud may have taken the place of the last one.
        SelectedDataIndex = Array.ConvertAll(User.Personal.SelectedDroneID, id => DroneOf(id)?.DataIndex ?? NoDrone);
        UpdateCVItemToggles();
        // Clears away markers left showing if the tab was closed during a press.
        OnPointUpPositionSetBtn();
        // Select has redrawn already if it ran. With an empty slot and a locked first drone it did
        // not, and the empty note still has to appear.
        Redraw();
    }

    /// <summary>Scrolls to the slot's drone and selects it. An empty slot takes the first drone, once that is owned.</summary>
    public void UpdateCVItemToggles()
    {
        DroneData first = Table.DataArray[0];
        DroneData? drone = CarriedDrone ?? (RecordOf(first).Owned ? first : null);
        // The scroller counts in list places, so it takes SortedIndex and not DataIndex.
        TheScroller.JumpToDataIndex((drone ?? first).SortedIndex, SelectedCellPlace);
        if (drone != null)
            Select(drone);
    }

    public void OnClickSlotBtn(DronePosition aDronePosition)
    {
        SelectedSlotDronePosition = aDronePosition;
        UpdateCVItemToggles();
    }

    public void OnChangedDrone() => Redraw();

    /// <summary>
    /// Works on the carried drone, not the shown one. TryPay comes last, so a refused upgrade costs
    /// nothing, and a failed payment raises no level.
    /// </summary>
    public void OnClickInfoUpgradeBtn()
    {
        if (CarriedDrone is not { } drone || RecordOf(drone) is not { Owned: true } record)
            Registry.Refuse("DRONE_07");
        else if (record.Experience < record.MaxExpByLevel)
            Registry.Refuse("COMMON_43");
        else if (UpgradePrice.TryPay(Table.UpgradeDataArr[record.Level].Cost))
            LevelUp(drone, record);
    }

    public int GetNumberOfCells(Scroller scroller) => Table.DataArray.Length;

    public float GetCellViewSize(Scroller scroller, int dataIndex) => UIDroneCellViewItemPanel.Width + CellGap;

    public CellView GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        UIDroneCellViewItemPanel cell = scroller.GetCellView<UIDroneCellViewItemPanel>(
            UIDroneCellViewItemPanelTemplate
        );
        // Open overwrites what the cell shows, so it does not matter if the cell held another
        // drone before.
        cell.Open(this, dataIndex);
        return cell;
    }

    /// <summary>
    /// Locked drones need a record too, since Owned is read from it.
    /// </summary>
    internal static PackedDroneInventory RecordOf(DroneData drone) =>
        User.ThePackedUserData.ThePackedDroneInventoryMap[drone.ID];

    /// <summary>Shows the drone, and puts it in both slots if it is owned.</summary>
    internal void Select(DroneData drone)
    {
        // Picking the shown drone again neither saves nor rebuilds, but still clears its mark
        // below.
        if (ShownDataIndex != drone.DataIndex)
        {
            ShownDataIndex = drone.DataIndex;
            if (RecordOf(drone).Owned)
            {
                Array.Fill(User.Personal.SelectedDroneID, drone.ID);
                User.PropertyChanged();
            }
            RebuildDrones();
        }
        if (User.MainUnlockUpgradeDrone[drone.DataIndex])
        {
            User.MainUnlockUpgradeDrone[drone.DataIndex] = false;
            SceneStateManager.Instance.CheckMainNewMark();
        }
        OnChangedDrone();
    }

    // The shop can open over the tab, and sells both gold and experience.
    protected override void OnEnabled() => UIPopup.OnPopupClosed.Raised += OnPopupClosed;

    /// <summary>
    /// Has to mirror OnEnabled: the event would otherwise gain a handler at each opening, and one
    /// closed popup would redraw the tab several times.
    /// </summary>
    protected override void OnDisabled() => UIPopup.OnPopupClosed.Raised -= OnPopupClosed;

    /// <summary>
    /// Gives null for an ID that the table lacks. The fallback is there because a dictionary throws
    /// on a null key.
    /// </summary>
    private static DroneData? DroneOf(string? id) => Table.DataDict.GetValueOrDefault(id ?? "");

    private static void RebuildDrones()
    {
        Hub.OnChangeDrone();
        Hub.ResetDroneLevel();
        // After the rebuild, since it sets the guns of the drones that the ship holds now.
        UIMainMenuPanel.FireGunsOf(TabType.Drone);
    }

    private void LevelUp(DroneData drone, PackedDroneInventory record)
    {
        // Stops at the drone's last row: with 10 of them, level 9 stays 9.
        record.Level = Math.Min(record.Level + 1, drone.DroneLevelDataArray.Length - 1);
        foreach (DroneActor actor in Hub.TheFighterActor.DroneLeftRightActors.OfType<DroneActor>())
            Hub.UILevelUpDroneParticlePool.PlayEffect(actor.Transform.Position, Registry.EffectTransRoot);
        RebuildDrones();
        SceneStateManager.Instance.CheckMainNewMark();
        Redraw();
    }

    private void OnPopupClosed(UIPopup popup) => Redraw();

    private void Redraw()
    {
        UpdateInfos();
        TheScroller.RefreshActiveCellViews();
    }
}
