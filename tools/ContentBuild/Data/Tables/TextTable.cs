/*
 * Loads the text file of each language and builds the collection that the game looks its texts up
 * in. English is read first and sets the rules: the other languages must have the same keys and
 * the same placeholders. Last, the game's code is searched for quoted keys, so that a misspelt one
 * stops the build. Other tables use Has and ArgumentCount to check their own references to texts.
 */
using System.Text;
using System.Text.RegularExpressions;
using Net.Tarnel.Localization;

namespace ContentBuild.Data;

/// <summary>The texts of all languages, one file each, held against the English.</summary>
public sealed partial class TextTable
{
    private const string Folder = "text";
    private const string EnglishFile = $"{Folder}/en.txt";

    private readonly OrderedDictionary<string, Cell> _english;

    public TextTable(SourceFiles files)
    {
        var languages = LocalizationKeywordMapper.LanguageByKeyword.ToDictionary(
            pair => $"{Folder}/{pair.Key}.txt",
            pair => pair.Value
        );
        // The loading below goes through the known languages and not through the folder, so a
        // misnamed file would be passed over in silence without this check.
        foreach (string path in files.FilesIn(Folder))
            files.Top(path).Require(languages.ContainsKey(path), "the file's name is not a language keyword");

        // This read supplies only the keys and the placeholders to compare with. The English texts
        // enter Collection through the loop below, like those of the other languages.
        _english = Read(files, EnglishFile);
        Collection = new()
        {
            LocalizationDataDict = _english.Keys.ToDictionary(
                key => key,
                key => new LocalizationData { Key = key, Text = [] }
            ),
        };

        foreach (var (path, language) in languages)
            AddLanguage(files, path, language);
        CheckKeysInCode(files);
    }

    public LocalizationDataCollection Collection { get; }

    public bool Has(string key) => _english.ContainsKey(key);

    /// <summary>How many values the game must hand to a text.</summary>
    public int ArgumentCount(string key) => CompositeFormat.Parse(_english[key].Text).MinimumArgumentCount;

    private static OrderedDictionary<string, Cell> Read(SourceFiles files, string path)
    {
        OrderedDictionary<string, Cell> texts = [];
        foreach (var (place, line) in files.Lines(path))
        {
            Match entry = Entry().Match(line);
            place.Require(entry.Success, "expected KEY = text");
            // A backslash followed by n in the file becomes a real line break, since an entry
            // cannot span lines.
            var text = new Cell(place, entry.Groups[1].Value, entry.Groups[2].Value.Replace(@"\n", "\n")).Required();
            text.Require(texts.TryAdd(text.Name, text), "the key is used twice");
            try
            {
                // Parsed only for the exception it throws on a malformed brace; the result is
                // dropped.
                CompositeFormat.Parse(text.Text);
            }
            catch (FormatException)
            {
                throw text.Error("a brace is not part of a placeholder like {0}");
            }
        }
        return texts;
    }

    private void AddLanguage(SourceFiles files, string path, SystemLanguage language)
    {
        var texts = Read(files, path);
        foreach (var (key, text) in texts)
        {
            CheckAgainstEnglish(key, text);
            Collection.LocalizationDataDict[key].Text[language] = text.Text;
        }

        // Keys unknown to English were rejected in the loop above, so with none missing here the
        // two sets of keys are equal.
        string[] missing = [.. _english.Keys.Except(texts.Keys)];
        files.Top(path).Require(missing.Length == 0, $"not translated: {string.Join(", ", missing)}");
    }

    private void CheckKeysInCode(SourceFiles files)
    {
        foreach (var (place, line) in files.FilesIn(SourceFiles.CodeFolder, ".cs").SelectMany(files.Lines))
        {
            // Only lines that begin with the slashes are skipped. A key quoted in a comment behind
            // code is still checked.
            if (line.StartsWith("//"))
                continue;
            // A quoted string counts as a key if it is in capitals with at least one underscore:
            // "SHOP_TITLE" is checked, "SHOP" is not.
            foreach (string key in QuotedKey().Matches(line).Select(match => match.Groups[1].Value))
                place.Require(Has(key), $"the text '{key}' is not in en.txt");
        }
    }

    private void CheckAgainstEnglish(string key, Cell text)
    {
        text.Require(_english.TryGetValue(key, out Cell english), "the key is not in en.txt");
        text.Require(
            Placeholders(text) == Placeholders(english),
            $"placeholders [{Placeholders(text)}] differ from the English [{Placeholders(english)}]"
        );
    }

    /// <summary>
    /// Order and repetition do not matter, so "{1} of {0}" matches "{0} of {1}". The format is part
    /// of the comparison, so {0:N0} differs from {0}.
    /// </summary>
    private static string Placeholders(Cell text) =>
        string.Join(' ', Placeholder().Matches(text.Text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"^(\w+)\s*=\s*(.*)$")]
    private static partial Regex Entry();

    // Environment variables are spelt like keys.
    [GeneratedRegex("\"(?!VEXALON_)([A-Z]+(?:_[A-Z0-9]+)+)\"")]
    private static partial Regex QuotedKey();

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex Placeholder();
}
