namespace Engine;

/// <summary>
/// Assets by name: whatever was registered (templates, fonts), the sprites of the atlases, and as a byte array the
/// built content file "NAME.bin".
/// </summary>
public static class Resources
{
    private static Catalog Known => Boot.State<Catalog>();

    public static void Register(string name, object asset) => Known.Assets[name] = asset;

    public static void Register(Template template) => Register(template.Name, template);

    /// <summary>The asset, or null, with its name in the log, when there is none of that type.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        T? asset = TryLoad<T>(name);
        if (asset == null)
            Log.Error($"Missing resource: {name} ({typeof(T).Name})");
        return asset;
    }

    /// <summary>As <see cref="Load"/>, for a caller to whom a missing asset is no error.</summary>
    public static T? TryLoad<T>(string name)
        where T : class
    {
        if (typeof(T) == typeof(Sprite))
            return Known.Sprites.GetValueOrDefault(name) as T;
        if (Known.Assets.TryGetValue(name, out object? asset))
            return asset as T;
        return typeof(T) == typeof(byte[]) ? Boot.Current.Host.Content.Read(name + ".bin") as T : null;
    }

    /// <summary>Loads in the next frame: always the next, so that a slow disk cannot change how a game goes.</summary>
    public static ResourceRequest LoadAsync<T>(string name)
        where T : class
    {
        var request = new ResourceRequest(name);
        Boot.Current.Post(() =>
        {
            request.IsDone = true;
            request.Asset = Load<T>(name);
        });
        return request;
    }

    /// <summary>A sprite that must exist. It is a look-up by name, so keep the result.</summary>
    public static Sprite Sprite(string name) =>
        Known.Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"Missing sprite: {name}");

    private sealed class Catalog
    {
        public Dictionary<string, object> Assets { get; } = [];
        public Dictionary<string, Sprite> Sprites => field ??= AtlasIndex.Read(Boot.Current.Host.Content);
    }
}

public sealed class ResourceRequest(string name)
{
    public string Name => name;
    public bool IsDone { get; internal set; }

    /// <summary>Null until done, and afterwards when the resource is missing.</summary>
    public object? Asset { get; internal set; }
}
