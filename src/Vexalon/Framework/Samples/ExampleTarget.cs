namespace Net.Tarnel.Samples;

/// <summary>Swings its object to and fro through the origin.</summary>
public sealed class ExampleTarget : Component, IFrameStep
{
    public float speed;
    public Vector2 direction = Vector2.UnitX;

    public void OnFrame() => Transform.Position = direction * MathF.Sin(Time.FixedNow * speed);
}
