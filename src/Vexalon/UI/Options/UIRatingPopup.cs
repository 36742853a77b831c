/*
 * Lays out a rating request whose wording and buttons depend on whether the store link can be
 * opened. That is tested once, while the layout is built, so a later change does not alter a popup
 * already laid out. Both buttons close it, and the rating button opens the link first.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The one invitation to rate the game. A build without a store page only says thank you.</summary>
public sealed class UIRatingPopup : UIPopupPanel, ILayout
{
    private const int Stars = 5;

    public Button CloseBtn = null!;
    public Button RateBtn = null!;

    public Node Layout()
    {
        bool canRate = Links.CanOpen(Constant.URL_RatingGameAndroid);
        return Popup(
            600,
            Title("RATING_TITLE"),
            Group([Glow(Palette.Gold.Faded(0.22f), 460), .. Enumerable.Range(0, Stars).Select(Star)]).Height(150),
            Text(canRate ? "RATING_ASK" : "RATING_THANKS", Styles.Body).Height(112),
            Row(
                (canRate ? Button.Quiet("RATING_DECLINE") : Button.Primary("COMMON_03"))
                    .OnClick(OnClickCloseBtn)
                    .Bind(out CloseBtn),
                Button.Primary("RATING_RATE").OnClick(OnClickRateBtn).Bind(out RateBtn).Hidden(!canRate)
            )
        );
    }

    public void OnClickRateBtn()
    {
        Links.Open(Constant.URL_RatingGameAndroid);
        Close();
    }

    public void OnClickCloseBtn() => Close();

    // They stand in an arch, and pop up one after another.
    private static Node Star(int index)
    {
        // Counts from the middle star: indexes 0 to 4 give -2 to 2. The last star is 92 in size,
        // at (204, -18), turned by -20, while the middle one is 132, at (0, 14), upright.
        int side = index - Stars / 2;
        float start = 0.15f + index * 0.09f;
        Node star = Icon(Sprites.RatingStar, 132 - 20 * Math.Abs(side))
            .At(side * 110 - side * Math.Abs(side) * 4, 14 - 8 * side * side)
            .Rotated(-10 * side);
        // Scale stays at zero until the star's turn: the first grows from 0.15 to 0.45 seconds,
        // the last from 0.51 to 0.81.
        Clip pop = new Clip().Scale(star.Object.Transform, (0, 0), (start, 0), (start + 0.3f, 1, Ease.OutBack));
        return star.Animated(animator => animator.Base.State("Pop", pop));
    }
}
