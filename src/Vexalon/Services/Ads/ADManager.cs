/*
 * Runs the ad slots from SDK start-up to steady reloading. OnCreated starts the network and a
 * routine that waits for the completion flag, requests the banners, queues the full-screen slots
 * and then serves both queues every frame. A shared counter is the gate: slots raise it when a
 * load starts and lower it after the result, and a slot whose ad failed or was used up queues
 * itself again.
 */
using Vexalon;

namespace Net.Tarnel.Service;

public enum RewardVideoAdStructType
{
    VX_AOS_COMMON_RW = 0,
}

public enum InterstitialADStructType
{
    VX_AOS_COMMON_IT = 0,
}

public enum BannerViewADStructType
{
    VX_AOS_BANNER = 0,
}

/// <summary>Keeps one rewarded video and one interstitial loaded, loading one ad at a time.</summary>
public sealed partial class ADManager : Component
{
    private volatile bool _isCompleteInit;
    /// <summary>
    /// Changed through Interlocked because load results may arrive on any thread.
    /// </summary>
    private int _loadingCount;

    public ADManager()
    {
        var settings = GameSettings.Current;
        // The slot constructors read this manager's queues, which exist by now because property
        // initializers run before this body.
        TheRewardVideoAdStructs = [new(this, settings.RewardedAdUnit)];
        TheInterstitialADStructs = [new(this, settings.InterstitialAdUnit)];
        TheBannerViewStructs = [new(this, settings.BannerAdUnit)];
    }

    public static ADManager Instance => Boot.Singleton<ADManager>();

    public static bool IsInstanceNull => Boot.Slot<ADManager>() == null;

    public RewardVideoAdStruct[] TheRewardVideoAdStructs { get; }

    public InterstitialADStruct[] TheInterstitialADStructs { get; }

    public BannerViewStruct[] TheBannerViewStructs { get; }

    public RewardVideoAdStruct Rewarded => TheRewardVideoAdStructs[(int)RewardVideoAdStructType.VX_AOS_COMMON_RW];

    public InterstitialADStruct Interstitial =>
        TheInterstitialADStructs[(int)InterstitialADStructType.VX_AOS_COMMON_IT];

    public bool IsCompleteInit => _isCompleteInit;

    /// <summary>The loads in flight.</summary>
    public int LoadingCount => Volatile.Read(ref _loadingCount);

    internal IAdNetwork Network { get; } = DeviceServices.Current.Ads;

    internal Queue<FullScreenAdStruct> RewardVideoAdLoadQueue { get; } = [];

    internal Queue<FullScreenAdStruct> InterstitialAdLoadQueue { get; } = [];

    /// <summary>Reaching the instance is what starts the service.</summary>
    public void Init() { }

    public AdRequest CreateAdRequest() => new();

    public void SetLoading() => Interlocked.Increment(ref _loadingCount);

    public void SetUnload() => Interlocked.Decrement(ref _loadingCount);

    public bool IsLoadAllow() => LoadingCount <= 0;

    protected override void OnCreated()
    {
        Network.Initialize(() => _isCompleteInit = true);
        StartRoutine(checkRequesting());
    }

    private IEnumerator<Wait> checkRequesting()
    {
        yield return Wait.Until(() => _isCompleteInit);

        // Banners bypass the queues but raise the counter, so full-screen loads wait for the
        // banner's result.
        Array.ForEach(TheBannerViewStructs, banner => banner.RequestAd());
        Array.ForEach(TheInterstitialADStructs, InterstitialAdLoadQueue.Enqueue);
        Array.ForEach(TheRewardVideoAdStructs, RewardVideoAdLoadQueue.Enqueue);

        while (true)
        {
            LoadNext(InterstitialAdLoadQueue);
            LoadNext(RewardVideoAdLoadQueue);
            yield return Wait.Frame;
        }
    }

    private void LoadNext(Queue<FullScreenAdStruct> queue)
    {
        // A closed gate leaves the slot queued, because it is tested before the dequeue. RequestAd
        // raises the counter before loading, so an interstitial load in flight holds back the
        // rewarded one.
        if (IsLoadAllow() && queue.TryDequeue(out var slot))
            slot.RequestAd();
    }
}
