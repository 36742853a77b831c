using System.Text.RegularExpressions;

namespace ContentBuild.Audio;

/// <summary>Note names such as A4, F#3 and Bb2, in equal temperament.</summary>
public static partial class Note
{
    public const float ConcertA = 440;
    private const string LettersBySemitone = "C D EF G A B";
    private const int ConcertASemitone = 4 * 12 + 9;

    /// <summary>The note's frequency in hertz, or null when the text is not a note.</summary>
    public static float? Frequency(string text)
    {
        if (!Pattern().IsMatch(text))
            return null;

        int accidental = text[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int semitone = (text[^1] - '0') * 12 + LettersBySemitone.IndexOf(text[0]) + accidental;
        return ConcertA * Ratio(semitone - ConcertASemitone);
    }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Pattern();
}
