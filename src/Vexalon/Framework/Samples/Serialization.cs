namespace Tarnel;

/// <summary>A dictionary as two lists, for a serializer that knows only lists.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target)
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    public void OnAfterDeserialize() => target = keys.Zip(values).ToDictionary();
}
