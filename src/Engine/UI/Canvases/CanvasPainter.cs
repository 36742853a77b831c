namespace Engine.UI;

/// <summary>Changes how its object and all below it are drawn, through the list's tint, view or clip.</summary>
public interface IAppearance
{
    /// <param name="list">Its tint, view and clip are put back afterwards.</param>
    /// <param name="presence">How far the nearest <see cref="Transition"/> has come, from 0 (gone) to 1.</param>
    void Apply(DrawList list, float presence);
}

internal static class CanvasPainter
{
    public static void Paint(SceneObject node, DrawList list, float presence)
    {
        (Matrix3x2 view, Color tint, Rect clip) = (list.View, list.Tint, list.Clip);
        if (node.Get<Transition>() is { Enabled: true } transition)
        {
            presence = transition.Presence;
            list.Tint = tint.Faded(Ease.OutQuad.At(presence));
        }
        foreach (Component component in node.Components)
        {
            if (component.Enabled && component is IAppearance appearance)
                appearance.Apply(list, presence);
        }

        if (list.Tint.A > 0)
            PaintContent(node, list, presence);
        (list.View, list.Tint, list.Clip) = (view, tint, clip);
    }

    /// <summary>Draws what follows scaled about an object's centre and moved by UI units, leaving the object be.</summary>
    public static void Distort(DrawList list, Transform around, float scale, Vector2 offset = default)
    {
        if (scale == 1 && offset == default)
            return;
        list.View =
            Matrix3x2.CreateScale(scale, around.Position)
            * Matrix3x2.CreateTranslation(Vector2.TransformNormal(offset, around.ToWorld))
            * list.View;
    }

    private static void PaintContent(SceneObject node, DrawList list, float presence)
    {
        foreach (Component component in node.Components)
        {
            if (!component.Enabled)
                continue;
            if (component is Graphic graphic)
                graphic.Draw(list);
            else if (component is Renderer { IgnoresGroup: false } renderer and not Canvas)
            {
                renderer.Draw(list);
                if (renderer is RenderGroup)
                    return;
            }
        }

        foreach (Transform child in node.Transform.Children)
        {
            if (IsDrawn(child.Object))
                Paint(child.Object, list, presence);
        }
    }

    // The own flags decide, so that a tree which is fading out is drawn as it was left.
    private static bool IsDrawn(SceneObject node)
    {
        if (!node.IsActiveSelf)
            return node.Get<Transition>() is { Presence: > 0 } && node.Get<Canvas>() is not { IgnoresGroup: true };
        bool isParked = node.IsActiveInHierarchy && !node.IsAwake;
        return !isParked && node.Get<Canvas>() is not { IgnoresGroup: true };
    }
}
