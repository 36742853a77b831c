namespace Vexalon;

/// <summary>
/// Fades the layers of the world from one to the one before another as a whole, at no cost for each thing on them:
/// a mark at the front of the draw order tints all that follows, and a mark later on puts the tint back.
/// </summary>
public sealed class LayerFade
{
    // Before every other order of its layer.
    private const int FirstOrder = short.MinValue + 1;

    private Color _outer = Color.White;

    public LayerFade(SceneObject parent, int firstLayer, int layerAfter)
    {
        parent.AddChild(
            "FadeFrom",
            new Mark(this, isStart: true) { SortingLayer = firstLayer, SortingOrder = FirstOrder }
        );
        parent.AddChild(
            "FadeUntil",
            new Mark(this, isStart: false) { SortingLayer = layerAfter, SortingOrder = FirstOrder }
        );
    }

    public float Alpha { get; set; } = 1;

    private sealed class Mark(LayerFade fade, bool isStart) : Renderer
    {
        public override void Draw(DrawList list)
        {
            if (isStart)
            {
                fade._outer = list.Tint;
                list.Tint = fade._outer * Color.White.WithAlpha(fade.Alpha);
            }
            else
                list.Tint = fade._outer;
        }
    }
}
