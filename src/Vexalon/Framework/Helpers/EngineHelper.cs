namespace Net.Tarnel.Runtime;

/// <summary>The framework's toolbox.</summary>
public static partial class EngineHelper
{
    /// <summary>A unit vector between <paramref name="angleMin"/> and <paramref name="angle"/> radians past it.</summary>
    public static Vector2 RandomVector2(float angle, float angleMin)
    {
        float radians = Selector.RandomValue() * angle + angleMin;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    /// <summary>The number that the text's digits make together; 0 when there are none or too many.</summary>
    public static int ConvertToInt(string input) =>
        int.TryParse(string.Concat(input.Where(char.IsAsciiDigit)), out int number) ? number : 0;

    public static string[]? SplitPath(string? path) =>
        path?.Split(
            [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar, Path.PathSeparator, Path.VolumeSeparatorChar],
            StringSplitOptions.RemoveEmptyEntries
        );

    /// <summary>This frame's touches, in screen units: the one finger, or none.</summary>
    public static (TouchPhase Phase, Vector2 Position)[] GetTouches() =>
        Engine.Input.Phase == TouchPhase.None ? [] : [(Engine.Input.Phase, Engine.Input.Position)];
}
