using Engine.Platform;

namespace Engine.UI;

/// <summary>How a label sets its text; sizes are UI units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool IsBold { get; init; } = true;
    public bool Wraps { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>The lines start at the top of the box instead of being centred in it.</summary>
    public bool IsTopAligned { get; init; }

    public float LetterSpacing { get; init; }

    /// <summary>The share of <see cref="Size"/> down to which a long text shrinks.</summary>
    public float MinScale { get; init; } = 0.55f;

    /// <summary>The strength, from 0 to 1, of a halo in the text's own colour.</summary>
    public float Glow { get; init; }

    public FontMaterial? Material { get; init; }
}
