/*
 * Draws a section's heading and colours it by comparing its section with the page's selected tab.
 * The comparison is repeated each frame, so no one has to tell the row when the selection moves.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The heading of a section. It lights up with its tab.</summary>
public abstract class SectionTitleRow : SectionRow, ILayout, IFrameStep
{
    public Image BGImage = null!;
    public LocalizeTMText TitleTextLoc = null!;

    protected abstract string TitleKey { get; }

    public Node Layout() =>
        Group(
            Picture(Sprites.Ribbon).Size(520, 52).Y(-10).Bind(out BGImage),
            Row([Rule(), Text(Styles.Heading).Bind(out TitleTextLoc), .. BesideTitle(), Rule()])
                .Spacing(24)
                .FillX(Margin)
                .Y(-10)
        );

    public override void UpdateContents()
    {
        TitleTextLoc.ForceKeyChange(TitleKey);
        // Colours a recycled row at once, so it does not show its former section's state until the
        // next frame.
        OnFrame();
    }

    public void OnFrame()
    {
        bool isSelected = SectionIndex == Owner.SelectedTabIndex;
        TitleTextLoc.TextInst.Color = isSelected ? Palette.Cyan : Palette.Muted;
        BGImage.Color = Palette.Cyan.WithAlpha(isSelected ? 0.1f : 0);
    }

    protected virtual Node[] BesideTitle() => [];
}
