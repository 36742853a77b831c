namespace Net.Tarnel.Runtime;

public static class AnimatorExt
{
    /// <summary>The hash of the state that the layer is in or has just been sent to, such as "Base Layer.Close".</summary>
    public static int GetNameHashImmediatly(this Animator animator, int layerIdx) => animator[layerIdx].StateHash;

    /// <summary>Sets the trigger and waits until the base layer has left the state of the same name.</summary>
    public static IEnumerator<Wait> PlayThrough(this Animator animator, string state)
    {
        animator.SetTrigger(state);
        do yield return Wait.Frame;
        while (animator.Base.StateName == state);
    }
}
