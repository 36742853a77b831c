/*
 * Keeps a score's instruments, chords and sections in separate tables, so a chord and a section
 * may share a name. The score fills it from top to bottom, which is why Find knows only earlier
 * definitions; duplicate and unknown names throw at the statement concerned.
 */
namespace ContentBuild.Audio;

/// <summary>What a score has named so far.</summary>
public sealed class Glossary
{
    public Names<Instrument> Instruments { get; } = new("instrument");
    public Names<float[]> Chords { get; } = new("chord");
    public Names<Section> Sections { get; } = new("section");

    public sealed class Names<T>(string kind)
    {
        private readonly Dictionary<string, T> _values = [];

        public void Add(Statement definition, T value)
        {
            if (!_values.TryAdd(definition.Name, value))
                throw definition.Error($"the {kind} '{definition.Name}' is defined twice");
        }

        public T Find(string name, Statement user) =>
            _values.TryGetValue(name, out var value) ? value : throw user.Error($"no {kind} '{name}' above this line");
    }
}
