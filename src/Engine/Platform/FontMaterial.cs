namespace Engine.Platform;

/// <summary>The shadow or glow drawn beneath a text, with its sizes in UI units.</summary>
public sealed record FontMaterial(Color Color, Vector2 Offset, float Blur);
