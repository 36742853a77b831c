/*
 * Handles choosing, buying and spending boosters, and the rewarded video that turns them all on.
 * One index runs through the booster table, the cards and User.BoosterUsing. A click on a card
 * goes to OnValueChangedBoosterElement, which buys if the stock is empty and records the choice;
 * the stock falls later, when OnClickStartBtn calls SpendChosenBoosters.
 */
namespace Vexalon;

public sealed partial class UIMainReadyPanel
{
    /// <summary>Choosing a booster that is not owned buys one. It is spent only when the stage starts.</summary>
    public void OnValueChangedBoosterElement(int index, bool isOn)
    {
        if (Stock(index).Quantity == 0)
        {
            SoundManager.Instance.PlaySFX(Sfx.Button);
            isOn = TryBuy(index);
            // Brings the toggle in line with the purchase without calling this handler again.
            UIBoosterElementAssetArr[index].TheToggle.SetIsOnWithoutNotify(isOn);
            if (!isOn)
                return;
        }
        else
            Tutorials.Advance(TutorialID.Boosters, phase: 2);
        User.BoosterUsing[index] = isOn;
        RefreshToggleView(index, isOn);
        // Comes after BoosterUsing is set, as the card is drawn from it: a booster just bought is
        // 1 in stock and shows 0 left.
        UpdateBoosterInfo(index);
    }

    public void UpdateBoosterInfos()
    {
        for (int i = 0; i < Boosters.Length; i++)
            UpdateBoosterInfo(i);
    }

    public void UpdateBoosterInfo(int index) =>
        UIBoosterElementAssetArr[index].Show(Boosters[index], Stock(index).Quantity, User.BoosterUsing[index]);

    public void RefreshToggleView(int index, bool isOn)
    {
        UIBoosterElementAssetArr[index].ShowFrame(isOn);
        SoundManager.Instance.PlaySFX(isOn ? Sfx.Button : Sfx.Close);
    }

    public void UpdateADAllBoosterBtn()
    {
        // Only the video decides this. With no uses left the button can still be clicked, and
        // answers with a toast.
        ADAllBoosterBtn.Interactable = ADManager.Instance.Rewarded.IsShowable;
        ADAllBoosterCountText.SetText($"( {User.BoosterADUsingCount} / {Constant.BoosterADUsingMax} )");
    }

    public void OnClickADAllBoosterBtn()
    {
        if (User.BoosterADUsingCount <= 0)
            Registry.Toast("BOOSTER_01");
        else if (ADManager.Instance.Rewarded is { IsShowable: true } video)
        {
            UpdateADAllBoosterBtn();
            video.Show(OnVideoClosed);
        }
    }

    private static PackedUnifiedInventoryItem Stock(int index) => User.Inventory.Boosters[Boosters[index].ID];

    private static bool TryBuy(int index)
    {
        int price = Boosters[index].Price;
        // Gold equal to the price is enough: 500 for a price of 500 leaves 0.
        if (User.Inventory.Gold.Quantity < price)
        {
            Registry.TheUIShopPopupPanel.OfferMore(ShopType.Gold);
            return false;
        }
        User.Inventory.Gold.Quantity -= price;
        Stock(index).Quantity++;
        User.PropertyChanged();
        Registry.CurrencyBar.OnForceCurrency(ShopType.Gold);
        return true;
    }

    private static void HelpAfterFailure()
    {
        for (int i = 0; i < Boosters.Length; i++)
            Stock(i).Quantity++;
        User.PropertyChanged();
    }

    private static void SpendChosenBoosters()
    {
        for (int i = 0; i < Boosters.Length; i++)
        {
            if (!User.BoosterUsing[i])
                continue;
            // Logged and skipped, so that the stock does not fall below zero here.
            if (Stock(i).Quantity <= 0)
            {
                Log.Error("if(0 < aBoosterInventory.Quantity)");
                continue;
            }
            Stock(i).Quantity--;
            User.PropertyChanged();
        }
    }

    private void OnVideoClosed(bool isRewarded)
    {
        if (!isRewarded)
            return;
        // Set before the start, which then turns on all boosters and skips SpendChosenBoosters, so
        // no stock is used. The count holds the uses that are left, hence it goes down.
        User.SetADAllBoosterUsing(true);
        User.BoosterADUsingCount--;
        User.TheBattleStatistics.CountAD(UserData.BattleStatistics.UsingADType.BoosterAll);
        OnClickStartBtn();
    }
}
