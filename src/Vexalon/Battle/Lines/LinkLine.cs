namespace Vexalon;

/// <summary>An enemy's hold on one pooled line, to the ship or to the giver of its aura.</summary>
public struct LinkLine
{
    /// <summary>One dash, chevron or chain link of the line's picture.</summary>
    public const float PieceLength = 0.3f;

    private CommonLineEffect? _effect;
    private long _takenFrame;

    public readonly bool IsHeld => _effect != null;

    /// <summary>Takes a line unless one is held, and tells whether it did.</summary>
    public bool Take(Pool pool)
    {
        if (IsHeld)
            return false;
        _effect = pool.Spawn<CommonLineEffect>(Vector2.Zero, SceneInstanceManager.Instance.EffectTransRoot);
        _takenFrame = Time.FrameCount;
        return true;
    }

    /// <summary>Draws the held line, or lets it go when its ends are more than <paramref name="range"/> apart.</summary>
    public void Stretch(Transform from, Transform to, float range)
    {
        if (Vector2.Distance(from.Position, to.Position) > range)
            Release();
        else
            _effect?.Init(from.DrawPosition, to.DrawPosition, _takenFrame == Time.FrameCount, PieceLength);
    }

    public void Release()
    {
        if (_effect != null)
            Pool.Return(_effect.Object);
        _effect = null;
    }
}
