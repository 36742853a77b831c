using System.Text;

namespace Net.Tarnel.Runtime;

/// <summary>A centred number of up to four places, drawn with sprites so that it batches with the battle.</summary>
public sealed class BMSpriteText : Component
{
    public const int kPlaceCount = 4;
    public const float kRefPixelPerUnit = 100;

    public readonly BMSpriteFont TheFont = Boot.State<BMSpriteFont>();
    public SpriteRenderer[] TheSpriteRenderers = [];
    public Transform PosAnchorTrans = null!;

    /// <summary>Extra advance after each character, in pixels.</summary>
    public float XSpacing;

    /// <summary>Takes effect when the text next changes.</summary>
    public float BaseScale = 1;

    private readonly StringBuilder _shown = new(kPlaceCount);

    public string Text => _shown.ToString();

    /// <summary>Makes an empty label as a child of <paramref name="parent"/>.</summary>
    public static BMSpriteText Create(SceneObject parent, int sortingLayer = 0, int sortingOrder = 0)
    {
        BMSpriteText label = parent.AddChild("Number", new BMSpriteText());
        SceneObject anchor = label.Object.AddChild("Anchor");
        label.PosAnchorTrans = anchor.Transform;
        label.TheSpriteRenderers = new SpriteRenderer[kPlaceCount];
        foreach (ref SpriteRenderer place in label.TheSpriteRenderers.AsSpan())
            place = anchor.AddChild(
                "Place",
                new SpriteRenderer { SortingLayer = sortingLayer, SortingOrder = sortingOrder }
            );
        return label;
    }

    /// <summary>Shows the number's short form, such as 1.2K, without allocating.</summary>
    public void SetNumber(long number) =>
        SetText(EngineHelper.GetSimplifiedNumber(number, stackalloc char[EngineHelper.kSimplifiedNumberLength]));

    /// <summary>Shows the first four characters. An unchanged text costs one comparison.</summary>
    public void SetText(ReadOnlySpan<char> aText)
    {
        if (_shown.Equals(aText))
            return;
        _shown.Clear().Append(aText);

        Vector2 extent = default;
        for (int place = 0; place < kPlaceCount; place++)
        {
            SpriteRenderer renderer = TheSpriteRenderers[place];
            if (place >= aText.Length)
            {
                renderer.Sprite = null;
            }
            else if (TheFont.TryFind(aText[place], out BMSpriteInfo info))
            {
                renderer.Sprite = info.TheSprite;
                renderer.Transform.LocalPosition = new Vector2(extent.X / kRefPixelPerUnit, 0);
                extent = new Vector2(extent.X + XSpacing + info.Advance, MathF.Max(extent.Y, info.GlyphHeight));
            }
            else
            {
                Log.Error($"The sprite font has no '{aText[place]}'");
            }
        }

        Transform.SetScale(BaseScale * ScaleFor(aText.Length));
        PosAnchorTrans.LocalPosition = -extent / 2 / kRefPixelPerUnit;
    }

    private static float ScaleFor(int length) =>
        length switch
        {
            2 => 0.9f,
            3 => 0.8f,
            4 => 0.7f,
            _ => 1,
        };
}
