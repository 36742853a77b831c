namespace ContentBuild.Audio;

/// <summary>The layers under one heading, sounding together: an effect, or an instrument's tone.</summary>
public sealed class Patch(Statement heading)
{
    private readonly Layer[] _layers =
        heading.Children.Count > 0
            ? [.. heading.Children.Select(line => new Layer(line))]
            : throw heading.Error($"'{heading.Name}' has no layers");

    /// <summary>Plays a chord. The same seed gives the same samples, so builds are repeatable.</summary>
    public float[] Render(IEnumerable<float> pitches, float gate, int seed)
    {
        var random = new Random(seed);
        var output = new float[_layers.Max(layer => layer.Length(gate))];
        foreach (float pitch in pitches)
        foreach (var layer in _layers)
            layer.Render(output, pitch, gate, random);
        return output;
    }
}
