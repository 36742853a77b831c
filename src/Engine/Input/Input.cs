namespace Engine;

/// <summary>The one finger, the wheel and the back key, as of this frame.</summary>
public static class Input
{
    public static TouchPhase Phase => Boot.Current.Input.Phase;

    /// <summary>In screen units; it also follows a mouse that is not pressed.</summary>
    public static Vector2 Position => Boot.Current.Input.Position;

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public static float Wheel => Boot.Current.Input.Wheel;
    public static bool IsBackPressed => Boot.Current.Input.IsBackPressed;
}
