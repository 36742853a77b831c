namespace Net.Tarnel.Runtime;

/// <summary>Vibration patterns. A device without a motor ignores them.</summary>
public static class VibrationHelper
{
    public const int minAmplitude = 1;
    public const int maxAmplitude = 255;

    // The device knows only a strength, so each pattern is told apart by that.
    private const int TickAmplitude = 60;
    private const int ClickAmplitude = 140;
    private const int DoubleClickAmplitude = 200;

    public static void VibrateTick(long milliseconds) => VibrateWithAmplitude(milliseconds, TickAmplitude);

    public static void VibrateClick(long milliseconds) => VibrateWithAmplitude(milliseconds, ClickAmplitude);

    public static void VibrateDoubleClick(long milliseconds) =>
        VibrateWithAmplitude(milliseconds, DoubleClickAmplitude);

    public static void VibrateHeavyClick(long milliseconds) => VibrateWithAmplitude(milliseconds, maxAmplitude);

    public static void VibrateWithAmplitude(long milliseconds, int amplitude)
    {
        if (amplitude is < minAmplitude or > maxAmplitude)
            throw new ArgumentOutOfRangeException($"amplitude must be between 1 and 255. input value is: {amplitude}");
        Boot.Current.Host.Device.Vibrate(milliseconds, amplitude);
    }
}
