namespace Vexalon;

/// <summary>An ads SDK. It may complete and raise its events on any thread.</summary>
public interface IAdNetwork
{
    /// <summary>Sets up the mediation adapters, before <see cref="Initialize"/>.</summary>
    void InitializeMediation();

    void Initialize(Action onComplete);

    IFullScreenAd CreateRewarded(string unitID);

    IFullScreenAd CreateInterstitial(string unitID);

    /// <summary>A banner of the standard size at the top of the screen.</summary>
    IBannerAd CreateBanner(string unitID);
}

/// <summary>The targeting options of a load. The game sets none.</summary>
public sealed class AdRequest;

public interface IAd
{
    /// <summary>Reports once whether an ad has arrived.</summary>
    void Load(AdRequest request, Action<bool> onResult);
}

public interface IBannerAd : IAd
{
    void Show();

    void Hide();
}

/// <summary>An ad that is shown once.</summary>
public interface IFullScreenAd : IAd
{
    bool IsLoaded { get; }

    void Show(IAdListener listener);

    void Destroy();
}

/// <summary>A showing ends in either <see cref="OnClosed"/> or <see cref="OnFailedToShow"/>.</summary>
public interface IAdListener
{
    void OnOpening();

    /// <summary>May come just after <see cref="OnClosed"/>.</summary>
    void OnEarnedReward();

    void OnClosed();

    void OnFailedToShow();
}
