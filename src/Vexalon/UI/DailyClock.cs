namespace Vexalon;

/// <summary>Counts down to local midnight, when the missions, the daily gift and the drone offers renew.</summary>
public static class DailyClock
{
    public static TimeSpan TimeLeft
    {
        get
        {
            DateTime now = Time.LocalNow;
            return now.Date.AddDays(1) - now;
        }
    }

    /// <summary>Whole seconds, as in "07:12:45". A full day reads "24:00:00".</summary>
    public static string Format(TimeSpan time) => $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";

    /// <summary>A routine without end that shows the time left at once and then every second.</summary>
    /// <param name="show">Takes the formatted time.</param>
    /// <param name="onNewDay">Called when the date has changed; it may stop the routine.</param>
    public static IEnumerator<Wait> Countdown(Action<string> show, Action? onNewDay = null)
    {
        while (true)
        {
            DateTime day = Time.LocalNow.Date;
            show(Format(TimeLeft));
            yield return Wait.Seconds(1);
            if (Time.LocalNow.Date == day)
                continue;
            onNewDay?.Invoke();
            // A routine that was stopped runs on to its next wait, and must show nothing more.
            yield return Wait.Frame;
        }
    }
}
