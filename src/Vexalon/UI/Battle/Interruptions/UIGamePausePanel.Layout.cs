/*
 * Lays out the pause popup and binds ResumeBtn and GiveupBtn, which have to be there before
 * OnCreate gives them their click handlers; resuming gets the larger, primary button.
 */
using static Vexalon.Kit;

namespace Vexalon;

public sealed partial class UIGamePausePanel : ILayout
{
    public Node Layout() =>
        Popup(
            500,
            Picture(Sprites.HexBadge)
                .Size(134, 150)
                .Tint(Palette.Cyan)
                .Add(Icon(Sprites.IconPause, 64).Tint(Palette.Cyan)),
            Text("PAUSE_TITLE", Styles.PageTitle),
            Button
                .Primary("PAUSE_RESUME", Sprites.IconPlay, Styles.Button.Sized(38))
                .Size(380, 100)
                .Bind(out ResumeBtn),
            Button.Quiet("PAUSE_GIVE_UP", Sprites.IconFlag).Width(380).Bind(out GiveupBtn)
        );
}
