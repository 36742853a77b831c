/*
 * Registers a font and its shadow materials for each entry of the font list, then requests them
 * back for each language. Control runs from LoadFonts through LoadFont to LoadAsync, which hands a
 * callback to ResourceAsyncLoader. When LoadFonts returns, every listed language has its entry in
 * LanguageFontMaterialsDict, but the font and materials inside may arrive later, so readers must
 * allow for that.
 */
using Engine.Platform;
using static Net.Tarnel.Localization.SystemLanguage;

namespace Vexalon;

public sealed partial class DataManager
{
    /// <summary>
    /// A language may stand in one entry only, because LoadFonts adds it as a dictionary key and a
    /// second Add would throw.
    /// </summary>
    public static readonly IReadOnlyList<BuildLocalizationFontInfo> TheBuildLocalizationFontInfo =
    [
        new(
            "NotoSans-Medium",
            ["Noto Sans"],
            Dutch,
            Spanish,
            French,
            Indonesian,
            Italian,
            Portuguese,
            Russian,
            Vietnamese,
            Hindi,
            Arabic,
            Persian
        ),
        new("LondonBetween", ["Noto Sans"], English),
        new("GodoB", ["Noto Sans CJK KR"], Korean),
        new("NotoSansCJKjp-Medium", ["Noto Sans CJK JP"], Japanese),
        // Thai letters come by fallback. Noto Sans Thai has no Latin ones, and the shaper takes it for a fixed-pitch font.
        new("LeelawUI", ["Noto Sans"], Thai),
        new("NotoSansCJKsc-Medium", ["Noto Sans CJK SC"], ChineseSimplified),
        new("NotoSansCJKtc-Medium", ["Noto Sans CJK TC"], ChineseTraditional),
    ];

    /// <summary>In slot order: a drop shadow, then a dark, a cyan, a gold and a red glow.</summary>
    private static readonly (string Suffix, FontMaterial Material)[] Shadows =
    [
        (" Shadow", new(Color.Black.WithAlpha(0.6f), new Vector2(0, -2), 2)),
        (" Shadow2", new(Color.Black.WithAlpha(0.8f), Vector2.Zero, 6)),
        (" Shadow3", new(Color.Hex(0x3DE8FF, 0.8f), Vector2.Zero, 8)),
        (" Shadow4", new(Color.Hex(0xFFC83D, 0.8f), Vector2.Zero, 8)),
        (" Shadow5", new(Color.Hex(0xFF4D6A, 0.8f), Vector2.Zero, 8)),
    ];

    public Dictionary<SystemLanguage, LanguageFontMaterials> LanguageFontMaterialsDict { get; } = [];

    /// <summary>For each loaded font, the first language that uses it.</summary>
    public Dictionary<Font, SystemLanguage> TMFontLanguagesDict { get; } = [];

    private void LoadFonts()
    {
        foreach (BuildLocalizationFontInfo info in TheBuildLocalizationFontInfo)
        {
            // The font and its materials are registered before LoadFont requests them by the same
            // names.
            Resources.Register(info.ResourceOutputFontAssetPath, new Font(info.Name, info.Families));
            foreach (var (suffix, material) in Shadows)
                Resources.Register(info.ResourceMaterialPathNameOnly + suffix, material);
            foreach (SystemLanguage language in info.Languages)
                LanguageFontMaterialsDict.Add(language, LoadFont(info, language));
        }
    }

    /// <summary>
    /// Runs once per language, so the eleven languages of the first entry each get their own
    /// LanguageFontMaterials and request the same font again.
    /// </summary>
    private LanguageFontMaterials LoadFont(BuildLocalizationFontInfo info, SystemLanguage language)
    {
        var loaded = new LanguageFontMaterials(language);
        LoadAsync<Font>(
            info.ResourceOutputFontAssetPath,
            font =>
            {
                loaded.FontAsset = font;
                // Languages can share a font, so the key may already be there. TryAdd then keeps
                // the earlier language, where Add would throw.
                TMFontLanguagesDict.TryAdd(font, language);
            }
        );
        // The slot is the position in Shadows: slot 0 takes " Shadow" and slot 4 takes " Shadow5".
        // Each pass has its own slot variable, so a late callback still writes to the right place.
        foreach (var (slot, shadow) in Shadows.Index())
            LoadAsync<FontMaterial>(
                info.ResourceMaterialPathNameOnly + shadow.Suffix,
                material => loaded.Materials[slot] = material
            );
        return loaded;
    }

    private static void LoadAsync<T>(string name, Action<T> loaded)
        where T : class =>
        ResourceAsyncLoader.Instance.RegistLoader(
            Resources.LoadAsync<T>(name),
            request =>
            {
                // A missing asset, or one of another type, is passed over without an error, and
                // the callback does not run.
                if (request.Asset is T asset)
                    loaded(asset);
            }
        );
}
