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

    public TextMaterial? Material { get; init; }
}

/// <summary>A soft silhouette behind a text.</summary>
public sealed record TextMaterial(Color Color, Vector2 Offset, float Blur)
{
    /// <summary>From a faint drop shadow to a dense outline.</summary>
    public static IReadOnlyList<TextMaterial> Shadows { get; } =
    [
        new(Color.Black.Faded(0.5f), new(0, -2), 2),
        new(Color.Black.Faded(0.7f), new(0, -3), 3),
        new(Color.Black.Faded(0.8f), new(0, -4), 5),
        new(Color.Black, default, 6),
        new(Color.Black, default, 3),
    ];
}
