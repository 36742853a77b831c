/*
 * Builds a fixed dialog of three topics, each an icon, a heading and an answer looked up by
 * localisation key. It has no state to refresh, and its close button is wired in the layout
 * itself.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The customer-service page: answers to what players ask most.</summary>
public sealed class UICSPopup : UIPopupPanel, ILayout
{
    public Button CloseBtn = null!;

    public Node Layout() =>
        Popup(
            632,
            Title("SUPPORT_TITLE"),
            Topic(Sprites.IconCloud, "SUPPORT_MOVE_TITLE", "SUPPORT_MOVE"),
            Topic(Sprites.IconShop, "SUPPORT_STORE_TITLE", "SUPPORT_STORE"),
            Topic(Sprites.IconMail, "SUPPORT_REPORT_TITLE", "SUPPORT_REPORT"),
            Button.Close().OnClick(() => Close()).Bind(out CloseBtn)
        );

    /// <summary>
    /// The answer gets what the fixed height leaves: 230 - 70 - 16 = 144. A longer text in any
    /// language has to fit in that, or the height must grow.
    /// </summary>
    private static Node Topic(Sprite icon, string titleKey, string textKey) =>
        Panel(
                Sprites.PanelWell,
                Icon(icon, 44).Tint(Palette.Cyan).Left(22).Top(20),
                Text(titleKey, Styles.Name.In(Palette.Cyan).Start).FillX(80, Margin).Top(20),
                Text(textKey, Styles.Body.Sized(24).Start).FillX(Margin).FillY(70, 16)
            )
            .Height(230);
}
