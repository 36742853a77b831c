namespace ContentBuild.Data;

/// <summary>A line of a source file, for blaming.</summary>
public readonly record struct Place(string File, int Line)
{
    public ContentException Error(string reason) => new(File, Line, reason);

    public void Require(bool condition, string reason)
    {
        if (!condition)
            throw Error(reason);
    }
}

/// <summary>What the export reads: text files by their path from the content folder, and the names they may use.</summary>
public sealed record SourceFiles(string Root, IReadOnlyDictionary<string, string> Texts, AssetNames Names)
{
    /// <summary>The game's code is read for the text keys that it names.</summary>
    public const string CodeFolder = "../src/Vexalon";

    private static readonly string[] Folders = ["tables", "waves", "text"];

    public static SourceFiles Read(string root, string built)
    {
        root = Path.GetFullPath(root);
        var texts = Folders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder)))
            .Concat(Directory.EnumerateFiles(Path.GetFullPath(CodeFolder, root), "*.cs", SearchOption.AllDirectories))
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText);
        return new SourceFiles(root, texts, AssetNames.Read(root, built));
    }

    public Place Top(string path) => new(Path.GetFullPath(path, Root), 1);

    /// <summary>The files of one kind in and below a folder, in name order.</summary>
    public IEnumerable<string> FilesIn(string folder, string extension = ".txt") =>
        Texts
            .Keys.Where(path => path.StartsWith(folder + "/") && path.EndsWith(extension))
            .Order(StringComparer.Ordinal);

    /// <summary>The trimmed lines of a file that are neither blank nor a comment.</summary>
    public IEnumerable<(Place Place, string Text)> Lines(string path)
    {
        Place top = Top(path);
        top.Require(Texts.ContainsKey(path), "the file is missing");
        return Texts[path]
            .Split('\n')
            .Select((text, index) => (Place: top with { Line = index + 1 }, Text: text.Trim()))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#');
    }
}
