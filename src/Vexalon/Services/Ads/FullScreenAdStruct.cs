using Vexalon;

namespace Net.Tarnel.Service;

/// <summary>
/// A slot that holds one full-screen ad and loads the next as soon as that is used up. The SDK calls in on any thread,
/// so its handlers only set flags and post the rest to the next frame.
/// </summary>
public abstract class FullScreenAdStruct(ADManager manager, string unitID, Queue<FullScreenAdStruct> loadQueue)
    : IAdListener
{
    private readonly Boot _boot = Boot.Current;
    private volatile IFullScreenAd? _ad;
    private volatile bool _isRequesting;
    private volatile bool _rewardSuccess;

    public string kUnitID => unitID;

    public bool IsRequesting => _isRequesting;

    /// <summary>From <see cref="Show"/> until the result has been reported.</summary>
    public bool IsShowing { get; private set; }

    public bool IsShowable => _ad is { IsLoaded: true };

    public bool RewardSuccess => _rewardSuccess;

    /// <summary>The result always comes in a later frame, also when there is nothing to show.</summary>
    public void Show()
    {
        if (IsShowing)
            return;

        if (_ad is { IsLoaded: true } ad)
        {
            IsShowing = true;
            ad.Show(this);
        }
        else
        {
            _boot.Post(() => Report(isRewarded: false));
        }
    }

    void IAdListener.OnOpening() => _boot.Host.Audio.AreEffectsPaused = true;

    void IAdListener.OnEarnedReward() => _rewardSuccess = true;

    void IAdListener.OnClosed() => EndShowing();

    void IAdListener.OnFailedToShow() => EndShowing();

    internal void RequestAd()
    {
        _ad = CreateAd(manager.Network);
        _isRequesting = true;
        manager.SetLoading();
        _ad.Load(manager.CreateAdRequest(), OnLoadResult);
    }

    protected abstract IFullScreenAd CreateAd(IAdNetwork network);

    protected abstract void Report(bool isRewarded);

    private void OnLoadResult(bool isLoaded)
    {
        _isRequesting = false;
        manager.SetUnload();
        if (!isLoaded)
            DropAndReload();
    }

    private void EndShowing()
    {
        _boot.Post(() =>
        {
            _boot.Host.Audio.AreEffectsPaused = false;
            Log.Guard(Report, _rewardSuccess);
            IsShowing = false;
            _rewardSuccess = false;
        });
        DropAndReload();
    }

    private void DropAndReload()
    {
        Interlocked.Exchange(ref _ad, null)?.Destroy();
        _boot.Post(() => loadQueue.Enqueue(this));
    }
}
