/*
 * Fills a laid-out card from the save slot and the mission's data. The popup calls Hide before a
 * reveal and Show to reveal or refresh; _isShown carries the state between them, so the first Show
 * after a Hide slides the card in and a later one stamps it.
 */
namespace Vexalon;

/// <summary>One daily mission in the lobby: its goal, its progress and its reward.</summary>
/// <param name="level">Its slot, from 0. Later slots hold longer missions.</param>
public sealed partial class MissionCard(int level) : Component
{
    private bool _isShown;

    public void Hide()
    {
        _isShown = false;
        // A Show trigger that the animator has not used yet could otherwise bring the card
        // straight back out of Hidden.
        TheAnimator.ResetTrigger("Show");
        TheAnimator.Play("Hidden");
    }

    /// <summary>Slides in, or takes its stamp when it is there already.</summary>
    public void Show(PackedMissionInventory slot, MissionData mission)
    {
        TheAnimator.SetTrigger(_isShown ? "Stamp" : "Show");
        _isShown = true;

        DescTextLoc.ShowMission(mission, slot.ConditionID);
        ShowSubject(mission.TheType, slot.ConditionID);
        RewardIcon.Sprite = mission.RewardType == ShopType.Gem ? Sprites.GemPile : Sprites.GoldPile;
        QuantityTextLoc.SetText($"x {mission.RewardQuantity}");
        ShowProgress(slot.CollectCount, mission.ObjectiveCount);

        // A mission may be neither claimed nor due: it then keeps its button, on the plain frame.
        bool isClaimed = slot.GetCount > 0;
        bool isDue = PackedUserData.AwaitsClaim(slot);
        _frame.Sprite = isDue ? Sprites.PanelGreen : Sprites.Panel;
        _claim.ShowDue(isDue);
        GetBtn.Object.SetActive(!isClaimed);
        Filter.Enabled = isClaimed;
        CheckImg.Object.SetActive(isClaimed);
    }

    private void ShowProgress(int count, int objective)
    {
        // Cast first, as whole numbers would drop the fraction: 3 of 10 gives 0.3, not 0.
        Gauge.Value = (float)count / objective;
        GaugeGradient.Color1 = count < objective ? Palette.Cyan : Palette.Mint;
        GaugeTextLoc.TextInst.Color = count < objective ? Palette.Bright : Palette.Mint;
        if (count < objective)
            GaugeTextLoc.SetText($"{Math.Max(0, count)}/{objective}");
        else
            GaugeTextLoc.ForceKeyChange("MISSION_03");
    }

    /// <summary>
    /// The id is a key into the table that the mission type picks: drones, items or boosters. The
    /// other types ignore it.
    /// </summary>
    private void ShowSubject(MissionType type, string id)
    {
        DataManager data = DataManager.Instance;
        _subject.Sprite = type switch
        {
            MissionType.DestroyWithDrone => data.TheDroneDataCollection.DataDict[id].IconSprite,
            MissionType.UseItem => data.TheItemDataCollection.DataDict[id].TheSprite,
            MissionType.UseBooster => data.TheBoosterDataCollection.DataDict[id].IconSprite,
            MissionType.DestroyAny => Sprites.EnemyIconNormal,
            _ => Sprites.ShipKestrel,
        };
    }
}
