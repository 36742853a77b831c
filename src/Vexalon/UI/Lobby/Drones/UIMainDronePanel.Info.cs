/*
 * Fills the details panel from the drone in ShownDataIndex, its save record and the upgrade table.
 * UpdateInfos works everything out afresh, so it can be called after any change; with no drone
 * shown, it leaves only the empty note. The button's state here is for show, and
 * OnClickInfoUpgradeBtn makes its own checks before it takes the price.
 */
namespace Vexalon;

public sealed partial class UIMainDronePanel
{
    /// <summary>What a drone that is not owned yet is tinted with.</summary>
    internal static readonly Color Shadowed = Color.Hex(0x5A6494);

    public void UpdateInfos()
    {
        bool isAnyShown = ShownDataIndex != NoDrone;
        _details.SetActive(isAnyShown);
        _emptyNote.SetActive(!isAnyShown);
        if (!isAnyShown)
            return;

        // Only reached with a drone shown, since NoDrone is -1 and would be out of range here.
        DroneData drone = Table.DataArray[ShownDataIndex];
        PackedDroneInventory record = RecordOf(drone);
        // Levels count from 0, so with 10 rows the last is 9. There the experience text is blank
        // and the upgrade button hidden.
        bool isLast = record.Level >= Table.UpgradeDataArr.Length - 1;
        int cost = Table.UpgradeDataArr[record.Level].Cost;

        InfoFrame.Sprite = record.Owned ? Sprites.PanelGreen : Sprites.Panel;
        (InfoDroneIcon.Sprite, InfoDroneIcon.Color) = (drone.IconSprite, record.Owned ? Color.White : Shadowed);
        InfoLevelTextLoc.TextInst.Color = record.Owned ? Palette.Mint : Palette.Muted;
        InfoLockIcon.Object.SetActive(!record.Owned);
        InfoTypeTextLoc.ForceKeyChange(drone.NameLoc);
        InfoDescTextLoc.ForceKeyChange(drone.DescLoc);
        InfoEXPSlider.Value = ExpShare(record);
        (InfoEXPGaugeGradient.Color1, InfoEXPGaugeGradient.Color2) =
            InfoEXPSlider.Value >= 1 ? (Palette.Mint, Palette.Gold) : (Palette.Violet, Palette.Cyan);

        InfoUpgradeBtnQuantity.SetNumber(cost);
        InfoUpgradeBtn.Object.SetActive(record.Owned && !isLast);
        // Having exactly the experience or the gold that is asked for is enough.
        InfoUpgradeBtn.Interactable =
            record.Owned && record.Experience >= record.MaxExpByLevel && User.Inventory.Gold.Quantity >= cost;
        InfoUpgradeBtnQuantity.Color = _upgradeWord.Color = InfoUpgradeBtn.Interactable ? Palette.Ink : Palette.Bright;

        if (record.Owned)
        {
            InfoLevelTextLoc.ShowLevel(record.Level, isLast);
            InfoEXPQuantityTextLoc.SetText(isLast ? "" : $"{record.ClampedExpByLevel} / {record.ClampedMaxExpByLevel}");
        }
        else
        {
            InfoLevelTextLoc.ForceKeyChange("DRONE_07");
            InfoEXPQuantityTextLoc.ForceKeyChangeWithFormat("DRONE_08", drone.UnlockStageIndex + 1);
        }
    }

    /// <summary>
    /// The cast keeps the fraction: 30 of 40 gives 0.75, which whole-number division would turn
    /// into 0.
    /// </summary>
    internal static float ExpShare(PackedDroneInventory record) =>
        Maths.Clamp01((float)record.ClampedExpByLevel / record.ClampedMaxExpByLevel);
}
