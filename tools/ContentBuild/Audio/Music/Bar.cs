namespace ContentBuild.Audio;

/// <summary>A note or chord of one instrument. Times are in sixteenths.</summary>
public sealed record Stroke(int Step, int Length, float[] Pitches, float Velocity);

/// <summary>
/// One bar of a part as written: either a drum grid (<c>X..x..o.........</c>) or notes
/// (<c>A4:4 . 1+2+3:8</c>), where a digit is that note of the bar's chord and ' raises an octave.
/// </summary>
public sealed class Bar(Statement line, string[] tokens)
{
    public const int Steps = 16;
    private const string GridMarks = ".oxX";
    private const float NoteVelocity = 1;
    private static readonly float[] GridVelocities = [0, 0.35f, 0.65f, 1];

    public static IEnumerable<Bar> Split(Statement line) =>
        string.Join(' ', line.Words)
            .Split('|')
            .Select(bar => new Bar(line, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    public List<Stroke> Strokes(float[] chord)
    {
        var (strokes, steps) = tokens switch
        {
            ["."] => ([], Steps),
            [var grid] when grid.All(GridMarks.Contains) => ReadGrid(grid),
            _ => ReadNotes(chord),
        };
        return steps == Steps
            ? strokes
            : throw line.Error($"the bar '{string.Join(' ', tokens)}' has {steps} sixteenths, not {Steps}");
    }

    private static (List<Stroke>, int) ReadGrid(string grid) =>
        (
            [
                .. grid.Select(
                        (mark, step) => new Stroke(step, 1, [Note.ConcertA], GridVelocities[GridMarks.IndexOf(mark)])
                    )
                    .Where(stroke => stroke.Velocity > 0),
            ],
            grid.Length
        );

    private (List<Stroke>, int) ReadNotes(float[] chord)
    {
        List<Stroke> strokes = [];
        int step = 0;
        int length = 1;
        foreach (string token in tokens)
        {
            // A length holds for the rest of the bar until another is given.
            string[] halves = token.Split(':', 2);
            if (halves.Length > 1 && !(int.TryParse(halves[1], out length) && length > 0))
                throw line.Error($"'{token}' needs a whole number of sixteenths after the colon");
            if (halves[0] != ".")
                strokes.Add(
                    new Stroke(step, length, [.. halves[0].Split('+').Select(name => Pitch(name, chord))], NoteVelocity)
                );
            step += length;
        }
        return (strokes, step);
    }

    private float Pitch(string name, float[] chord)
    {
        if (name.EndsWith('\''))
            return 2 * Pitch(name[..^1], chord);
        if (int.TryParse(name, out int degree) && degree >= 1 && degree <= chord.Length)
            return chord[degree - 1];
        return Note.Frequency(name)
            ?? throw line.Error($"'{name}' is neither a note nor one of the chord's {chord.Length}");
    }
}
