/*
 * Keeps files below one absolute folder. PathOf resolves each name and refuses those that lead
 * outside, while Prepare also makes the missing folders for Write, Append and the target of Move.
 * Write fills a draft beside the target and renames it only when complete, so a failure midway
 * leaves the old file as it was.
 */
namespace Engine.Platform;

/// <summary>A folder on the disk, made when it is first written to.</summary>
/// <param name="folder">The folder.</param>
/// <param name="flush">Whether a write waits for the disk; throw-away folders need not.</param>
public sealed class FolderStore(string folder, bool flush = true) : IFileStore
{
    /// <summary>
    /// Stored without an ending separator because PathOf adds one before it compares prefixes.
    /// </summary>
    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = Prepare(name);
        string draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                stream.Write(bytes);
                // With true this waits until the system has written the bytes to the disk, so the
                // rename below cannot put a half-stored draft in place of the old file.
                stream.Flush(flush);
            }
            // The stream is closed by now, as Windows will not move a file that is open without
            // sharing.
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A full disk would otherwise keep an empty draft, and take the space of the next one.
            TryDelete(draft);
            throw;
        }
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(Prepare(name), bytes);

    public long Length(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public void Move(string name, string newName) => File.Move(PathOf(name), Prepare(newName), overwrite: true);

    public void Delete(string name)
    {
        // File.Delete accepts a missing file but throws when its folder is missing, hence the
        // check.
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>
    /// Swallows its own file errors so that Write rethrows the failure that came first.
    /// </summary>
    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private string Prepare(string name)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private string PathOf(string name)
    {
        string path = Path.GetFullPath(Path.Join(Folder, name));
        // The separator belongs to the prefix: for a folder /data/save, the name "../save2/a"
        // becomes /data/save2/a and is refused, though it starts with the same letters.
        return path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new UnauthorizedAccessException($"\"{name}\" lies outside {Folder}.");
    }
}
