/*
 * Builds and refreshes one booster card, which is a toggle as a whole. Layout assigns the fields
 * and so must run before Show and ShowFrame. Show writes the stock or the price, ShowFrame the
 * look of the chosen state; neither calls the other, so the ready panel calls both when a choice
 * changes. The card itself remembers neither stock nor choice.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The card of one booster on the ready panel.</summary>
public sealed class UIBoosterElementAsset
{
    public Toggle TheToggle = null!;
    public LocalizeTMText QuantityTextLoc = null!;
    public Image FrameImage = null!;
    public Image InnerFrameImage = null!;
    public Image IconImage = null!;
    public LocalizeTMText DescTextLoc = null!;
    public LocalizeTMText UsingTextLoc = null!;
    public Image PriceIcon = null!;
    public LocalizeTMText PriceTextLoc = null!;

    /// <summary>
    /// Holds QuantityTextLoc in the corner, and is off while none is owned.
    /// </summary>
    private SceneObject _quantityTag = null!;

    public Node Layout() =>
        Toggle
            .Around(
                Panel(
                    Glow(Palette.Cyan.Faded(0.4f), 210).Y(66).WhenOn(),
                    Icon(null, 120).Y(66).Bind(out IconImage),
                    Panel(Sprites.PanelInset, Text(Styles.Number.Sized(22)).FillX(8).Bind(out QuantityTextLoc))
                        .Size(56, 40)
                        .Top(8)
                        .Right(8)
                        .Bind(out _quantityTag),
                    Text(Styles.Body.Sized(22) with { IsBold = true })
                        .FillX(12)
                        .Height(64)
                        .Y(-32)
                        .Bind(out DescTextLoc),
                    Panel(
                            Sprites.PanelInset,
                            Text(Styles.Price.Sized(24)).FillX(10).Bind(out UsingTextLoc),
                            Row(Icon(null, 32).Bind(out PriceIcon), Text(Styles.Price).Bind(out PriceTextLoc))
                                .Spacing(8)
                        )
                        .FillX(14)
                        .Height(56)
                        .Bottom(16)
                        .Bind(out InnerFrameImage)
                )
            )
            .Silent()
            .Bind(out TheToggle)
            .Bind(out FrameImage);

    /// <summary>Shows the price of a booster that is not owned, and otherwise how many the stage will leave.</summary>
    public void Show(BoosterData booster, long owned, bool isChosen)
    {
        IconImage.Sprite = booster.IconSprite;
        DescTextLoc.ForceKeyChange(booster.DescLoc);
        _quantityTag.SetActive(owned > 0);
        if (owned <= 0)
        {
            // Both branches write the icon and the three texts, because a purchase turns a price
            // card into a stock card and nothing old may stay behind.
            PriceIcon.Sprite = Sprites.Gold;
            PriceTextLoc.SetNumber(booster.Price);
            UsingTextLoc.SetText("");
            QuantityTextLoc.SetText("");
            return;
        }
        PriceIcon.Sprite = null;
        PriceTextLoc.SetText("");
        UsingTextLoc.ForceKeyChange(isChosen ? "COMMON_11" : "COMMON_16");
        // A chosen booster is taken off in advance, though the stock drops only at the start: of 3
        // owned it shows 2, and of 1 owned it shows 0 with the tag still on.
        QuantityTextLoc.SetNumber(isChosen ? owned - 1 : owned);
    }

    public void ShowFrame(bool isOn)
    {
        FrameImage.Sprite = isOn ? Sprites.PanelCyan : Sprites.Panel;
        InnerFrameImage.Sprite = isOn ? Sprites.ButtonGreen : Sprites.PanelInset;
        // This text lies on the inner frame, so its colour has to change together with that
        // sprite.
        UsingTextLoc.TextInst.Color = isOn ? Palette.Ink : Palette.Bright;
    }
}
