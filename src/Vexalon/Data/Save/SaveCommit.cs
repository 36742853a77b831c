using System.Text;

namespace Vexalon;

/// <summary>
/// Writes the save files that changed as one. A gift leaves its queue in the frame in which it reaches the balance,
/// so a kill must never keep the one change without the other. Each file is first written whole beside its place,
/// then an intent that names them is stored, then they are renamed and the intent removed. Until the intent exists the
/// old files stand; once it does, the new ones will, whoever finishes the renaming.
/// </summary>
internal sealed class SaveCommit(params SaveFile[] files)
{
    private const string IntentName = "save-intent";
    private const string DraftSuffix = ".new";
    private const float RetrySeconds = 1;

    private float _nextAttemptAt;

    /// <summary>Whether the last attempt to write failed.</summary>
    public bool IsFailing { get; private set; }

    private static IFileStore Files => Boot.Current.Host.Data;

    /// <summary>Finishes or drops what a write that was stopped left behind. Runs before either file is read.</summary>
    public void Recover()
    {
        bool hasIntent = Files.Exists(IntentName);
        string[] named = hasIntent ? ReadIntent() : [];
        bool isLeft = hasIntent;
        foreach (SaveFile file in files)
        {
            string draft = file.Name + DraftSuffix;
            if (!Files.Exists(draft))
                continue;
            isLeft = true;
            if (named.Contains(file.Name))
                Files.Move(draft, file.Name);
            else
                Files.Delete(draft);
        }
        if (hasIntent)
        {
            Files.Delete(IntentName);
            Log.Warning("Saving was cut short after the new save was complete; it is now in place.");
        }
        else if (isLeft)
            Log.Warning("Saving was cut short before the new save was complete; the one before it stays.");
    }

    /// <summary>Writes what is dirty, but after a failure only about once a second.</summary>
    public void WriteIfDue()
    {
        if (Time.RealNow >= _nextAttemptAt)
            Write();
    }

    /// <summary>Writes every dirty file now.</summary>
    public void Write()
    {
        // Asked every frame, so it allocates nothing when nothing changed.
        if (!Array.Exists(files, file => file.IsDirty))
            return;

        SaveFile[] dirty = [.. files.Where(file => file.IsDirty)];

        try
        {
            byte[][] contents = [.. dirty.Select(file => file.Encode())];
            // A failed attempt may have left its intent, which must not outlive the files that it names.
            if (IsFailing)
                Recover();
            Commit(dirty, contents);
            foreach (SaveFile file in dirty)
                file.IsDirty = false;
            IsFailing = false;
        }
        catch (Exception failure)
        {
            IsFailing = true;
            _nextAttemptAt = Time.RealNow + RetrySeconds;
            string names = string.Join(" and ", dirty.Select(file => $"\"{file.Name}\""));
            Log.Error($"{names} could not be written: {failure.Message}");
        }
    }

    private static void Commit(SaveFile[] dirty, byte[][] contents)
    {
        // One file replaces itself whole.
        if (dirty.Length == 1)
        {
            Files.Write(dirty[0].Name, contents[0]);
            return;
        }

        try
        {
            for (int i = 0; i < dirty.Length; i++)
                Files.Write(dirty[i].Name + DraftSuffix, contents[i]);
            Files.Write(IntentName, Encoding.UTF8.GetBytes(string.Join('\n', dirty.Select(file => file.Name))));
        }
        catch
        {
            foreach (SaveFile file in dirty)
                TryDelete(file.Name + DraftSuffix);
            throw;
        }

        foreach (SaveFile file in dirty)
            Files.Move(file.Name + DraftSuffix, file.Name);
        Files.Delete(IntentName);
    }

    private static string[] ReadIntent() =>
        Encoding.UTF8.GetString(Files.Read(IntentName) ?? []).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static void TryDelete(string name)
    {
        try
        {
            Files.Delete(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next attempt, or the next start, finds it without an intent and drops it.
        }
    }
}
