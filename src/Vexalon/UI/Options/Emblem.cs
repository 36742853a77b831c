/*
 * Layout stacks a swaying glow, a hexagon and an icon and binds each to a field. Show then
 * recolours those same images, so an owner can change the emblem in place without building it
 * again.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The glowing hexagon with an icon that heads a dialog.</summary>
public sealed class Emblem(Sprite firstIcon, Color firstColor) : Component, ILayout
{
    private const float GlowStrength = 0.22f;

    private Image _glow = null!;
    private Image _badge = null!;
    private Image _icon = null!;

    public Node Layout()
    {
        Node emblem = Group(
                Glow(default, 320).With(new Sway { Alpha = 0.6f, Period = 2.4f }).Bind(out _glow),
                Picture(Sprites.HexBadge).Size(134, 150).Bind(out _badge),
                Icon(null, 72).Bind(out _icon)
            )
            .Height(150);
        // Must follow the binding above, since Show writes to the three fields.
        Show(firstIcon, firstColor);
        return emblem;
    }

    public void Show(Sprite icon, Color color)
    {
        _icon.Sprite = icon;
        _badge.Color = _icon.Color = color;
        _glow.Color = color.Faded(GlowStrength);
    }
}
