namespace Net.Tarnel.Samples;

/// <summary>Turns its object steadily.</summary>
public sealed class Rotator : Component, IFrameStep
{
    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    /// <summary>The plane has one axis to turn about: 1 is counter-clockwise, -1 clockwise.</summary>
    public float direction = 1;

    public void OnFrame() => Transform.LocalRotation += direction * speed * Time.Delta;
}
