namespace Vexalon;

// The colliders scale with the picture, so these are rules as much as looks.
public sealed partial class EnemyActor
{
    private const float SquashSeconds = 0.08f;
    private const float SquashDepth = 0.2f;

    /// <summary>What the abilities animate.</summary>
    private float _scaleFactor;

    /// <summary>The record's size, less as the hit points run out.</summary>
    private float _scaleFactorHit;

    /// <summary>A timer, not a routine: squashes start by the hundred each second and must not allocate.</summary>
    private float? _squashElapsed;

    private void InitScale()
    {
        (_scaleFactor, _scaleFactorHit) = (1, TheEnemyUnitData.Size);
        ApplyScale();
    }

    private void ApplyScale(float squash = 1) => Transform.SetScale(_scaleFactor * _scaleFactorHit * squash);

    private void SetScaleFactor(float factor)
    {
        _scaleFactor = factor;
        ApplyScale();
    }

    /// <summary>Eases the factor, arriving one fixed step early. Only the first second of it plays.</summary>
    private void AnimateScale(float beginTime, float duration, float from, float to)
    {
        float t = Maths.Clamp01(Time.Now - beginTime) / (duration - Time.FixedDelta);
        SetScaleFactor(Maths.Lerp(from, to, Ease.InOutQuad.At(t)));
    }

    private void AdvanceSquash()
    {
        if (_squashElapsed == null)
            return;
        _squashElapsed += Time.Delta;
        float t = _squashElapsed.Value / SquashSeconds;
        if (t >= 1)
            _squashElapsed = null;
        ApplyScale(t >= 1 ? 1 : 1 - SquashDepth * InOutExponential(t));
    }

    private static float InOutExponential(float t) =>
        t < 0.5f ? float.Exp2(20 * t - 10) / 2 : 1 - float.Exp2(10 - 20 * t) / 2;
}
