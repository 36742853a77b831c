namespace Vexalon;

/// <summary>One of the two save files, with the care that keeps a player's progress from being lost.</summary>
internal sealed class SaveFile(string name, Func<byte[]> encode)
{
    private const float RetrySeconds = 1;

    private float _nextAttemptAt;

    public bool IsDirty { get; set; }

    /// <summary>Whether the last attempt to write it failed.</summary>
    public bool IsFailing { get; private set; }

    private static IFileStore Files => Boot.Current.Host.Data;

    /// <summary>
    /// Null when there is no file, or when it does not decode and was put aside. A file that cannot be read at all
    /// may be perfectly good, so that failure is left to the caller.
    /// </summary>
    public T? Load<T>(Func<byte[], T> decode)
        where T : class
    {
        if (Files.Read(name) is not { } bytes)
            return null;

        try
        {
            return decode(bytes);
        }
        catch (InvalidDataException damage)
        {
            string keptName = FreeKeptName();
            Files.Move(name, keptName);
            Log.Error($"\"{name}\" is unreadable and was kept as \"{keptName}\". {damage.Message}");
            return null;
        }
    }

    /// <summary>Writes the file when it is dirty, but after a failure only about once a second.</summary>
    public void WriteIfDue()
    {
        if (IsDirty && Time.RealNow >= _nextAttemptAt)
            Write();
    }

    public void Write()
    {
        try
        {
            Files.Write(name, encode());
            IsDirty = IsFailing = false;
        }
        catch (Exception failure)
        {
            IsDirty = IsFailing = true;
            _nextAttemptAt = Time.RealNow + RetrySeconds;
            Log.Error($"\"{name}\" could not be written: {failure.Message}");
        }
    }

    private string FreeKeptName()
    {
        string keptName = $"{name}broken";
        for (int number = 2; Files.Exists(keptName); number++)
            keptName = $"{name}broken{number}";
        return keptName;
    }
}
