namespace Engine.UI;

/// <summary>A value on its way to a target. It is read off the interface's clock, so nothing has to step it.</summary>
internal struct Glide
{
    private float from;
    private float seconds;
    private double start;

    public float Target { get; private set; }

    public readonly float Value =>
        from == Target ? Target : Maths.Lerp(from, Target, (float)(EventSystem.Current.Now - start) / seconds);

    public void To(float target, float duration)
    {
        if (target == Target)
            return;
        from = duration > 0 ? Value : target;
        (Target, seconds, start) = (target, duration, EventSystem.Current.Now);
    }

    public void Jump(float value) => from = Target = value;
}
