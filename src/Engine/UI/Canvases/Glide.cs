namespace Engine.UI;

/// <summary>A value on its way to a target. It is read off the interface's clock, so nothing has to step it.</summary>
internal struct Glide
{
    private float _from;
    private float _seconds;
    private double _start;

    public float Target { get; private set; }

    public readonly float Value =>
        _from == Target ? Target : Maths.Lerp(_from, Target, (float)(EventSystem.Current.Now - _start) / _seconds);

    public void To(float target, float duration)
    {
        if (target == Target)
            return;
        _from = duration > 0 ? Value : target;
        (Target, _seconds, _start) = (target, duration, EventSystem.Current.Now);
    }

    public void Jump(float value) => _from = Target = value;
}
