using SkiaSharp;

namespace Vexalon.Desktop;

/// <summary>
/// The atlas pages that every session needs. They are decoded in the background while the window opens, and stay
/// loaded, so that no screen or battle begins with a hitch.
/// </summary>
internal sealed class ResidentPages
{
    private static readonly string[] Patterns = ["ui-*.png", "battle-*.png"];

    public ResidentPages(string contentFolder)
    {
        string atlases = Path.Join(contentFolder, "atlases");
        if (!Directory.Exists(atlases))
            throw new StartException($"Vexalon's content is missing from {contentFolder}: build the game again.");
        foreach (string file in Patterns.SelectMany(pattern => Directory.GetFiles(atlases, pattern)))
            Decoding[Path.GetFileName(file)] = Task.Run(() => Images.Decode(File.ReadAllBytes(file)));
    }

    /// <summary>By file name. The renderer takes the bitmaps and disposes of them.</summary>
    public Dictionary<string, Task<SKBitmap?>> Decoding { get; } = [];
}
