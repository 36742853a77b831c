namespace Vexalon.Playtest;

public static class RewardSteps
{
    private const float SecondsPerBox = 10;

    /// <summary>Set-up: a box of the table that waits for the next entry to the lobby.</summary>
    public static void QueueBox(this UserData save, string key) => save.QueueGift("", 0, key);

    /// <summary>Set-up: "gold", "gem" or "droneexp" that waits for the next entry to the lobby.</summary>
    public static void QueueGift(this UserData save, string name, int count, string boxKey = "")
    {
        save.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue.Enqueue(
            new GIFTITEM
            {
                name = name,
                count = count,
                rewardKey = boxKey,
                rewardDataID = "",
            }
        );
        save.DirtyLocalOnlyData();
    }

    /// <summary>What the currency bar says.</summary>
    public static string Counter(this GameDriver game, ShopType currency) =>
        game.Registry.CurrencyBar.TheCurrenyTopAssets[(int)currency].QuantityText.Text;

    /// <summary>Clicks as fast as the screen allows until the open box, and any gifts behind it, are gone.</summary>
    public static void ClickThroughRewardBoxes(this GameDriver game)
    {
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;
        int boxes = 1 + game.User.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue.Count;
        game.RunUntil(
            () =>
            {
                if (box.IsOpen)
                    game.Click(box.NextBtn);
                return !box.IsOpen;
            },
            boxes * SecondsPerBox
        );
    }
}
