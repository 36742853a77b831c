namespace Vexalon;

/// <summary>An enemy's hold on one pooled line, to the ship or to the giver of its aura.</summary>
public struct LinkLine
{
    /// <summary>One dash, chevron or chain link of the line's picture.</summary>
    public const float PieceLength = 0.3f;

    private CommonLineEffect? effect;
    private long takenFrame;

    public readonly bool IsHeld => effect != null;

    /// <summary>Takes a line unless one is held, and tells whether it did.</summary>
    public bool Take(Pool pool)
    {
        if (IsHeld)
            return false;
        effect = pool.Spawn<CommonLineEffect>(Vector2.Zero, SceneInstanceManager.Instance.EffectTransRoot);
        takenFrame = Time.FrameCount;
        return true;
    }

    /// <summary>Draws the held line, or lets it go when its ends are more than <paramref name="range"/> apart.</summary>
    public void Stretch(Transform from, Transform to, float range)
    {
        if (Vector2.Distance(from.Position, to.Position) > range)
            Release();
        else
            effect?.Init(from.DrawPosition, to.DrawPosition, takenFrame == Time.FrameCount, PieceLength);
    }

    public void Release()
    {
        if (effect != null)
            Pool.Return(effect.Object);
        effect = null;
    }
}
