namespace Vexalon.Tests.Data.Save;

/// <summary>A folder whose reads or writes can be made to fail.</summary>
public sealed class FaultyStore : IFileStore
{
    private readonly MemoryStore _files = new();

    public bool FailsToRead { get; set; }
    public bool FailsToWrite { get; set; }

    /// <summary>How many more changes succeed before every change fails, as if the program had been killed.</summary>
    public int? ChangesLeft { get; set; }

    public List<string> WriteAttempts { get; } = [];

    public byte[]? Read(string name) =>
        FailsToRead ? throw new UnauthorizedAccessException("denied") : _files.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        WriteAttempts.Add(name);
        Writable().Write(name, bytes);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => Writable().Append(name, bytes);

    public void Move(string name, string newName) => Writable().Move(name, newName);

    public void Delete(string name) => Writable().Delete(name);

    public bool Exists(string name) => _files.Exists(name);

    public long Length(string name) => _files.Length(name);

    private MemoryStore Writable()
    {
        if (ChangesLeft-- <= 0)
            throw new IOException("killed");
        return FailsToWrite ? throw new IOException("disk full") : _files;
    }
}
