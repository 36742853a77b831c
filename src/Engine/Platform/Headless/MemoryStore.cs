namespace Engine.Platform;

public sealed class MemoryStore : IFileStore
{
    private readonly Dictionary<string, byte[]> files = [];

    public bool Exists(string name) => files.ContainsKey(Key(name));

    public byte[]? Read(string name) => files.GetValueOrDefault(Key(name))?.ToArray();

    public void Write(string name, ReadOnlySpan<byte> bytes) => files[Key(name)] = bytes.ToArray();

    public void Append(string name, ReadOnlySpan<byte> bytes) => files[Key(name)] = [.. Read(name) ?? [], .. bytes];

    public long Length(string name) => files.GetValueOrDefault(Key(name))?.Length ?? 0;

    public void Move(string name, string newName) =>
        files[Key(newName)] = files.Remove(Key(name), out byte[]? bytes)
            ? bytes
            : throw new FileNotFoundException(name);

    public void Delete(string name) => files.Remove(Key(name));

    private static string Key(string name) => name.TrimStart('/');
}
