using Engine.Platform;

namespace Vexalon;

/// <summary>A font resource, the languages that are set in it, and the system families that stand behind it.</summary>
public sealed record BuildLocalizationFontInfo(string Name, string[] Families, params SystemLanguage[] Languages)
{
    public string ResourceOutputFontAssetPath => $"Fonts & Materials/{Name}";
    public string ResourceMaterialPathNameOnly => ResourceOutputFontAssetPath;
}

/// <summary>The font and shadows of a language. Each is null until it has loaded.</summary>
public sealed class LanguageFontMaterials(SystemLanguage language)
{
    private const int MaterialSlots = 10;

    public SystemLanguage Language => language;
    public Font? FontAsset { get; set; }
    public FontMaterial?[] Materials { get; } = new FontMaterial?[MaterialSlots];
}
