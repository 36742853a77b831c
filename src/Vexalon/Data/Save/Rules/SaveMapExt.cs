namespace Vexalon;

internal static class SaveMapExt
{
    /// <summary>The record under the key; a new one when there is none, or when the file held nil in its place.</summary>
    public static TRecord GetOrAdd<TKey, TRecord>(this Dictionary<TKey, TRecord> map, TKey key)
        where TKey : notnull
        where TRecord : class, new() => map.GetValueOrDefault(key) ?? (map[key] = new TRecord());
}
