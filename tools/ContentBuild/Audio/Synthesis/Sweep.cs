namespace ContentBuild.Audio;

/// <summary>A frequency that moves evenly to the ear, which is exponentially in hertz.</summary>
public readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From * MathF.Pow(To / From, Math.Min(progress, 1));
}
