namespace Net.Tarnel.Runtime;

/// <summary>The owner of a row of a <see cref="ParameterTexture"/>.</summary>
public interface IParameterTexture
{
    int parameterIndex { get; set; }
    ParameterTexture ptex { get; }
}

/// <summary>Per-instance values for the renderers that are registered with it: one row of bytes an instance.</summary>
public sealed class ParameterTexture(int channels, int instances, string propertyName)
{
    private readonly byte[,] _rows = new byte[instances, channels];
    private readonly HashSet<Renderer> _readers = [];

    public string PropertyName => propertyName;
    public IReadOnlySet<Renderer> Readers => _readers;

    public void Register(Renderer reader) => _readers.Add(reader);

    public byte GetData(IParameterTexture instance, int channel) => _rows[instance.parameterIndex, channel];

    public void SetData(IParameterTexture instance, int channel, byte value) =>
        _rows[instance.parameterIndex, channel] = value;
}
