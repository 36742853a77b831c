using Net.Tarnel.Service;

namespace Vexalon;

/// <summary>A card in the shop: goods above, a price plate below, and all of it one button.</summary>
public abstract partial class ShopSlot : UIPanel
{
    private const float GlowStrength = 0.3f;

    private ShopSlotRow _row = null!;
    private int _cellIndex = -1;

    public ShopTabType TheShopTabType => _row.TheShopTabType;

    /// <summary>Its position in the section.</summary>
    public int DataIndex => _row.RealDataBeginIndex + _cellIndex;

    /// <summary>Null while the slot is empty.</summary>
    public MarketData? Product { get; private set; }

    protected static UserData User => UserData.Instance;
    protected static UIShopPopupPanel Shop => SceneInstanceManager.Instance.TheUIShopPopupPanel;
    protected MarketListData ListRow { get; private set; } = null!;

    /// <summary>Stands in an empty slot; without one, nothing does.</summary>
    protected virtual Sprite? VacancyIcon => null;

    /// <param name="row">The row that holds it.</param>
    /// <param name="cellIndex">Its place in the row, or -1 past the end of the section.</param>
    public void Open(ShopSlotRow row, int cellIndex)
    {
        Open();
        (_row, _cellIndex) = (row, cellIndex);
        UpdateContents();
    }

    public void UpdateContents()
    {
        UpdateEmpty();
        if (_cellIndex >= 0 && FindGoods() is var (listRow, product))
        {
            (ListRow, Product) = (listRow, product);
            _belt.Show(product);
            Draw(product);
        }
        SelectBtn.Object.SetActive(Product != null);
        _vacancy.SetActive(Product == null);
    }

    public void OnClickSelectButton()
    {
        if (Product != null)
            Press(Product);
    }

    protected abstract (MarketListData Row, MarketData Product)? FindGoods();

    protected abstract void Draw(MarketData product);

    protected abstract void Press(MarketData product);

    protected void ShowGoods(Sprite? icon, Color glow) =>
        (ItemIconImg.Sprite, _glow.Color) = (icon, glow.Faded(GlowStrength));

    /// <summary>Sets the plate, and returns its label in a colour that can be read on it.</summary>
    protected LocalizeTMText ShowPlate(Sprite face, Sprite? icon = null)
    {
        bool isDark = face == Sprites.ButtonQuiet || face == Sprites.PanelInset;
        BuyBGImg.Sprite = face;
        _buyShine.Enabled = face == Sprites.ButtonGreen;
        BuyCostIconImg.Object.SetActive(icon != null);
        (BuyCostIconImg.Sprite, BuyCostIconImg.Color) = (icon, isDark ? Color.White : Palette.Ink);
        BuyTextLoc.TextInst.Color = isDark ? Palette.Bright : Palette.Ink;
        return BuyTextLoc;
    }

    protected void ShowPrice(ShopType? currency, long price) =>
        ShowPlate(
                Sprites.ButtonQuiet,
                currency is { } known ? SceneInstanceManager.Instance.CurrencyUISprites[(int)known] : null
            )
            .SetNumber(price);

    protected void ShowSale(long formerPrice)
    {
        MarkHotBGImg.Object.SetActive(true);
        _formerPrice.SetActive(true);
        BuyCostSalePrevText.SetNumber(formerPrice);
    }

    protected void ShowCashPrice(MarketData product) => ShowPlate(Sprites.ButtonQuiet).SetText(product.CashPrice);

    protected void ShowVideo()
    {
        ShowPlate(Sprites.ButtonPrimary, Sprites.IconPlay).ForceKeyChange("COMMON_15");
        StartRoutine(FollowVideo());
    }

    protected void AfterVideo(Action grant)
    {
        if (ADManager.Instance.Rewarded is not { IsShowable: true } video)
            return;
        video.Show(isRewarded =>
        {
            if (isRewarded)
                grant();
            Shop.RefreshVisibleCells();
        });
    }

    protected IEnumerator<Wait> etorHourlyTimeStamp()
    {
        do
        {
            TimeSpan left = ShopGifts.HourlyTimeLeft;
            // Not the minutes within the hour, or a full hour would read as none.
            BuyTextLoc.SetText($"{(int)left.TotalMinutes:D2}:{left.Seconds:D2}");
            yield return Wait.Seconds(1);
        } while (!ShopGifts.IsHourlyFree);
        UpdateContents();
    }

    protected IEnumerator<Wait> etorDailyTimeStamp() => DailyClock.Countdown(BuyTextLoc.SetText, Shop.OnNewDay);

    private void UpdateEmpty()
    {
        StopAllRoutines();
        Product = null;
        SelectBtn.Interactable = true;
        BGImage.Sprite = Sprites.Panel;
        ShowPlate(Sprites.PanelInset).SetText("");
        ItemQttyIcon.Object.SetActive(false);
        MarkHotBGImg.Object.SetActive(false);
        SoldOutIcon.Object.SetActive(false);
        _formerPrice.SetActive(false);
    }

    // The next video is still loading when the last one has just ended.
    private IEnumerator<Wait> FollowVideo()
    {
        while (!(SelectBtn.Interactable = ADManager.Instance.Rewarded.IsShowable))
            yield return Wait.Frame;
    }
}
