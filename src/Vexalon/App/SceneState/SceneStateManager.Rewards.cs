namespace Vexalon;

public sealed partial class SceneStateManager
{
    /// <summary>Grants whose icons have yet to be launched.</summary>
    public Queue<UserRewardInfo> UserRewardInfoQueue { get; set; } = [];

    /// <summary>While it is set, closing a reward box opens the next queued gift.</summary>
    public bool IsRewardBoxOnEnterMainState { get; private set; }

    public static bool CheckGMRewardDataName(string name) => GIFTITEM.IsGiftName(name);

    /// <summary>Hands one waiting grant a frame to the currency bar, for ever.</summary>
    public static IEnumerator<Wait> PumpRewardFlights()
    {
        while (true)
        {
            if (!IsInstanceNull && Instance.UserRewardInfoQueue.TryDequeue(out UserRewardInfo info))
                Registry.CurrencyBar.DirectorUserRewardInfo(info);
            yield return Wait.Frame;
        }
    }

    public void SetRewardBoxOnEnterMainState(bool isOn) => IsRewardBoxOnEnterMainState = isOn;
}
