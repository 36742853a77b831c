/*
 * Places a band of light by the clock alone and draws it as two halves cut from the image's mesh,
 * each fading from the band's middle line outward.
 */
namespace Engine.UI;

/// <summary>A slanted band of light that sweeps over the image on its object now and then.</summary>
public sealed class Shine : Component
{
    private static readonly Vector2 Direction = Vector2.UnitX.Rotated(-25);

    public float Period { get; set; } = 3;
    public float SweepSeconds { get; set; } = 0.7f;
    public float Width { get; set; } = 120;
    public float Strength { get; set; } = 0.55f;

    internal void Draw(in ImageMesh mesh, Vector4 light, Vector2 size)
    {
        // By default a sweep takes 0.7 s, then the band stays away for 2.3 s.
        float progress = (float)(EventSystem.Current.Now % Period) / SweepSeconds;
        if (progress >= 1)
            return;
        float half = Width / 2;
        // Half the image's extent along Direction plus half the band, so a sweep starts and ends
        // just outside the corners.
        float reach = Vector2.Dot(size / 2, Vector2.Abs(Direction)) + half;
        float middle = float.Lerp(-reach, reach, progress);
        for (int side = -1; side <= 1; side += 2)
        {
            Vector2 outward = Direction * side;
            mesh.Draw(
                new ColorRamp(Direction * middle, outward * half, light * Strength, default),
                [new HalfPlane(-outward, -middle * side), new HalfPlane(outward, middle * side + half)]
            );
        }
    }
}
