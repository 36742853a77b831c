/*
 * Fills the interstitial slot: the base class runs loading and showing, and Report passes each
 * result on without the reward flag.
 */
using Vexalon;

namespace Net.Tarnel.Service;

public sealed class InterstitialADStruct(ADManager manager, string unitID)
    : FullScreenAdStruct(manager, unitID, manager.InterstitialAdLoadQueue)
{
    public Action? OnInterstitialClose { get; set; }

    protected override IFullScreenAd CreateAd(IAdNetwork network) => network.CreateInterstitial(kUnitID);

    protected override void Report(bool isRewarded) => OnInterstitialClose?.Invoke();
}
