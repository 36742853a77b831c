namespace Engine;

/// <summary>A value at a time, and the easing by which the curve arrives at it. Written as a tuple.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, level before its first key and after its last: <c>new Curve((0, 1), (0.5f, 0))</c>.</summary>
public sealed class Curve(params Key[] keys)
{
    public float Duration => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            (Key from, Key to) = (keys[i - 1], keys[i]);
            return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}
