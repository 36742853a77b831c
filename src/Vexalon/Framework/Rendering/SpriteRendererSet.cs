namespace Net.Tarnel.Runtime;

/// <summary>The renderers whose colour or visibility an actor changes together.</summary>
public sealed class SpriteRendererSet
{
    public SpriteRenderer Root = null!;
    public SpriteRenderer[] SprRenderers = [];
}
