namespace Vexalon;

/// <summary>One of the two save files. <see cref="SaveCommit"/> writes them.</summary>
internal sealed class SaveFile(string name, Func<byte[]> encode)
{
    public string Name => name;

    public bool IsDirty { get; set; }

    private static IFileStore Files => Boot.Current.Host.Data;

    public byte[] Encode() => encode();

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

    private string FreeKeptName()
    {
        string keptName = $"{name}broken";
        for (int number = 2; Files.Exists(keptName); number++)
            keptName = $"{name}broken{number}";
        return keptName;
    }
}
