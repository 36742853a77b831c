namespace Engine.Platform;

public interface IDevice
{
    /// <summary>The same on every start.</summary>
    string Id { get; }

    string OperatingSystem { get; }

    /// <summary>Such as "en" or "zh-Hant"; empty when unknown.</summary>
    string Language { get; }

    /// <summary>Such as "NL"; empty when unknown.</summary>
    string Country { get; }

    /// <summary>Hands an http or https address to the system; any other is refused.</summary>
    bool OpenLink(string address);

    void CopyToClipboard(string text);

    void Vibrate(long milliseconds, int amplitude);

    /// <summary>The size in pixels of an encoded image; null when it does not decode.</summary>
    Vector2? MeasureImage(byte[] encoded);
}
