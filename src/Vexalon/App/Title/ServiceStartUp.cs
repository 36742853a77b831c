namespace Vexalon;

/// <summary>The services' share of the start-up. An SDK can be slow to set up, so each gets a frame of its own.</summary>
internal static class ServiceStartUp
{
    /// <summary>The services that do not need the save.</summary>
    public static IEnumerator<Wait> BeforeTheSave()
    {
        Boot.Current.Host.Audio.AreEffectsPaused = false;
        GpgsManager.Init();
        yield return Wait.Frame;

        ZephrinManager.Instance.Init();
        yield return Wait.Frame;

        DeviceServices.Current.Ads.InitializeMediation();
        yield return Wait.Frame;

        ADManager.Instance.Init();
        yield return Wait.Frame;
    }

    public static IEnumerator<Wait> AfterTheSave()
    {
        BannerManager.Instance.GetNextBanner();

        LocalPushManager reminders = LocalPushManager.Instance;
        reminders.ClearShowing();
        reminders.ClearAll();
        if (UserData.Instance.IsAlarm)
            reminders.SetPush();
        yield return Wait.Frame;

        Analytics.StartEventService();
    }
}
