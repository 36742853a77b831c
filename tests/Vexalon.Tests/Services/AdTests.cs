/*
 * Checks how ADManager loads ads one after another and how a rewarded showing reports its result.
 * ScriptedNetwork lists each load in the order it was asked for, and nothing finishes until a test
 * calls FinishLoads. Showing a scripted ad does nothing either, so the tests raise the listener's
 * events themselves.
 */
namespace Vexalon.Tests.Services;

public class AdTests
{
    private readonly ScriptedNetwork _network = new();

    private static RewardVideoAdStruct Rewarded => ADManager.Instance.Rewarded;

    private OnlineGame Start() =>
        new OnlineGame
        {
            Settings = new(),
            Services = new() { Ads = _network },
        }.Start();

    /// <summary>
    /// Answers the newest load once for each result. An answer makes the manager start its next
    /// load, so Loads[^1] is another load on the next turn.
    /// </summary>
    private void FinishLoads(OnlineGame game, params bool[] results)
    {
        foreach (bool isLoaded in results)
        {
            // An SDK calls in from a thread of its own.
            var sdk = new Thread(() => _network.Loads[^1].FinishLoad(isLoaded));
            sdk.Start();
            // Joining makes sure the callback has returned before the frames that act on it are
            // run.
            sdk.Join();
            game.Host.Run(frames: 3);
        }
    }

    [Fact]
    public void AdsLoadOneAtATimeAndOnlyTheBannerIsNotTriedAgain()
    {
        using var game = Start();
        Assert.Single(_network.Loads);

        // The banner fails and is passed over; the interstitial and the rewarded ad each fail once
        // and load at the second try, which makes five loads.
        FinishLoads(game, false, false, true, false, true);

        Assert.Equal(
            ["banner", "interstitial", "interstitial", "rewarded", "rewarded"],
            _network.Loads.Select(ad => ad.Kind)
        );
        Assert.True(Rewarded.IsShowable && ADManager.Instance.Interstitial.IsShowable);
    }

    /// <summary>
    /// A reward counts whether it comes before or after the close. Closing without one, or failing
    /// to show, reports false.
    /// </summary>
    [Theory]
    [InlineData("open earn close", true)]
    [InlineData("open close earn", true)]
    [InlineData("open close", false)]
    [InlineData("fail", false)]
    public void AShowingReportsOnceInALaterFrameAndTheNextAdIsLoaded(string events, bool expected)
    {
        using var game = Start();
        // Three successes for the banner, the interstitial and the rewarded ad, so that the last
        // is ready to show.
        FinishLoads(game, true, true, true);
        List<bool> results = [];

        Rewarded.Show(results.Add);
        IAdListener slot = Rewarded;
        foreach (string name in events.Split(' '))
        {
            Action raise = name switch
            {
                "open" => slot.OnOpening,
                "earn" => slot.OnEarnedReward,
                "close" => slot.OnClosed,
                _ => slot.OnFailedToShow,
            };
            raise();
        }
        // The events alone report nothing; the result waits for a frame.
        Assert.Empty(results);
        game.Host.Run(frames: 3);

        Assert.Equal([expected], results);
        Assert.False(Rewarded.IsShowing || Rewarded.IsShowable || Rewarded.RewardSuccess);
        Assert.False(game.Host.Audio.AreEffectsPaused);
        // A used ad is gone, so the answer here goes to the load that followed the showing.
        FinishLoads(game, true);
        Assert.True(Rewarded.IsShowable);
    }

    [Fact]
    public void WithNothingLoadedAShowingReportsFalseInTheNextFrame()
    {
        using var game = Start();
        List<bool> results = [];

        // Only the banner's load is under way, yet the caller still gets an answer, and not from
        // within Show.
        Rewarded.Show(results.Add);
        Assert.Empty(results);
        game.Host.Run();

        Assert.Equal([false], results);
    }

    private sealed class ScriptedNetwork : IAdNetwork
    {
        public List<ScriptedAd> Loads { get; } = [];

        public void InitializeMediation() { }

        /// <summary>
        /// Completes at once, so the first load is already listed when Start returns.
        /// </summary>
        public void Initialize(Action onComplete) => onComplete();

        public IFullScreenAd CreateRewarded(string unitID) => new ScriptedAd("rewarded", Loads);

        public IFullScreenAd CreateInterstitial(string unitID) => new ScriptedAd("interstitial", Loads);

        public IBannerAd CreateBanner(string unitID) => new ScriptedAd("banner", Loads);
    }

    private sealed class ScriptedAd(string kind, List<ScriptedAd> loads) : IFullScreenAd, IBannerAd
    {
        /// <summary>
        /// Set by Load, so FinishLoad may only be called on an ad that has been asked to load.
        /// </summary>
        private Action<bool> _onResult = null!;

        public string Kind => kind;
        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request, Action<bool> onResult)
        {
            _onResult = onResult;
            // Listed when loaded rather than when created, so a retry counts as a new entry.
            loads.Add(this);
        }

        /// <summary>
        /// The argument is evaluated first, so IsLoaded already holds the result when the callback
        /// runs.
        /// </summary>
        public void FinishLoad(bool isLoaded) => _onResult(IsLoaded = isLoaded);

        public void Show(IAdListener listener) { }

        public void Show() => Assert.Fail("The banner stays hidden.");

        public void Hide() { }

        public void Destroy() { }
    }
}
