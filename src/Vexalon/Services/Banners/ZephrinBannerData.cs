using System.Text.Json.Serialization;

namespace Vexalon;

/// <summary>A cross-promotion banner. Both addresses come from outside.</summary>
public sealed class ZephrinBannerData
{
    /// <summary>Opened by a click on the banner.</summary>
    public string? adlink { get; set; }

    public string? adimgurl { get; set; }

    [JsonIgnore]
    public bool HasTextureOnDisk => Boot.Current.Host.Cache.Exists(ImageFileName);

    /// <summary>A new texture from the cached image; null when that is missing or damaged.</summary>
    [JsonIgnore]
    public Texture? Texture => ZephrinManager.LoadTextureToFile(ImageFileName, out var texture) ? texture : null;

    internal string ImageFileName => ZephrinManager.Md5Sum(adimgurl ?? "");

    internal bool HasWebAddresses => Links.CanOpen(adlink) && Links.CanOpen(adimgurl);

    internal bool IsShowable => HasWebAddresses && HasTextureOnDisk;
}
