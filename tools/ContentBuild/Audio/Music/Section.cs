namespace ContentBuild.Audio;

/// <summary>A run of bars: one chord a bar, and a part for each instrument that plays.</summary>
public sealed class Section
{
    private readonly Statement heading;
    private readonly float[][] chords;
    private readonly Dictionary<Instrument, Bar[]> parts;

    /// <summary>With <c>like=</c> it starts from an earlier section and replaces only the parts it lists.</summary>
    public Section(Statement heading, Glossary glossary)
    {
        this.heading = heading;
        var model = heading.Text("like") is { } like ? glossary.Sections.Find(like, heading) : null;
        heading.Finish();

        chords = [.. heading.Words.Skip(1).Select(name => glossary.Chords.Find(name, heading))];
        if (chords.Length == 0)
            chords = model?.chords ?? throw heading.Error("a section needs its chords, one a bar");

        heading.Children.ForEach(line => line.Finish());
        parts = model == null ? [] : new(model.parts);
        foreach (var lines in heading.Children.GroupBy(line => glossary.Instruments.Find(line.Keyword, line)))
            parts[lines.Key] = [.. lines.SelectMany(Bar.Split)];
    }

    public int Steps => chords.Length * Bar.Steps;

    /// <summary>Everything played, timed from the section's start. A short part repeats.</summary>
    public IEnumerable<(Instrument Instrument, Stroke Stroke)> Strokes()
    {
        foreach (var (instrument, bars) in parts)
        {
            if (chords.Length % bars.Length != 0)
                throw heading.Error($"a part of {bars.Length} bars does not fit into {chords.Length}");
            for (int bar = 0; bar < chords.Length; bar++)
                foreach (var stroke in bars[bar % bars.Length].Strokes(chords[bar]))
                    yield return (instrument, stroke with { Step = bar * Bar.Steps + stroke.Step });
        }
    }
}
