/*
 * Builds all the pages up front in one shared space and shows one at a time by switching the
 * others off. Open returns to the first page and the next button steps forward; both set _curIndex
 * and then call UpdateContents, which brings pages and dots into line with it. Layout fills the
 * page and dot arrays in the same order, so one index serves both.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>How to play, one illustrated page at a time.</summary>
public sealed class UIHelpPopup : UIPopupPanel, ILayout
{
    private const float DotSpacing = 36;

    public Button CloseBtn = null!;
    public Button NextBtn = null!;
    public RectTransform[] ContentsRTTrans = [];

    private Image[] _dots = [];
    private int _curIndex;

    public Node Layout()
    {
        Node[] pages =
        [
            HelpPage("HELP_STEER_TITLE", "HELP_STEER", HelpPictures.Steering()),
            HelpPage("HELP_ENEMIES_TITLE", "HELP_ENEMIES", HelpPictures.Enemies()),
            HelpPage("HELP_SLOW_TITLE", "HELP_SLOW", HelpPictures.SlowMotion()),
            HelpPage("HELP_ITEMS_TITLE", "HELP_ITEMS", HelpPictures.Items()),
            HelpPage("HELP_GROW_TITLE", "HELP_GROW", HelpPictures.Upgrades()),
        ];
        ContentsRTTrans = Array.ConvertAll(pages, page => page.Rect);
        // Sized before the dots are made, because Dot reads the length to centre the row and binds
        // its image into its own slot.
        _dots = new Image[pages.Length];
        return Popup(
            632,
            Title("HELP_TITLE"),
            Group(pages).Height(680),
            Group(pages.Select((_, i) => Dot(i))).Height(20),
            Button.Primary("HELP_NEXT").Width(300).OnClick(OnClickNextBtn).Bind(out NextBtn),
            Button.Close().OnClick(() => Close()).Bind(out CloseBtn)
        );
    }

    public override void Open()
    {
        base.Open();
        _curIndex = 0;
        UpdateContents();
    }

    public void OnClickNextBtn()
    {
        // Wraps around: with five pages, the step from index 4 gives 5 % 5 = 0, the first page
        // again.
        _curIndex = (_curIndex + 1) % ContentsRTTrans.Length;
        UpdateContents();
    }

    public void UpdateContents()
    {
        // Pages are built hidden, so none shows until this has run.
        foreach ((int i, RectTransform page) in ContentsRTTrans.Index())
        {
            page.Object.SetActive(i == _curIndex);
            _dots[i].Color = i == _curIndex ? Palette.Cyan : Palette.Line;
        }
    }

    /// <summary>
    /// The mask clips the picture to its panel, since a scene's glow is 640 across and the panel
    /// only 440 high.
    /// </summary>
    private static Node HelpPage(string titleKey, string textKey, Node picture) =>
        Group(
                Panel(Sprites.PanelWell, picture.Fill(4).With(new RectMask())).Height(440).Top(),
                Text(titleKey, Styles.Name.Sized(32).In(Palette.Cyan)).Top(458),
                Text(textKey, Styles.Body).Height(168).Bottom()
            )
            .Fades()
            .Hidden();

    /// <summary>
    /// Centres the row on 0: five dots sit at -72, -36, 0, 36 and 72. Dividing by 2f keeps the half
    /// step that an even number of dots would need.
    /// </summary>
    private Node Dot(int index) =>
        Icon(Sprites.HexSolid, 22).X((index - (_dots.Length - 1) / 2f) * DotSpacing).Bind(out _dots[index]);
}
