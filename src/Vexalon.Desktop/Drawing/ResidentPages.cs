using SkiaSharp;

namespace Vexalon.Desktop;

/// <summary>
/// The atlas pages that every run needs. They are decoded in the background while the window opens, and stay
/// loaded, so that no screen or battle begins with a hitch.
/// </summary>
internal sealed class ResidentPages
{
    // A page is in memory twice while it is uploaded, which is why the shop has one to itself.
    private static readonly string[] Patterns = ["ui-*.png", "shop-*.png", "battle-*.png"];

    private readonly Task<Dictionary<string, Task<SKBitmap?>>> _listing;

    public ResidentPages(string contentFolder)
    {
        string atlases = Path.Join(contentFolder, "atlases");
        if (!Directory.Exists(atlases))
            throw new StartException($"Vexalon's content is missing from {contentFolder}: build the game again.");
        _listing = Task.Run(() => DecodeAll(atlases));
    }

    /// <summary>By file name. The renderer takes the bitmaps and disposes of them.</summary>
    public Dictionary<string, Task<SKBitmap?>> Decoding => _listing.Result;

    private static Dictionary<string, Task<SKBitmap?>> DecodeAll(string atlases) =>
        Patterns
            .SelectMany(pattern => Directory.GetFiles(atlases, pattern))
            .ToDictionary(file => Path.GetFileName(file), file => Task.Run(() => Images.DecodeFile(file)));
}
