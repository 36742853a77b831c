/*
 * Turns the resource names found in the tables into objects for the loaders. The Optional helpers
 * give null for a null or empty name, while a template or pool that is named but missing throws,
 * which makes OnCreated halt the game.
 */
namespace Vexalon;

public sealed partial class DataManager
{
    private static T Read<T>(string name) => RecordCodec.Decode<T>(Need<byte[]>(name));

    private static T Need<T>(string name)
        where T : class => Resources.TryLoad<T>(name) ?? throw new KeyNotFoundException($"Missing resource: {name}");

    /// <summary>
    /// Inverts the table, so that a type's number finds its row: types 2, 0, 1 in rows 0 to 2 give
    /// [1, 2, 0]. The types must be distinct and lie between 0 and Length - 1, as a number outside
    /// that range throws.
    /// </summary>
    private static int[] IndexByType<T>(T[] records, Func<T, int> typeOf)
    {
        int[] indices = new int[records.Length];
        foreach (var (index, record) in records.Index())
            indices[typeOf(record)] = index;
        return indices;
    }

    private static Sprite? OptionalSprite(string? name) => string.IsNullOrEmpty(name) ? null : Resources.Sprite(name);

    private static Template? OptionalTemplate(string? name) => string.IsNullOrEmpty(name) ? null : Need<Template>(name);

    /// <summary>
    /// Finds only pools that TableAssets.Register has already placed under PoolCollectionTrans, so
    /// that call must come first.
    /// </summary>
    private Pool? OptionalPool(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        foreach (Transform child in PoolCollectionTrans.Children)
        {
            if (child.Object.Name == name && child.Object.Get<Pool>() is { } pool)
                return pool;
        }
        throw new KeyNotFoundException($"Missing pool: {name}");
    }
}
