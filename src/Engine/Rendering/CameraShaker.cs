namespace Engine;

/// <summary>One tremor: how far and how fast it swings, and the seconds in which it swells and dies.</summary>
public readonly record struct CameraShake(float Magnitude, float Roughness, float FadeIn, float FadeOut);

/// <summary>Shakes the camera on its object by the sum of the running tremors.</summary>
public sealed class CameraShaker : Component, ILateStep
{
    private const float UnitsPerMagnitude = 0.035f;
    private const float RadiansPerRoughness = 11;

    private readonly List<(CameraShake Shake, float Start, float Phase)> _tremors = [];
    private Camera _camera = null!;

    public int RunningCount => _tremors.Count;

    public void Shake(CameraShake shake) => _tremors.Add((shake, Time.RealNow, Jitter.Shared.Range(0, MathF.Tau)));

    public void OnLateFrame()
    {
        Vector2 offset = default;
        for (int i = _tremors.Count - 1; i >= 0; i--)
        {
            (CameraShake shake, float start, float phase) = _tremors[i];
            float age = Time.RealNow - start;
            if (age >= shake.FadeIn + shake.FadeOut)
            {
                _tremors.RemoveAt(i);
                continue;
            }
            float strength = age < shake.FadeIn ? age / shake.FadeIn : 1 - (age - shake.FadeIn) / shake.FadeOut;
            float angle = age * shake.Roughness * RadiansPerRoughness;
            // Unrelated rates on the two axes keep the path from looking like a circle.
            var swing = new Vector2(MathF.Sin(angle + phase), MathF.Sin(angle * 1.37f + phase * 3));
            offset += swing * (strength * shake.Magnitude * UnitsPerMagnitude);
        }
        _camera.ShakeOffset = offset;
    }

    protected override void OnCreated() => _camera = Get<Camera>()!;
}
