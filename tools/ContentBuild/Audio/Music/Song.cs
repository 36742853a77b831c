/*
 * Turns a score into a stereo loop. The constructor reads the statements in order: definitions go
 * into a Glossary, and each 'form' appends the strokes of its sections to _strokes while _steps
 * grows to the loop's length. Render plays every distinct note once, adds it to a LoopMix wherever
 * it occurs, and scales the result to the level.
 */
namespace ContentBuild.Audio;

/// <summary>A score file: one stereo loop.</summary>
public sealed class Song : ISound
{
    private const int StepsPerBeat = 4;

    // Notes are let go a little early so that repeated ones speak.
    private const float Legato = 0.92f;

    private readonly List<(Instrument Instrument, Stroke Stroke)> _strokes = [];
    private readonly int _stepSamples;
    private readonly float _level;
    private readonly float _hallSeconds;
    /// <summary>
    /// Length of the form so far in sixteenths, and so the offset of the next section.
    /// </summary>
    private int _steps;

    public Song(string file)
    {
        if (Statement.ReadFile(file) is not [{ Keyword: "song" } heading, .. var body])
            throw new ContentException(file, 1, "a score begins with 'song'");

        Heading = heading;
        // Whole samples per step keep strokes, beats and the loop's end on one grid. At tempo 120
        // a step is 60 / 120 / 4 = 0.125 seconds.
        _stepSamples = Pcm.Samples(60 / heading.Number("tempo", 40, 240) / StepsPerBeat);
        _level = Pcm.Gain(heading.Number("level", -60, 0));
        _hallSeconds = heading.Number("hall", 0.1f, 4);
        heading.Finish(words: 1);

        var glossary = new Glossary();
        foreach (var statement in body)
            Read(statement, glossary);
        if (_strokes.Count == 0)
            throw heading.Error("nothing is played: the song needs a 'form'");
    }

    public Statement Heading { get; }

    public float[][] Render()
    {
        var mix = new LoopMix(_steps * _stepSamples, StepsPerBeat * _stepSamples);

        // Music repeats itself, so each different note is synthesised once.
        var alike = _strokes.GroupBy(at => (at.Instrument, at.Stroke.Length, string.Join(' ', at.Stroke.Pitches)));
        // The key holds the pitches as text because arrays compare by reference. Velocity and
        // position are left out of it, since mix.Add applies them stroke by stroke.
        foreach (var group in alike)
        {
            var (instrument, first) = group.First();
            float[][] take = instrument.Play(first.Pitches, Legato * first.Length * _stepSamples / Pcm.Rate);
            foreach (var (_, stroke) in group)
                mix.Add(instrument, take, stroke.Step * _stepSamples, stroke.Velocity);
        }

        float[][] channels = mix.Finish(_hallSeconds);
        // One gain, taken from the louder channel, serves both and so preserves the stereo
        // balance.
        float gain = _level / channels.Max(Pcm.Loudness);
        foreach (float[] channel in channels)
            Pcm.Scale(channel, gain);
        return channels;
    }

    private void Read(Statement statement, Glossary glossary)
    {
        switch (statement.Keyword)
        {
            case "instrument":
                glossary.Instruments.Add(statement, new Instrument(statement));
                break;
            case "chord":
                glossary.Chords.Add(
                    statement,
                    [.. statement.Words.Skip(1).Select(note => statement.ParseFrequency("chord", note))]
                );
                break;
            case "section":
                glossary.Sections.Add(statement, new Section(statement, glossary));
                break;
            case "form":
                // Each word here is a section, whereas a chord's first word is its name. Naming a
                // section twice plays it twice.
                statement.Words.ForEach(name => Append(glossary.Sections.Find(name, statement)));
                break;
            default:
                throw statement.Error($"expected instrument, chord, section or form, not '{statement.Keyword}'");
        }
        statement.Finish();
    }

    private void Append(Section section)
    {
        foreach (var (instrument, stroke) in section.Strokes())
            _strokes.Add((instrument, stroke with { Step = _steps + stroke.Step }));
        // Moved on only after the loop, as all strokes of a section need the same offset. After a
        // section of 4 bars, 64 steps, the next one's step 3 lands on 67.
        _steps += section.Steps;
    }
}
