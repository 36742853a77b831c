namespace ContentBuild.Audio;

/// <summary>One line of a sound: oscillators, through drive and filters, under an envelope.</summary>
public sealed class Layer
{
    // Pitch and cutoff are worked out once in this many samples.
    private const int ControlPeriod = 8;
    private const float LongestSeconds = 8;

    private readonly Waveform waveform;
    private readonly Envelope envelope;
    private readonly Sweep? pitch;
    private readonly float[] notes;
    private readonly (FilterKind Kind, Sweep Cutoff)[] filters;
    private readonly float start;
    private readonly float step;
    private readonly float gain;
    private readonly float transpose;
    private readonly float glide;
    private readonly float sweep;
    private readonly float q;
    private readonly float drive;
    private readonly float detune;
    private readonly (float Ratio, float Index) fm;
    private readonly (float Rate, float Semitones) vibrato;
    private readonly (float Rate, float Depth) tremolo;

    public Layer(Statement line)
    {
        if (!char.IsLetter(line.Keyword[0]) || !Enum.TryParse(line.Keyword, ignoreCase: true, out waveform))
            throw line.Error($"unknown waveform '{line.Keyword}'");

        envelope = Envelope.Parse(line);
        pitch = line.Frequencies("pitch");
        notes = [.. line.Text("notes")?.Split(',').Select(note => line.ParseFrequency("notes", note)) ?? []];
        if (pitch != null && notes.Length > 0)
            throw line.Error("give 'pitch' or 'notes', not both");

        filters =
        [
            .. from kind in Enum.GetValues<FilterKind>()
            let cutoff = line.Frequencies(kind.ToString().ToLowerInvariant())
            where cutoff != null
            select (kind, cutoff.Value),
        ];
        start = line.Number("at", 0, LongestSeconds, 0);
        step = line.Number("step", 0, LongestSeconds, 0);
        gain = line.Number("gain", 0.001f, 10, 1);
        transpose = Note.Ratio(line.Number("transpose", -36, 36, 0));
        glide = line.Number("glide", 0.001f, LongestSeconds, envelope.Attack + envelope.Hold + envelope.Decay);
        sweep = line.Number("sweep", 0.001f, LongestSeconds, glide);
        q = line.Number("q", 0.3f, 20, Filter.FlatQ);
        drive = line.Number("drive", 0, 20, 0);
        detune = line.Number("detune", 0, 100, 0) / 100;
        fm = line.Pair("fm", 20, 20);
        vibrato = line.Pair("vibrato", 200, 24);
        tremolo = line.Pair("tremolo", 200, 1);
        line.Finish(words: 0);
    }

    /// <summary>Samples needed for a note held <paramref name="gate"/> seconds.</summary>
    public int Length(float gate) => StartOf(Math.Max(notes.Length - 1, 0)) + Pcm.Samples(envelope.Length(gate));

    /// <summary>Adds the layer to the output. A layer with pitches of its own ignores the played one.</summary>
    public void Render(float[] output, float played, float gate, Random random)
    {
        if (notes.Length == 0)
            RenderNote(output.AsSpan(StartOf(0)), pitch ?? new Sweep(played, played), gate, random);
        for (int i = 0; i < notes.Length; i++)
            RenderNote(output.AsSpan(StartOf(i)), new Sweep(notes[i], notes[i]), gate, random);
    }

    private int StartOf(int note) => Pcm.Samples(start + step * note);

    private void RenderNote(Span<float> output, Sweep note, float gate, Random random)
    {
        float[] tunings = detune > 0 ? [Note.Ratio(-detune), 1, Note.Ratio(detune)] : [1];
        Oscillator[] oscillators =
        [
            .. tunings.Select(tuning => new Oscillator(waveform, tuning == 1 ? 0 : random.NextSingle(), random)),
        ];
        Filter[] chain = [.. filters.Select(filter => new Filter(filter.Kind, filter.Cutoff, q))];

        float frequency = 0;
        int length = Pcm.Samples(envelope.Length(gate));
        for (int i = 0; i < length; i++)
        {
            float time = (float)i / Pcm.Rate;
            if (i % ControlPeriod == 0)
            {
                float wobble = Note.Ratio(vibrato.Semitones * MathF.Sin(MathF.Tau * vibrato.Rate * time));
                frequency = Math.Min(note.At(time / glide) * transpose * wobble, Pcm.HighestFrequency);
                foreach (var filter in chain)
                    filter.MoveTo(time / sweep);
            }

            // The modulation fades with the note, so it starts bright and mellows like something struck.
            float level = envelope.At(time, gate);
            float sample = 0;
            for (int voice = 0; voice < oscillators.Length; voice++)
                sample += oscillators[voice].Next(frequency * tunings[voice], fm.Ratio, fm.Index * level);
            sample /= MathF.Sqrt(oscillators.Length);

            if (drive > 0)
                sample = MathF.Tanh(sample * drive);
            foreach (var filter in chain)
                sample = filter.Next(sample);
            if (tremolo.Depth > 0)
                level *= 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2;
            output[i] += sample * level * gain;
        }
    }
}
