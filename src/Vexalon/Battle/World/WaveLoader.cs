using MessagePack;

namespace Vexalon;

/// <summary>Reads wave files from inside a routine.</summary>
internal static class WaveLoader
{
    /// <summary>The stand-in for a rest, which has no file.</summary>
    public static WaveData Rest(WaveRestType type) => new() { TheWaveRestType = type, WaveArrangedDataArray = [] };

    /// <summary>Calls <paramref name="loaded"/> unless the file is missing or damaged, which is logged.</summary>
    public static IEnumerator<Wait> Load(string id, Action<WaveData> loaded)
    {
        ResourceRequest request = Resources.LoadAsync<byte[]>(string.Format(Constant.MapData_PathFormat, id));
        while (!request.IsDone)
            yield return Wait.Frame;
        if (request.Asset is not byte[] bytes)
            yield break;
        if (Decode(bytes) is { WaveArrangedDataArray: not null } wave)
            loaded(wave);
        else
            Log.Error($"Damaged wave file: {request.Name}");
    }

    private static WaveData? Decode(byte[] bytes)
    {
        try
        {
            return RecordCodec.Decode<WaveData>(bytes);
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }
}
