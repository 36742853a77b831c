using Vexalon;

namespace Tarnel;

/// <summary>The game's two calls to the game server: the registration and the level report.</summary>
public sealed class AccountManager
{
    internal const string MarketDiv = "AOS";

    private const string Post = "POST";

    public static AccountManager Instance => Boot.State<AccountManager>();

    /// <summary>Registers the player. Gifts in the reply are queued for a later visit to the lobby.</summary>
    public void UserSet()
    {
        string muid = UserData.Instance.Personal.MUID;
        var body = new RequestBody()
            .Add("bundle_id", GameSettings.BundleID)
            .Add("version", UserData.Instance.GetAppFullVersion())
            .Add("muid", muid)
            .Add("userkey", muid)
            .Add("nation", DeviceLocale.Country)
            .Add("nickname", $"Player{UserData.GetHashUInt(muid):D10}")
            .Add("platform", "G")
            .Add("market_div", MarketDiv);
        NetworkHelper.Request(NetworkHelper.API_UserSet, Post, body.ToString(), OnUserSetReply);
    }

    /// <summary>Queues the report of a finished stage. It is sent when the server can be reached, in this run or a later one.</summary>
    public void LevelSet(
        string bundleID,
        string muid,
        string version,
        string nation,
        int level,
        bool isSuccess,
        string boosterJson,
        float gameTime,
        float levelProgress,
        string itemGetJson,
        string itemMakeJson,
        int levelGold,
        long nowGold,
        long totalAccGold,
        int shipPowerLevel,
        int shipRangeLevel,
        string droneIDLeft,
        int droneLevelLeft,
        string droneIDRight,
        int droneLevelRight,
        string usedADsJSON,
        Action<bool>? onComplete
    )
    {
        // The keys are spelled as the server reads them.
        var body = new RequestBody()
            .Add("bundle_id", bundleID)
            .Add("muid", muid)
            .Add("version", version)
            .Add("nation", nation)
            .Add("level", level)
            .Add("sueccessyn", isSuccess ? "Y" : "N")
            .Add("gametime", gameTime)
            .Add("booster", boosterJson)
            .Add("Itemget", itemGetJson)
            .Add("itemmake", itemMakeJson)
            .Add("levelgold", levelGold)
            .Add("leveprogress", levelProgress)
            .Add("nowgold", nowGold)
            .Add("sumgold", totalAccGold)
            .Add("fpower", shipPowerLevel)
            .Add("frange", shipRangeLevel)
            .Add("dronetypeleft", droneIDLeft)
            .Add("dronelevelleft", droneLevelLeft)
            .Add("dronetyperight", droneIDRight)
            .Add("dronelevelright", droneLevelRight)
            .Add("ads", usedADsJSON);
        NetworkHelper.RequestAddQueue(
            NetworkHelper.API_LevelSet,
            Post,
            body.ToString(),
            reply => OnLevelSetReply(reply, onComplete)
        );
    }

    private static void OnUserSetReply(string reply)
    {
        if (reply != NetworkHelper.Error)
        {
            if (!WebJson.TryRead(reply, out ResponseData? response))
            {
                Log.Error("The reply to the registration is unreadable.");
                return;
            }

            if (response is { STATUS: true, RESDATA.gift: { } gifts })
                gifts.ForEach(AcceptGift);
        }

        Log.Info($"UsetSet Result= {reply}");
    }

    private static void AcceptGift(GIFTITEM? gift)
    {
        if (gift?.name == null || !GIFTITEM.IsGiftName(gift.name))
        {
            Log.Error($"Invalid gift.name = {gift?.name}");
            return;
        }

        if (gift.count <= 0)
        {
            Log.Error($"Invalid gift.count = {gift.count}");
            return;
        }

        gift.rewardKey = gift.rewardDataID = gift.rewardBoxMethod = "";
        UserData.Instance.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue.Enqueue(gift);
        UserData.Instance.DirtyLocalOnlyData();
    }

    /// <summary>
    /// Why the queue drops a request whose reply is not <see cref="NetworkHelper.Error"/> although the server has not
    /// taken it, and whether the reply is at fault; null when it has. Asked for every request, also for one restored
    /// without its completion.
    /// </summary>
    internal static (bool IsFault, string Why)? WhyDropped(string path, string reply)
    {
        if (reply == "")
            return (true, "its reply does not decrypt");
        if (path != NetworkHelper.API_LevelSet)
            return null;
        if (!WebJson.TryRead(reply, out Respone? response))
            return (true, $"its reply does not read as a level report's: {Excerpt(reply)}");
        return response.STATUS ? null : (false, "the server answered STATUS false");
    }

    private static string Excerpt(string text) => text.Length <= 80 ? text : $"{text[..80]}...";

    // The queue logs what ends a report unanswered.
    private static void OnLevelSetReply(string reply, Action<bool>? onComplete)
    {
        if (reply == NetworkHelper.Error || !WebJson.TryRead(reply, out Respone? response))
            onComplete?.Invoke(false);
        else if (response.STATUS)
            onComplete?.Invoke(true);
    }
}
