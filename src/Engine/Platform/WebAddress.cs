using System.Diagnostics.CodeAnalysis;

namespace Engine.Platform;

public static class WebAddress
{
    /// <summary>Takes http and https only: any other scheme could read a file or start a program.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out address) || address.Scheme is not ("http" or "https"))
            address = null;
        return address != null;
    }
}
