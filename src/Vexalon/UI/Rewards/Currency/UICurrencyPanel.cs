using System.Globalization;

namespace Vexalon;

/// <summary>The gold and gems at the top of the screen. A grant shows here when its first icon arrives.</summary>
public sealed partial class UICurrencyPanel : UIPanel
{
    private const int QuantityPerIcon = 100;
    private const int FewestIcons = 5;
    private const int MostIcons = 10;

    public bool IsOpenState { get; private set; } = true;

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static PackedUserUnifiedInventory Inventory => UserData.Instance.Inventory;
    private static bool IsPastTitle => SceneStateManager.Instance.TheState != SceneStateManager.SceneState.Title;

    public override void OnCreate()
    {
        GoldBtn.OnClick = OnClickGoldBtn;
        GemBtn.OnClick = OnClickGemBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        OnForceCurrency(ShopType.Gold);
        OnForceCurrency(ShopType.Gem);
    }

    public void Show() => RootRTTrans.Object.SetActive(IsOpenState = true);

    public void Hide() => RootRTTrans.Object.SetActive(IsOpenState = false);

    public void OnClickGoldBtn() => Registry.TheUIShopPopupPanel.Open(ShopTabType.GOLD, false);

    public void OnClickGemBtn() => Registry.TheUIShopPopupPanel.Open(ShopTabType.GEM, false);

    public void SetInteractable(bool isOn) => GoldBtn.Interactable = GemBtn.Interactable = isOn;

    /// <summary>Puts the bar over the reward box, whose icons fly into it, and lets the box have the clicks.</summary>
    public void SetLifted(bool isLifted)
    {
        Object.GetInParents<Canvas>()!.SortingOrder = (int)(
            isLifted ? CanvasOrder.LiftedCurrency : CanvasOrder.Currency
        );
        LetClicksThrough(isLifted);
    }

    public void LetClicksThrough(bool isOn) => RootRTTrans.Get<CanvasGroup>()!.BlocksRaycasts = !isOn;

    /// <summary>Shows the inventory's amount at once and quietly, as after spending.</summary>
    public void OnForceCurrency(ShopType aType)
    {
        if (aType is ShopType.Gold or ShopType.Gem)
            UpdateCurrencyQuantityText(aType, Inventory.Currency(aType).Quantity);
    }

    /// <summary>Adds gold or gems to the inventory and flies them in from a world position.</summary>
    /// <remarks>The number of icons follows <paramref name="flownQuantity"/> when that is given.</remarks>
    public void Grant(ShopType currency, int quantity, Vector2 from, int? flownQuantity = null)
    {
        Inventory.Currency(currency).Quantity += quantity;
        UserData.Instance.PropertyChanged();
        ShowGrant(currency, flownQuantity ?? quantity, from);
    }

    /// <summary>Flies in gold or gems that the inventory holds already.</summary>
    public void ShowGrant(ShopType currency, int quantity, Vector2 from) =>
        DoUserRewardDirector(new UserRewardInfo(Inventory.Currency(currency), (int)currency, quantity, from));

    public void DoUserRewardDirector(UserRewardInfo info)
    {
        if (IsPastTitle && info.InventoryItem.AsCurrency() is { } currency)
            info = info with { TargetPos = TheCurrenyTopAssets[(int)currency].IconImage.Transform.Position };
        SceneStateManager.Instance.UserRewardInfoQueue.Enqueue(info);
    }

    /// <summary>Launches the icons of a grant that has left the queue.</summary>
    public void DirectorUserRewardInfo(UserRewardInfo info)
    {
        int count =
            info.InventoryItem.AsCurrency() == null
                ? info.Quantity
                : Math.Clamp(info.Quantity / QuantityPerIcon, FewestIcons, MostIcons);
        for (int i = 0; i < count; i++)
            Tween.Delay(i * UserRewardItem.LaunchInterval, Launch);

        void Launch() =>
            Registry.SpawnRewardIcon().Open(info.FromPos, info.TargetPos, info.InventoryItem, OnChangeCurrency);
    }

    /// <summary>Brings the counters up to the inventory, and celebrates what they gain.</summary>
    public void OnChangeCurrency()
    {
        CatchUp(ShopType.Gold);
        CatchUp(ShopType.Gem);
    }

    public void UpdateCurrencyQuantityText(ShopType aType, long quantity)
    {
        CurrenyTopAsset counter = TheCurrenyTopAssets[(int)aType];
        counter.ShownQuantity = quantity;
        counter.QuantityText.SetNumber(quantity);
    }

    protected override void OnEnabled() => StartRoutine(SceneStateManager.etorCheckUserRewardInfoQueue());

    private void CatchUp(ShopType currency)
    {
        CurrenyTopAsset counter = TheCurrenyTopAssets[(int)currency];
        long gain = Inventory.Currency(currency).Quantity - counter.ShownQuantity;
        if (gain != 0 && IsPastTitle)
            counter.TheAnimator.SetTrigger("Pop");
        if (gain <= 0)
            return;

        OnForceCurrency(currency);
        SoundManager.Instance.PlaySFX(Sfx.Coin);
        // An icon can still be on its way when the next battle begins.
        if (IsOpenState)
            Registry
                .GetRewardInfoItemPool.Spawn<UIGetRewardInfoItemPanel>(Registry.GetRewardInfoItemRTTrans.Transform)
                .Open(
                    counter.IconImage.Transform.Position,
                    (int)currency,
                    gain.ToString("+#,##0", CultureInfo.InvariantCulture)
                );
    }
}
