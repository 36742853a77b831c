using System.Text;

namespace Vexalon;

/// <summary>Keeps the schedule of reminders in a file. Nothing ever shows them.</summary>
public sealed class ReminderFile : INotifications
{
    public const string FileName = "reminders.json";
    private const float RetrySeconds = 1;

    private bool _isWritePending;
    private float _nextAttemptAt;

    private List<Entry> Entries => field ??= Read();

    /// <summary>Sets the serializer up, which takes longer than a frame. Safe on any thread.</summary>
    public static void WarmUp()
    {
        byte[] sample = WebJson.Write(new List<Entry> { new(0, default, "", "") });
        WebJson.TryRead(Encoding.UTF8.GetString(sample), out Entry?[]? _);
    }

    public void Schedule(Notification notification)
    {
        Cancel(notification.ID);
        Entries.Add(
            new(
                notification.ID,
                Time.UtcNow.AddMilliseconds(notification.DelayMS),
                notification.Title,
                notification.Body
            )
        );
    }

    public void Cancel(int id) => Remove(entry => entry.ID == id);

    public void ClearShown() => Remove(entry => entry.Due <= Time.UtcNow);

    private static List<Entry> Read()
    {
        byte[]? bytes = null;
        FileAttempt.Try($"read {FileName}", () => bytes = Boot.Current.Host.Data.Read(FileName));
        return WebJson.TryRead(Encoding.UTF8.GetString(bytes ?? []), out Entry?[]? stored)
            ? [.. stored.OfType<Entry>()]
            : [];
    }

    private void Remove(Predicate<Entry> matches)
    {
        Entries.RemoveAll(matches);

        // Changes come in batches; one write serves them all.
        if (!_isWritePending)
            Boot.Current.Post(Write);
        _isWritePending = true;
    }

    private void Write()
    {
        // A full disk may have room again soon, as for the save.
        if (Time.RealNow >= _nextAttemptAt)
        {
            _isWritePending = !FileAttempt.Try(
                $"write {FileName}",
                () => Boot.Current.Host.Data.Write(FileName, WebJson.Write(Entries))
            );
            if (_isWritePending)
                _nextAttemptAt = Time.RealNow + RetrySeconds;
        }
        if (_isWritePending)
            Boot.Current.Post(Write);
    }

    private sealed record Entry(int ID, DateTime Due, string Title, string Body);
}
