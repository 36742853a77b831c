/*
 * Synthesises one line of a sound and adds it to a buffer that the caller owns, which must hold at
 * least Length(gate) samples. The constructor reads all options before Finish. Render picks the
 * pitches, either the listed notes, the line's own sweep or the played pitch, and RenderNote
 * builds fresh oscillators and filters for each, so notes share only the Random and the output.
 */
namespace ContentBuild.Audio;

/// <summary>One line of a sound: oscillators, through drive and filters, under an envelope.</summary>
public sealed class Layer
{
    // Pitch and cutoff are worked out once in this many samples.
    private const int ControlPeriod = 8;
    private const float LongestSeconds = 8;

    private readonly Waveform _waveform;
    private readonly Envelope _envelope;
    private readonly Sweep? _pitch;
    private readonly float[] _notes;
    private readonly (FilterKind Kind, Sweep Cutoff)[] _filters;
    private readonly float _start;
    private readonly float _step;
    private readonly float _gain;
    private readonly float _transpose;
    private readonly float _glide;
    private readonly float _sweep;
    private readonly float _q;
    private readonly float _drive;
    private readonly float _detune;
    private readonly (float Ratio, float Index) _fm;
    private readonly (float Rate, float Semitones) _vibrato;
    private readonly (float Rate, float Depth) _tremolo;

    public Layer(Statement line)
    {
        // Enum.TryParse would also accept a number such as "1", hence the test for a letter.
        if (!char.IsLetter(line.Keyword[0]) || !Enum.TryParse(line.Keyword, ignoreCase: true, out _waveform))
            throw line.Error($"unknown waveform '{line.Keyword}'");

        _envelope = Envelope.Parse(line);
        _pitch = line.Frequencies("pitch");
        // Empty when the option is absent, which tells Render to play a single note instead.
        _notes = [.. line.Text("notes")?.Split(',').Select(note => line.ParseFrequency("notes", note)) ?? []];
        if (_pitch != null && _notes.Length > 0)
            throw line.Error("give 'pitch' or 'notes', not both");

        // The chain follows the order of FilterKind, not of the line: 'high' written before 'low'
        // still runs after it.
        _filters =
        [
            .. from kind in Enum.GetValues<FilterKind>()
            let cutoff = line.Frequencies(kind.ToString().ToLowerInvariant())
            where cutoff != null
            select (kind, cutoff.Value),
        ];
        _start = line.Number("at", 0, LongestSeconds, 0);
        _step = line.Number("step", 0, LongestSeconds, 0);
        _gain = line.Number("gain", 0.001f, 10, 1);
        _transpose = Note.Ratio(line.Number("transpose", -36, 36, 0));
        // By default the pitch glides until the decay ends, 0.002 + 0 + 0.2 = 0.202 seconds with
        // the envelope's own defaults, and the cutoff sweep takes as long as the glide.
        _glide = line.Number("glide", 0.001f, LongestSeconds, _envelope.Attack + _envelope.Hold + _envelope.Decay);
        _sweep = line.Number("sweep", 0.001f, LongestSeconds, _glide);
        _q = line.Number("q", 0.3f, 20, Filter.FlatQ);
        _drive = line.Number("drive", 0, 20, 0);
        // Divided by 100 to match the unit of 'transpose': 10 becomes 0.1.
        _detune = line.Number("detune", 0, 100, 0) / 100;
        _fm = line.Pair("fm", 20, 20);
        _vibrato = line.Pair("vibrato", 200, 24);
        _tremolo = line.Pair("tremolo", 200, 1);
        line.Finish(words: 0);
    }

    /// <summary>Samples needed for a note held <paramref name="gate"/> seconds.</summary>
    public int Length(float gate) => StartOf(Math.Max(_notes.Length - 1, 0)) + Pcm.Samples(_envelope.Length(gate));

    /// <summary>Adds the layer to the output. A layer with pitches of its own ignores the played one.</summary>
    public void Render(float[] output, float played, float gate, Random random)
    {
        if (_notes.Length == 0)
            RenderNote(output.AsSpan(StartOf(0)), _pitch ?? new Sweep(played, played), gate, random);
        for (int i = 0; i < _notes.Length; i++)
            RenderNote(output.AsSpan(StartOf(i)), new Sweep(_notes[i], _notes[i]), gate, random);
    }

    /// <summary>
    /// Notes start a fixed step apart and overlap if the envelope lasts longer. With 'at' 0.5 and
    /// 'step' 0.1 the third note, index 2, starts at 0.7 seconds. As the step cannot be negative,
    /// the last note also ends last, which Length relies on.
    /// </summary>
    private int StartOf(int note) => Pcm.Samples(_start + _step * note);

    private void RenderNote(Span<float> output, Sweep note, float gate, Random random)
    {
        // Detuning adds a voice below and one above the true pitch. Each of these draws a number
        // from the shared Random, so switching it on changes what later draws return.
        float[] tunings = _detune > 0 ? [Note.Ratio(-_detune), 1, Note.Ratio(_detune)] : [1];
        Oscillator[] oscillators =
        [
            .. tunings.Select(tuning => new Oscillator(_waveform, tuning == 1 ? 0 : random.NextSingle(), random)),
        ];
        Filter[] chain = [.. _filters.Select(filter => new Filter(filter.Kind, filter.Cutoff, _q))];

        float frequency = 0;
        int length = Pcm.Samples(_envelope.Length(gate));
        for (int i = 0; i < length; i++)
        {
            float time = (float)i / Pcm.Rate;
            // True for the first sample too, so the frequency is set before any oscillator runs.
            if (i % ControlPeriod == 0)
            {
                float wobble = Note.Ratio(_vibrato.Semitones * MathF.Sin(MathF.Tau * _vibrato.Rate * time));
                frequency = Math.Min(note.At(time / _glide) * _transpose * wobble, Pcm.HighestFrequency);
                foreach (var filter in chain)
                    filter.MoveTo(time / _sweep);
            }

            // The modulation fades with the note, so it starts bright and mellows like something struck.
            float level = _envelope.At(time, gate);
            float sample = 0;
            for (int voice = 0; voice < oscillators.Length; voice++)
                sample += oscillators[voice].Next(frequency * tunings[voice], _fm.Ratio, _fm.Index * level);
            // Detuned voices drift apart and add up in power rather than amplitude, so three are
            // divided by about 1.73, not 3.
            sample /= MathF.Sqrt(oscillators.Length);

            // Skipped at 0, where tanh would silence the sample. It runs before the filters so
            // that they also shape the overtones it adds.
            if (_drive > 0)
                sample = MathF.Tanh(sample * _drive);
            foreach (var filter in chain)
                sample = filter.Next(sample);
            // At depth 0.5 the factor swings from 1 at the note's start to 0.5 half a cycle later.
            // Applied after the oscillators have used the level, it leaves the modulation index
            // alone.
            if (_tremolo.Depth > 0)
                level *= 1 - _tremolo.Depth * (1 - MathF.Cos(MathF.Tau * _tremolo.Rate * time)) / 2;
            // Added, not assigned, because overlapping notes and other layers may already have
            // written here.
            output[i] += sample * level * _gain;
        }
    }
}
