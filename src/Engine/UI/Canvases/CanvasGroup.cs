namespace Engine.UI;

/// <summary>Fades a part of a canvas as one, or lets the pointer through it.</summary>
public sealed class CanvasGroup : Widget, IAppearance, IFadeable
{
    public float Alpha { get; set; } = 1;
    public bool BlocksRaycasts { get; set; } = true;

    void IAppearance.Apply(DrawList list, float presence) => list.Tint = list.Tint.Faded(Maths.Clamp01(Alpha));
}
