/*
 * Applies visibility, sorting layer and alpha to the renderers of the ship and its drones through
 * one loop, ForAllRenderers, so that they change together. It also undoes a break-up: the flag,
 * animators, alpha and resting pose of the parts are restored in one call, which Init uses too.
 * That call needs the position and rotation arrays filled in step with SpriteRendererSetTrans, as
 * FighterTemplate does.
 */
namespace Vexalon;

public sealed partial class FighterActor
{
    public SpriteRendererSet TheSpriteRendererSet = null!;

    /// <summary>The renderers that neither a blink nor a death fades.</summary>
    public int[] ExceptIndicesAlphaControl = [];

    /// <summary>The parts that scatter. The first is the core, which stays.</summary>
    public Transform[] SpriteRendererSetTrans = [];
    public Vector2[] SpriteRendererSetPositions = [];
    public float[] SpriteRendererSetRotationZ = [];

    public bool IsVisibleFighter() => TheSpriteRendererSet.Root.Enabled;

    public void SetVisibleFighter(bool visible) =>
        ForAllRenderers(visible, static (renderer, value) => renderer.Enabled = value);

    public void OnOpenReadyGame() => RestoreSortingLayer();

    public void OnCloseReadyGame() => RestoreSortingLayer();

    /// <summary>Puts the ship back together.</summary>
    public void RestoreSpriteRendererPosRot()
    {
        IsFighterDestroyed = false;
        SetAnimatorsEnabled(true);
        SetAlpha(1);
        foreach ((int i, Transform part) in SpriteRendererSetTrans.Index())
            (part.LocalPosition, part.LocalRotation) = (SpriteRendererSetPositions[i], SpriteRendererSetRotationZ[i]);
    }

    private void RestoreSortingLayer() =>
        ForAllRenderers(SortingLayers.Game, static (renderer, layer) => renderer.SortingLayer = layer);

    private void SetAlpha(float alpha) =>
        ForAllRenderers(alpha, static (renderer, value) => renderer.Alpha = value, ExceptIndicesAlphaControl);

    /// <summary>
    /// The indices in except count the ship's own renderers; drone renderers get the value
    /// regardless, and an empty drone slot is passed over. The value travels as an argument because
    /// the static lambdas can capture nothing.
    /// </summary>
    private void ForAllRenderers<T>(T value, Action<SpriteRenderer, T> apply, ReadOnlySpan<int> except = default)
    {
        for (int i = 0; i < TheSpriteRendererSet.SprRenderers.Length; i++)
        {
            if (!except.Contains(i))
                apply(TheSpriteRendererSet.SprRenderers[i], value);
        }
        foreach (DroneActor? drone in DroneLeftRightActors)
        {
            foreach (SpriteRenderer renderer in drone?.TheSpriteRendererSet.SprRenderers ?? [])
                apply(renderer, value);
        }
    }
}
