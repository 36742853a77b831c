namespace Engine;

/// <summary>
/// Properties over time, in seconds:
/// <c>new Clip().Scale(panel, (0, 0.8f), (0.2f, 1, Ease.OutBack)).Alpha(glow, (0, 0), (0.1f, 1))</c>.
/// </summary>
/// <param name="length">Its least length; the last key makes it longer.</param>
public sealed class Clip(float length = 0)
{
    private readonly List<(Curve Curve, Action<float> Apply)> _tracks = [];
    private readonly List<(float Time, Action Call)> _cues = [];

    public float Length { get; private set; } = length;
    public bool IsLooping { get; private set; }

    public Clip Loop()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Any number.</summary>
    public Clip Track(Action<float> apply, params Key[] keys)
    {
        var curve = new Curve(keys);
        _tracks.Add((curve, apply));
        Length = MathF.Max(Length, curve.Duration);
        return this;
    }

    public Clip Scale(Transform target, params Key[] keys) => Track(target.SetScale, keys);

    public Clip ScaleX(Transform target, params Key[] keys) =>
        Track(x => target.LocalScale = target.LocalScale with { X = x }, keys);

    public Clip ScaleY(Transform target, params Key[] keys) =>
        Track(y => target.LocalScale = target.LocalScale with { Y = y }, keys);

    public Clip X(Transform target, params Key[] keys) =>
        Track(x => target.LocalPosition = target.LocalPosition with { X = x }, keys);

    public Clip Y(Transform target, params Key[] keys) =>
        Track(y => target.LocalPosition = target.LocalPosition with { Y = y }, keys);

    public Clip Rotation(Transform target, params Key[] keys) => Track(angle => target.LocalRotation = angle, keys);

    public Clip Alpha(IFadeable target, params Key[] keys) => Track(alpha => target.Alpha = alpha, keys);

    /// <summary>A blend of two colours; the keys' values run from 0 (<paramref name="from"/>) to 1.</summary>
    public Clip Tint(Action<Color> apply, Color from, Color to, params Key[] keys) =>
        Track(share => apply(Color.Lerp(from, to, share)), keys);

    /// <summary>Switches something on and off: it is on from a key of 1 until a key of 0.</summary>
    public Clip Switch(Action<bool> apply, params Key[] keys) =>
        Track(value => apply(value > 0), [.. keys.Select(key => key with { Ease = Ease.Hold })]);

    /// <inheritdoc cref="Switch"/>
    public Clip Active(SceneObject target, params Key[] keys) => Switch(target.SetActive, keys);

    /// <summary>Calls once each time the clip plays past <paramref name="time"/>, as for a sound or a burst.</summary>
    public Clip Cue(float time, Action call)
    {
        _cues.Add((time, call));
        Length = MathF.Max(Length, time);
        return this;
    }

    internal void Sample(float time)
    {
        foreach ((Curve curve, Action<float> apply) in _tracks)
            apply(curve.Evaluate(time));
    }

    internal void CallCues(float after, float upTo)
    {
        foreach ((float time, Action call) in _cues)
        {
            if (time > after && time <= upTo)
                call();
        }
    }
}

public interface IFadeable
{
    float Alpha { get; set; }
}
