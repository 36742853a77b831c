namespace Vexalon;

/// <summary>A button that lights up while its reward is due. Unlit it still takes a click, so that it can say why.</summary>
public sealed class ClaimButton(string key, Sprite litFace, Sprite? icon = null) : Component, ILayout
{
    private readonly Shine _shine = new();
    private Image _face = null!;
    private Graphic[] _content = [];

    public Node Layout()
    {
        Node button = Button.Quiet(key, icon).With(_shine).Bind(out _face);
        _content = [.. button.Object.GetAllInTree<Graphic>().Where(graphic => graphic != _face)];
        return button;
    }

    public void ShowDue(bool isDue)
    {
        _face.Sprite = isDue ? litFace : Sprites.ButtonQuiet;
        _shine.Enabled = isDue;
        foreach (Graphic graphic in _content)
            graphic.Color = isDue ? Palette.Ink : Palette.Muted;
    }
}
