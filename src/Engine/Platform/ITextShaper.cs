namespace Engine.Platform;

/// <summary>A typeface, by the system families to try in order.</summary>
public sealed class Font(string name, params string[] families)
{
    public string Name => name;
    public IReadOnlyList<string> Families => families;
}

public enum TextAlign
{
    Center,

    /// <summary>Left, or right in right-to-left text.</summary>
    Start,
    End,
}

/// <summary>A text to lay out, with all sizes in UI units. It may hold <c>&lt;color=#RRGGBB&gt;</c> tags.</summary>
/// <param name="Text">What to show.</param>
/// <param name="Size">The font size to try first.</param>
/// <param name="Box">The room that it has.</param>
public readonly record struct TextRequest(string Text, float Size, Vector2 Box)
{
    /// <summary>Null is the system's sans.</summary>
    public Font? Font { get; init; }

    /// <summary>How far the size may shrink to fit the box.</summary>
    public float MinSize { get; init; }

    public bool IsBold { get; init; }
    public bool Wraps { get; init; }
    public bool IsRightToLeft { get; init; }
    public TextAlign Align { get; init; }
    public float LetterSpacing { get; init; }

    /// <summary>Such as "ja": picks among the regional forms of a character.</summary>
    public string? Language { get; init; }
}

/// <summary>A laid-out text. It costs no pixels until it is drawn.</summary>
public abstract class ShapedText
{
    /// <summary>The extent of the lines themselves.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>It does not fit its box even at the smallest size.</summary>
    public bool IsClipped { get; protected init; }

    public bool HasMissingGlyphs { get; protected init; }

    /// <summary>Draws the lines, aligned among themselves, centred on the origin of a y-up space.</summary>
    /// <param name="list">Receives the quads.</param>
    /// <param name="toWorld">From UI units to the world.</param>
    /// <param name="color">Of all that no tag colours.</param>
    /// <param name="blur">Above 0, draws only a soft silhouette of this radius instead: a glow or a shadow.</param>
    public abstract void Draw(DrawList list, in Matrix3x2 toWorld, Color color, float blur = 0);
}

public interface ITextShaper
{
    ShapedText Shape(in TextRequest request);
}
