namespace ContentBuild.Audio;

/// <summary>A run of bars: one chord a bar, and a part for each instrument that plays.</summary>
public sealed class Section
{
    private readonly Statement _heading;
    private readonly float[][] _chords;
    private readonly Dictionary<Instrument, Bar[]> _parts;

    /// <summary>With <c>like=</c> it starts from an earlier section and replaces only the parts it lists.</summary>
    public Section(Statement heading, Glossary glossary)
    {
        _heading = heading;
        var model = heading.Text("like") is { } like ? glossary.Sections.Find(like, heading) : null;
        heading.Finish();

        _chords = [.. heading.Words.Skip(1).Select(name => glossary.Chords.Find(name, heading))];
        if (_chords.Length == 0)
            _chords = model?._chords ?? throw heading.Error("a section needs its chords, one a bar");

        heading.Children.ForEach(line => line.Finish());
        _parts = model == null ? [] : new(model._parts);
        foreach (var lines in heading.Children.GroupBy(line => glossary.Instruments.Find(line.Keyword, line)))
            _parts[lines.Key] = [.. lines.SelectMany(Bar.Split)];
    }

    public int Steps => _chords.Length * Bar.Steps;

    /// <summary>Everything played, timed from the section's start. A short part repeats.</summary>
    public IEnumerable<(Instrument Instrument, Stroke Stroke)> Strokes()
    {
        foreach (var (instrument, bars) in _parts)
        {
            if (_chords.Length % bars.Length != 0)
                throw _heading.Error($"a part of {bars.Length} bars does not fit into {_chords.Length}");
            for (int bar = 0; bar < _chords.Length; bar++)
                foreach (var stroke in bars[bar % bars.Length].Strokes(_chords[bar]))
                    yield return (instrument, stroke with { Step = bar * Bar.Steps + stroke.Step });
        }
    }
}
