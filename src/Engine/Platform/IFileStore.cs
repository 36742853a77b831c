namespace Engine.Platform;

/// <summary>
/// Whole files below one folder, named by relative paths. Failures are an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>Null only when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>However it fails, the old or the new file is left whole.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>0 when there is no such file.</summary>
    long Length(string name);

    /// <summary>Renames, replacing a file of the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
