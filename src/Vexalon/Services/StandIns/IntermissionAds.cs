/*
 * Answers the game's ad calls without a network: loading succeeds at once, and showing an ad opens
 * the intermission card, which gets the listener. Rewarded and interstitial ads share one class
 * and differ in a flag.
 */
namespace Vexalon;

/// <summary>An ad network without ads: each one is an <see cref="IntermissionCard"/>, and there is no banner.</summary>
public sealed class IntermissionAds : IAdNetwork
{
    public void InitializeMediation() { }

    public void Initialize(Action onComplete) => onComplete();

    public IFullScreenAd CreateRewarded(string unitID) => new Intermission(isRewarded: true);

    public IFullScreenAd CreateInterstitial(string unitID) => new Intermission(isRewarded: false);

    public IBannerAd CreateBanner(string unitID) => new NoBanner();

    private sealed class Intermission(bool isRewarded) : IFullScreenAd
    {
        public bool IsLoaded { get; private set; }

        /// <summary>
        /// The callback runs inside Load, with IsLoaded already true.
        /// </summary>
        public void Load(AdRequest request, Action<bool> onResult) => onResult(IsLoaded = true);

        public void Show(IAdListener listener)
        {
            // Each load is good for one showing; the next needs another Load.
            IsLoaded = false;
            IntermissionCard.Show(isRewarded, listener);
        }

        public void Destroy() => IsLoaded = false;
    }

    private sealed class NoBanner : IBannerAd
    {
        /// <summary>
        /// Reports failure, so that callers don't count on a banner.
        /// </summary>
        public void Load(AdRequest request, Action<bool> onResult) => onResult(false);

        public void Show() { }

        public void Hide() { }
    }
}
