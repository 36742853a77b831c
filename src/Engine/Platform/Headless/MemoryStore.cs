/*
 * Keeps files as byte arrays in a dictionary, for as long as the object lives. Read and Write copy
 * the bytes, so a caller that changes its own array does not change the stored file.
 */
namespace Engine.Platform;

public sealed class MemoryStore : IFileStore
{
    private readonly Dictionary<string, byte[]> _files = [];

    public bool Exists(string name) => _files.ContainsKey(Key(name));

    public byte[]? Read(string name) => _files.GetValueOrDefault(Key(name))?.ToArray();

    public void Write(string name, ReadOnlySpan<byte> bytes) => _files[Key(name)] = bytes.ToArray();

    /// <summary>
    /// A missing file counts as empty, and the whole array is rebuilt each time.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => _files[Key(name)] = [.. Read(name) ?? [], .. bytes];

    public long Length(string name) => _files.GetValueOrDefault(Key(name))?.Length ?? 0;

    /// <summary>
    /// The old name is removed before the new one is set, so moving a file onto itself keeps it,
    /// and a missing source throws with the target untouched.
    /// </summary>
    public void Move(string name, string newName) =>
        _files[Key(newName)] = _files.Remove(Key(name), out byte[]? bytes)
            ? bytes
            : throw new FileNotFoundException(name);

    public void Delete(string name) => _files.Remove(Key(name));

    private static string Key(string name) => name.TrimStart('/');
}
