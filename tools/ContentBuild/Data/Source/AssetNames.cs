using Engine;
using Engine.Platform;
using Vexalon;

namespace ContentBuild.Data;

/// <summary>The names of the things outside the tables that a cell may refer to.</summary>
public sealed record AssetNames(HashSet<string> Sprites, HashSet<string> Templates, HashSet<string> Pools)
{
    /// <param name="source">The content folder.</param>
    /// <param name="built">The folder that holds the finished atlases.</param>
    public static AssetNames Read(string source, string built)
    {
        // Making a template may look up its sprites, and that takes an engine.
        using var boot = new Boot(new HeadlessHost { Content = new FolderStore(built) });
        var art = Directory.EnumerateFiles(Path.Combine(source, "art"), "*.svg", SearchOption.AllDirectories);
        return new AssetNames(
            [.. art.Select(file => Path.GetFileNameWithoutExtension(file))],
            [.. TableAssets.Templates.Select(template => template.Name)],
            [.. TableAssets.Pools.Select(pool => pool.Template.Name)]
        );
    }
}
