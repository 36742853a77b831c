using System.Collections.Concurrent;
using Engine.Platform;
using SkiaSharp;

namespace Vexalon.Desktop;

/// <summary>Finds the system's fonts. Looking one up is slow, so each answer is kept for the whole process.</summary>
internal static class Typefaces
{
    private const string Sans = "Noto Sans";
    private const int FirstEastAsianCharacter = 0x2E80;

    private static readonly ConcurrentDictionary<(string, bool), SKTypeface?> ByFamily = new();
    private static readonly ConcurrentDictionary<(int, string?, bool), SKTypeface?> ByCharacter = new();

    /// <summary>The first of the font's families that is installed, then Noto Sans, then the system's own sans.</summary>
    public static SKTypeface Of(Font? font, bool isBold)
    {
        for (int i = 0; i < font?.Families.Count; i++)
        {
            if (Family(font.Families[i], isBold) is { } found)
                return found;
        }
        return Family(Sans, isBold)
            ?? Family("sans-serif", isBold)
            ?? Fallback('A', null, isBold)
            ?? SKTypeface.Default;
    }

    /// <summary>A typeface for a character that the chosen one lacks, in the forms that the language uses.</summary>
    public static SKTypeface? Fallback(int character, string? language, bool isBold) =>
        ByCharacter.GetOrAdd(
            (character, language, isBold),
            _ =>
                Family(FamilyFor(character, language), isBold) is { } usual && Has(usual, character)
                    ? usual
                    : SKFontManager.Default.MatchCharacter(null, StyleOf(isBold), [language ?? "en"], character)
        );

    /// <summary>The Debian package that would bring the character.</summary>
    public static string PackageFor(int character) =>
        character >= FirstEastAsianCharacter ? "fonts-noto-cjk" : "fonts-noto-core";

    private static string FamilyFor(int character, string? language) =>
        character switch
        {
            >= 0x0590 and <= 0x05FF => "Noto Sans Hebrew",
            >= 0x0600 and <= 0x077F => "Noto Sans Arabic",
            >= 0x0900 and <= 0x097F => "Noto Sans Devanagari",
            >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
            >= FirstEastAsianCharacter => language switch
            {
                "ko" => "Noto Sans CJK KR",
                "zh-Hant" or "zh-TW" or "zh-HK" => "Noto Sans CJK TC",
                ['z', 'h', ..] => "Noto Sans CJK SC",
                _ => "Noto Sans CJK JP",
            },
            _ => Sans,
        };

    private static SKTypeface? Family(string name, bool isBold) =>
        ByFamily.GetOrAdd(
            (name, isBold),
            static key => SKFontManager.Default.MatchFamily(key.Item1, StyleOf(key.Item2))
        );

    private static SKFontStyle StyleOf(bool isBold) => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }
}
