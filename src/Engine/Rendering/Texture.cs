namespace Engine;

/// <summary>An image that the host uploads when it is first drawn.</summary>
/// <param name="name">For logs.</param>
/// <param name="size">In texels.</param>
/// <param name="read">Gives the encoded file; null for a texture that the host fills itself.</param>
public sealed class Texture(string name, Vector2 size, Func<byte[]?>? read)
{
    public string Name => name;
    public Vector2 Size => size;

    /// <summary>Whatever the host keeps for it.</summary>
    public object? Handle { get; set; }

    public byte[]? ReadEncoded() => read?.Invoke();
}
