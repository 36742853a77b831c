namespace Net.Tarnel.Runtime;

public static class AnimatorExt
{
    /// <summary>The hash of the state that the layer is in or has just been sent to, such as "Base Layer.Close".</summary>
    public static int GetNameHashImmediatly(this Animator animator, int layerIdx) => animator[layerIdx].StateHash;
}
