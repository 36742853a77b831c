namespace Vexalon;

public sealed partial class SceneStateManager
{
    /// <summary>Grants whose icons have yet to be launched.</summary>
    public Queue<UserRewardInfo> UserRewardInfoQueue { get; set; } = [];

    /// <summary>While it is set, closing a reward box opens the next queued gift.</summary>
    public bool IsRewardBoxOnEnterMainState { get; private set; }

    public static bool CheckGMRewardDataName(string name) => GIFTITEM.IsGiftName(name);

    /// <summary>Hands one waiting grant a frame to the currency bar, for ever.</summary>
    public static IEnumerator<Wait> etorCheckUserRewardInfoQueue()
    {
        while (true)
        {
            if (!IsInstanceNull && Instance.UserRewardInfoQueue.TryDequeue(out UserRewardInfo info))
                Registry.CurrencyBar.DirectorUserRewardInfo(info);
            yield return Wait.Frame;
        }
    }

    public void SetRewardBoxOnEnterMainState(bool isOn) => IsRewardBoxOnEnterMainState = isOn;

    /// <summary>Opens the next queued gift that holds anything, unless a box is open already.</summary>
    public void CheckNDoRewardBox()
    {
        UserData user = UserData.Instance;
        UIRewardBoxPopup box = Registry.TheUIRewardBoxPopup;
        while (!box.IsOpen && user.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue.TryDequeue(out GIFTITEM? gift))
        {
            user.DirtyLocalOnlyData();
            box.Open(ContentsOf(gift), gift.rewardBoxMethod);
        }
    }

    private static List<RewardBoxData> ContentsOf(GIFTITEM gift)
    {
        if (!string.IsNullOrEmpty(gift.rewardKey))
            return GameManager.Instance.PickRewardBox(gift.rewardKey);

        ShopType type = gift.name?.ToLowerInvariant() switch
        {
            "gem" => ShopType.Gem,
            "droneexp" => ShopType.DroneExp,
            _ => ShopType.Gold,
        };
        if (string.IsNullOrEmpty(gift.rewardDataID))
            gift.rewardDataID = UserData.Instance.PickOwnedDrone(Constant.RewardBoxGroupKeyCommon).ID;
        return [RewardBoxData.Single(type, gift.count, gift.rewardDataID)];
    }

    /// <summary>Grants the oldest waiting purchase that the shop accepts. The others stay, for a version that knows them.</summary>
    private static bool DeliverWaitingPurchase()
    {
        UIShopPopupPanel shop = Registry.TheUIShopPopupPanel;
        Queue<PaymentData> waiting = UserData
            .Instance
            .ThePackedLocalOnlyData
            .ThePackedMarketProductResultQueue
            .TheQueue;
        for (int left = waiting.Count; left > 0; left--)
        {
            shop.SetRewardBoxMethodLocKey("SETTING_20");
            bool isGranted = shop.OnPurchaseSuccess(waiting.Peek());
            PaymentData payment = waiting.Dequeue();
            if (isGranted)
            {
                UserData.Instance.DirtyLocalOnlyData();
                return true;
            }
            waiting.Enqueue(payment);
        }
        return false;
    }

    private void DeliverWaitingRewards()
    {
        if (DeliverWaitingPurchase())
            return;
        SetRewardBoxOnEnterMainState(true);
        CheckNDoRewardBox();
    }
}
