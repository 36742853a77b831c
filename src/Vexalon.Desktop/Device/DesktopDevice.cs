/*
 * Answers the game's questions about the machine through SDL, Skia and the runtime. The id and the
 * locale are found on first use and then kept for the run, so a change of the system's language
 * shows only after a restart. The id lives in the data store, which lets it outlast the process.
 */
using System.Runtime.InteropServices;
using System.Text;
using Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vexalon.Desktop;

internal sealed class DesktopDevice(IFileStore data) : IDevice
{
    private const string IdFile = "device-id";

    private readonly Lazy<(string Language, string Country)> _locale = new(PreferredLocale);

    public string Id => field ??= ReadOrMakeId();
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string Country => _locale.Value.Country;

    /// <summary>
    /// Chinese is told apart by script, going by the country: TW gives zh-Hant, while CN or no
    /// country gives zh-Hans. Other languages drop the country, and the result is empty when the
    /// system names no locale.
    /// </summary>
    public string Language =>
        _locale.Value switch
        {
            ("zh", "TW" or "HK" or "MO") => "zh-Hant",
            ("zh", _) => "zh-Hans",
            var other => other.Language,
        };

    /// <summary>
    /// Text that does not parse as a web address gives false and never reaches SDL.
    /// </summary>
    public bool OpenLink(string address) =>
        WebAddress.TryParse(address, out Uri? link) && SDL_OpenURL(link.AbsoluteUri);

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Vibrate(long milliseconds, int amplitude) { }

    /// <summary>
    /// Decodes the whole image to measure it, so one that Images turns down for its size gives null
    /// too.
    /// </summary>
    public Vector2? MeasureImage(byte[] encoded)
    {
        using SKBitmap? image = Images.Decode(encoded);
        return image == null ? null : new Vector2(image.Width, image.Height);
    }

    private string ReadOrMakeId()
    {
        string id = Guid.NewGuid().ToString("N");
        try
        {
            // An absent or garbled file fails to parse, and the new id is written in its place.
            if (Guid.TryParse(Encoding.UTF8.GetString(data.Read(IdFile) ?? []), out Guid stored))
                return stored.ToString("N");
            data.Write(IdFile, Encoding.UTF8.GetBytes(id));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id could not be stored: {error.Message}");
        }
        // Reached after a failed read or write as well: the new id then serves this run only.
        return id;
    }

    private static unsafe (string Language, string Country) PreferredLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        (string?, string?) first =
            count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        // SDL returns the list and its strings as one block. The strings are copied above, so a
        // single free is enough.
        SDL_free(locales);
        return (first.Item1 ?? "", first.Item2 ?? "");
    }
}
