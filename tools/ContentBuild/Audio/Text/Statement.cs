using System.Globalization;

namespace ContentBuild.Audio;

/// <summary>
/// One line of a recipe or score: a keyword, further words, <c>key=value</c> options, and the
/// indented lines beneath it.
/// </summary>
public sealed class Statement
{
    private readonly string _file;
    private readonly int _line;
    private readonly Dictionary<string, string> _unreadOptions = [];

    private Statement(string file, int line, string[] tokens)
    {
        _file = file;
        _line = line;
        Keyword = tokens[0];
        foreach (string token in tokens.Skip(1))
        {
            if (token.Split('=', 2) is not [var key, var value])
                Words.Add(token);
            else if (!_unreadOptions.TryAdd(key, value))
                throw Error($"'{key}' is given twice");
        }
    }

    public string Keyword { get; }
    public List<string> Words { get; } = [];
    public List<Statement> Children { get; } = [];

    public string Name => Words.Count > 0 ? Words[0] : throw Error($"'{Keyword}' needs a name");

    public static List<Statement> ReadFile(string file)
    {
        List<Statement> statements = [];
        foreach (var (index, text) in File.ReadLines(file).Index())
        {
            // Only a word that begins with # opens a comment; F#4 is a note.
            string[] tokens =
            [
                .. text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#'),
            ];
            if (tokens.Length == 0)
                continue;

            var statement = new Statement(file, index + 1, tokens);
            if (!char.IsWhiteSpace(text[0]))
                statements.Add(statement);
            else if (statements.Count > 0)
                statements[^1].Children.Add(statement);
            else
                throw statement.Error("an indented line needs a heading above it");
        }
        return statements;
    }

    public ContentException Error(string reason) => new(_file, _line, reason);

    public string? Text(string key) => _unreadOptions.Remove(key, out string? value) ? value : null;

    /// <summary>Reads a number; without a fallback the option is required.</summary>
    public float Number(string key, float min, float max, float? fallback = null) =>
        Text(key) is { } text ? ParseNumber(key, text, min, max) : fallback ?? throw Error($"'{key}' is missing");

    /// <summary>Reads <c>a,b</c>, both from 0 up to their limits; absent is 0,0.</summary>
    public (float, float) Pair(string key, float firstMax, float secondMax) =>
        Text(key)?.Split(',') switch
        {
            null => (0, 0),
            [var first, var second] => (ParseNumber(key, first, 0, firstMax), ParseNumber(key, second, 0, secondMax)),
            _ => throw Error($"'{key}' takes two numbers with a comma between them"),
        };

    /// <summary>Reads a frequency or <c>from&gt;to</c>, in hertz or as note names.</summary>
    public Sweep? Frequencies(string key) =>
        Text(key)?.Split('>') switch
        {
            null => null,
            [var only] => new Sweep(ParseFrequency(key, only), ParseFrequency(key, only)),
            [var from, var to] => new Sweep(ParseFrequency(key, from), ParseFrequency(key, to)),
            _ => throw Error($"'{key}' takes a frequency or from>to"),
        };

    public float ParseFrequency(string what, string text) =>
        Note.Frequency(text) ?? ParseNumber(what, text, Pcm.LowestFrequency, Pcm.HighestFrequency);

    public float ParseNumber(string what, string text, float min, float max) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && value >= min && value <= max
            ? value
            : throw Error($"'{what}' must be a number from {min} to {max}, not '{text}'");

    /// <summary>Refuses whatever nobody read, so that a misspelt option cannot pass for its default.</summary>
    public void Finish(int words = int.MaxValue)
    {
        if (_unreadOptions.Count > 0)
            throw Error($"unknown option '{_unreadOptions.Keys.First()}'");
        if (Words.Count > words)
            throw Error($"unexpected '{Words[words]}'");
    }
}
