/*
 * Encodes each record as it is added, can decode it again by name, and finally writes one .bin
 * file per document.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>The encoded documents, by resource name.</summary>
public sealed class Assets
{
    private readonly Dictionary<string, byte[]> _documents = [];

    public void Add<T>(string name, T record) => _documents.Add(name, RecordCodec.Encode(record));

    public T Read<T>(string name) => RecordCodec.Decode<T>(_documents[name]);

    public void WriteTo(string output)
    {
        // Full paths, so that they match what Directory.GetFiles returns below.
        var files = _documents.ToDictionary(
            pair => Path.GetFullPath(Path.Combine(output, pair.Key + ".bin")),
            pair => pair.Value
        );
        foreach (string folder in files.Keys.Select(file => Path.GetDirectoryName(file)!).Distinct())
        {
            Directory.CreateDirectory(folder);
            // Deletes whatever else lies directly in a folder that receives documents, whatever
            // its extension.
            foreach (string stale in Directory.GetFiles(folder).Except(files.Keys))
                File.Delete(stale);
        }
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(file, bytes);
    }
}
