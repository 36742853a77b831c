namespace Engine;

/// <summary>The picture as the game sees it, whatever the window: the origin is its top left corner, y points down.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>Reference pixels of art in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(default, Size);
}
