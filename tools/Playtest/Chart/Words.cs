namespace Vexalon.Playtest;

internal static class Words
{
    private static readonly string[] Small =
    [
        "no",
        "one",
        "two",
        "three",
        "four",
        "five",
        "six",
        "seven",
        "eight",
        "nine",
        "ten",
        "eleven",
        "twelve",
    ];

    /// <summary>A count as prose writes it: in words up to twelve, in figures beyond.</summary>
    public static string Count(int count) => count >= 0 && count < Small.Length ? Small[count] : count.ToString();
}
