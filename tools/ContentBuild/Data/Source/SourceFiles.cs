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

/// <summary>The text sources of the export, by their path below the content folder, and the sprites they may name.</summary>
public sealed record SourceFiles(string Root, IReadOnlyDictionary<string, string> Texts, IReadOnlySet<string> Sprites)
{
    private static readonly string[] Folders = ["tables", "waves", "text"];

    public static SourceFiles Read(string root)
    {
        root = Path.GetFullPath(root);
        var texts = Folders
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder)))
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText);
        var sprites = Directory
            .EnumerateFiles(Path.Combine(root, "art"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file));
        return new SourceFiles(root, texts, sprites.ToHashSet());
    }

    public Place Top(string path) => new(Path.Combine(Root, path), 1);

    /// <summary>The ".txt" files of a folder, in name order.</summary>
    public IEnumerable<string> TextFilesIn(string folder) =>
        Texts.Keys.Where(path => path.StartsWith(folder + "/") && path.EndsWith(".txt")).Order(StringComparer.Ordinal);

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
