/*
 * Forwards each handler's duration to VibrationHelper, which picks the strength for the named
 * patterns, while the amplitude handlers pass one themselves.
 */
namespace Net.Tarnel.Samples;

/// <summary>Handlers for buttons that try out each vibration.</summary>
public sealed class TestVibration : Component
{
    /// <summary>
    /// Has to stay within minAmplitude and maxAmplitude, 1 to 255, or VibrateWithAmplitude throws;
    /// 120 falls between the helper's tick at 60 and its click at 140.
    /// </summary>
    private const int CustomAmplitude = 120;

    public void VibrateClick(long milliseconds) => VibrationHelper.VibrateClick(milliseconds);

    public void VibrateDoubleClick(long milliseconds) => VibrationHelper.VibrateDoubleClick(milliseconds);

    public void VibrateHeavyClick(long milliseconds) => VibrationHelper.VibrateHeavyClick(milliseconds);

    public void VibrateTick(long milliseconds) => VibrationHelper.VibrateTick(milliseconds);

    public void VibrateMinAmplitude(long milliseconds) =>
        VibrationHelper.VibrateWithAmplitude(milliseconds, VibrationHelper.minAmplitude);

    public void VibrateMaxAmplitude(long milliseconds) =>
        VibrationHelper.VibrateWithAmplitude(milliseconds, VibrationHelper.maxAmplitude);

    public void VibrateCustomAmplitude(long milliseconds) =>
        VibrationHelper.VibrateWithAmplitude(milliseconds, CustomAmplitude);
}
