/*
 * Shows a product's ribbon from one of two fields: BeltTextLoc, a text key, or BeltText, used as
 * it stands. The key wins when both are set, and with neither the ribbon is hidden.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The ribbon on the top left corner of a product's card.</summary>
public sealed class ShopBelt
{
    /// <summary>
    /// ShopSlot places its hot badge with this too, so both sit on the same corner.
    /// </summary>
    public const float Overhang = 6;

    public Image BonusBGImg = null!;
    public LocalizeTMText BonusTextLoc = null!;

    public Node Layout(float width = 96) =>
        Badge("", Palette.Gold)
            .Width(width)
            .Top(-Overhang)
            .Left(-Overhang)
            .With(new Shine { Width = 50, Period = 4 })
            .Bind(out BonusBGImg)
            .Bind(out BonusTextLoc);

    public void Show(MarketData product)
    {
        bool hasKey = !string.IsNullOrEmpty(product.BeltTextLoc);
        BonusBGImg.Object.SetActive(hasKey || !string.IsNullOrEmpty(product.BeltText));
        if (hasKey)
            BonusTextLoc.ForceKeyChange(product.BeltTextLoc);
        else
            BonusTextLoc.SetText(product.BeltText ?? "");
    }
}
