using Vexalon;

namespace Net.Tarnel.Service;

public sealed class RewardVideoAdStruct(ADManager manager, string unitID)
    : FullScreenAdStruct(manager, unitID, manager.RewardVideoAdLoadQueue)
{
    /// <summary>Told whether the reward was earned. It stays set until its owner clears it.</summary>
    public Action<bool>? OnRewardVideoAdClose { get; set; }

    /// <summary>Shows the video and tells <paramref name="onClose"/>, once, whether the reward was earned.</summary>
    public void Show(Action<bool> onClose)
    {
        if (IsShowing)
            return;

        OnRewardVideoAdClose = isRewarded =>
        {
            OnRewardVideoAdClose = null;
            onClose(isRewarded);
        };
        Show();
    }

    protected override IFullScreenAd CreateAd(IAdNetwork network) => network.CreateRewarded(kUnitID);

    protected override void Report(bool isRewarded) => OnRewardVideoAdClose?.Invoke(isRewarded);
}
