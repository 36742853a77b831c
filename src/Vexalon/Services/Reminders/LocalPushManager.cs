/*
 * Hands the device one reminder a day for a week, from a fixed table whose IDs 1 to 7 are also the
 * days until each is due. SetPush shuffles the list of body keys, pairs it with the table by index
 * and schedules each entry; ClearAll cancels by the same IDs.
 */
using Vexalon;

namespace Net.Tarnel.Service;

/// <summary>Schedules a reminder for each of the next seven days.</summary>
public sealed class LocalPushManager : Component
{
    private const int Days = 7;

    private static readonly NotifyInfo[] kLocaleInfos =
    [
        .. Enumerable
            .Range(1, Days)
            .Select(day => new NotifyInfo(
                day,
                day * TimeSpan.MillisecondsPerDay,
                "TITLE_01",
                new Color(47 / 255f, 119 / 255f, 237 / 255f, 1)
            )),
    ];

    private static List<string> kDescriptionLocKeys => Boot.State<ReleaseKeys<LocalPushManager>>().Keys;

    public static LocalPushManager Instance => Boot.Singleton<LocalPushManager>();

    public static bool IsInstanceNull => Boot.Slot<LocalPushManager>() == null;

    private static INotifications Notifications => DeviceServices.Current.Notifications;

    /// <summary>Reaching the instance is what starts the service.</summary>
    public void Init() { }

    public void ClearShowing() => Notifications.ClearShown();

    public void ClearAll() => Array.ForEach(kLocaleInfos, info => Notifications.Cancel(info.ID));

    public void SetPush()
    {
        // The list lives in the boot state, so its new order outlasts this call.
        kDescriptionLocKeys.ShuffleList();
        foreach (var (index, info) in kLocaleInfos.Index())
        {
            // The remainder reuses keys when there are fewer than seven: with three, index 3 gives
            // 3 % 3 = 0, the first key again. At least one key is needed.
            string bodyKey = kDescriptionLocKeys[index % kDescriptionLocKeys.Count];
            // The IDs repeat on each call, so a second call replaces pending reminders instead of
            // adding to them.
            Notifications.Schedule(new(info.ID, info.DelayMS, TextOf(info.TitleKey), TextOf(bodyKey), info.Color));
        }
    }

    /// <summary>
    /// Looked up when scheduling: a reminder keeps the language of that moment until SetPush runs
    /// again.
    /// </summary>
    private static string TextOf(string key) =>
        DataManager.Instance.TheLocalizationDataCollection.LocalizationDataDict[key].Text[
            UserData.Instance.LastLanguage
        ];

    private sealed record NotifyInfo(int ID, long DelayMS, string TitleKey, Color Color);
}
