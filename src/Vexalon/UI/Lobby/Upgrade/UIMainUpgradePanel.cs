/*
 * Sells two upgrades of the ship, power and capacity, and opens the shop at its ship tab. A
 * purchase runs in a fixed order: pay through UpgradePrice, raise the stored level, redraw both
 * tracks with an effect at the ship, then animate the gauge. The levels live in the user data and
 * index the shared level table, so UpdateUserInfo rebuilds the display from those two alone.
 */
namespace Vexalon;

/// <summary>The lobby's tab that sells the ship's power and capacity for gold.</summary>
public sealed partial class UIMainUpgradePanel : UIPanel
{
    private const int UpgradesTutorialStage = 2;
    private const int ShipsTutorialStage = 5;

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static GameManager Hub => GameManager.Instance;
    private static UserData User => UserData.Instance;
    private static PackedFighterInfo Ship => User.ThePackedUserData.ThePackedFighterInfo;
    private static FighterDataCollection Table => DataManager.Instance.TheFighterDataCollection;
    private static FighterLevelData[] Levels => Table.LevelDataArray;

    public override void OnCreate()
    {
        PowerUpgradeBtn.OnClick = OnClickPowerUpgradeBtn;
        SpeedUpgradeBtn.OnClick = OnClickSpeedUpgradeBtn;
        SkinBtn.OnClick = OnClickShopBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        Tutorials.Advance(TutorialID.ToUpgradeTab, phase: 0);
        if (User.Personal.OpenedStageIndex == UpgradesTutorialStage)
            Tutorials.Offer(TutorialID.Upgrades);
        else if (User.Personal.OpenedStageIndex >= ShipsTutorialStage)
            Tutorials.Offer(TutorialID.Ships);
        UpdateUserInfo();
    }

    public void UpdateUserInfo()
    {
        (int power, int capacity) = (Ship.PowerLevel, Ship.CapacityLevel);
        // Power may climb to the last row of the table. It has no partial gauge, so its resting
        // fill is 0.
        Power.Show(power, Levels.Length - 1, Levels[power].PowerLevelCost, fill: 0);
        // At the last level the next row is clamped to the current one, so the gain comes out as
        // nothing instead of an index past the end.
        Power.ShowEffect(Levels[power].Power, Levels[Math.Min(power + 1, Levels.Length - 1)].Power);

        // Capacity stops at its own last index, RangeMaxDataIndex, not at the end of the table.
        Capacity.Show(capacity, Table.RangeMaxDataIndex, Levels[capacity].CapacityLevelCost, CapacityFill(capacity));
        Capacity.ShowEffect(
            Levels[capacity].Capacity,
            Levels[Math.Min(capacity + 1, Table.RangeMaxDataIndex)].Capacity
        );
    }

    public void OnClickPowerUpgradeBtn()
    {
        if (!UpgradePrice.TryPay(Levels[Ship.PowerLevel].PowerLevelCost))
            return;
        Ship.PowerLevel++;
        Celebrate(Hub.UILevelUpFPowerParticlePool, Hub.TheFighterActor.Transform);
        Power.PlayFill(0, 1);
    }

    public void OnClickSpeedUpgradeBtn()
    {
        // Kept from before the increment, because both the price and the gauge run belong to the
        // level just bought.
        int level = Ship.CapacityLevel;
        if (!UpgradePrice.TryPay(Levels[level].CapacityLevelCost))
            return;
        Ship.CapacityLevel++;
        Celebrate(Hub.UILevelUpFRangeParticlePool, Hub.TheFighterActor.EmitterPointTrans);
        // Celebrate has already stored the new resting fill. A bought ratio of 0.5 runs up to 0.5
        // and rests there; a ratio of 1 runs to full, flashes and drops to 0.
        Capacity.PlayFill(CapacityFill(level), Levels[level].CapacityRatio);
    }

    public void OnClickShopBtn() => Registry.TheUIShopPopupPanel.Open(ShopTabType.SHIP, false);

    /// <summary>A full gauge has become one more bullet, and starts empty again.</summary>
    private static float CapacityFill(int level) =>
        level > 0 && Levels[level - 1].CapacityRatio is < 1 and var ratio ? ratio : 0;

    private void Celebrate(Pool effects, Transform anchor)
    {
        UpdateUserInfo();
        effects.PlayEffect(anchor.Position, Registry.EffectTransRoot);
    }
}
