namespace Engine;

/// <summary>Random numbers for looks alone, kept apart so that an extra spark never changes how a game goes.</summary>
public sealed class Jitter
{
    private uint _state = 0x9E3779B9;

    public static Jitter Shared => Boot.State<Jitter>();

    /// <summary>From 0 up to, but without, 1.</summary>
    public float Value()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Value();

    public Vector2 Direction() => Vector2.UnitY.Rotated(Value() * 360);
}
