using System.Text;

namespace Vexalon;

/// <summary>A record kept as JSON in the cache folder. A damaged or foreign file reads as absent.</summary>
internal sealed class CacheFile<T>(string name)
    where T : class
{
    private static IFileStore Files => Boot.Current.Host.Cache;

    public T? Read()
    {
        byte[]? bytes = null;
        FileAttempt.Try($"read {name}", () => bytes = Files.Read(name));
        return bytes != null && WebJson.TryRead(Encoding.UTF8.GetString(bytes), out Envelope? file) && file.Name == name
            ? file.Record
            : null;
    }

    public void Write(T record) =>
        FileAttempt.Try($"write {name}", () => Files.Write(name, WebJson.Write(new Envelope(name, record))));

    public void Delete() => FileAttempt.Try($"delete {name}", () => Files.Delete(name));

    // Any JSON object would read as a record of defaults; the name tells ours from the rest.
    private sealed record Envelope(string? Name, T? Record);
}
