/*
 * Builds the progress dialog and binds the parts that the rest of the class switches. The spinning
 * ring and the button share one group, because SetWaiting shows just one of them at a time. Title
 * and message start without a key, as Open and Show supply them.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UISaveLoadPanel : ILayout
{
    public Button YesBtn = null!;
    public Button CloseBtn = null!;
    /// <summary>
    /// The caption inside YesBtn, bound from the same button so that Offer can reword it.
    /// </summary>
    public LocalizeTMText YesBtnText = null!;
    public SceneObject ProgressAnim = null!;
    public LocalizeTMText textTitle = null!;
    public LocalizeTMText textContent = null!;

    private readonly Emblem _emblem = new(Sprites.IconCloud, Palette.Cyan);

    public Node Layout() =>
        Popup(
                580,
                Text(Styles.Title).Bind(out textTitle),
                Embed(_emblem),
                Text(Styles.Body).Height(120).Bind(out textContent),
                Group(
                        Ring(Palette.Cyan, 64)
                            .Set<Image>(ring => ring.FillAmount = 0.7f)
                            .With(new Sway { DegreesPerSecond = -360 })
                            .Fades()
                            .Bind(out ProgressAnim),
                        Button.Primary("COMMON_03").Width(300).Fades().Bind(out YesBtn).Bind(out YesBtnText)
                    )
                    .Height(80),
                Button.Close().Fades().Bind(out CloseBtn)
            )
            .SortedAt(CanvasOrder.AboveBlocker);
}
