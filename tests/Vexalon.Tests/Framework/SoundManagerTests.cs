/*
 * Checks which sounds SoundManager passes on to the mixer, when it holds a repeated effect back,
 * and when effects are paused. Listen collects the names of the effects that reach the mixer, and
 * the assertions compare that list with the calls made.
 */
namespace Vexalon.Tests.Framework;

public class SoundManagerTests
{
    /// <summary>
    /// Reads the host of the current boot, so an engine must exist before Listen is called.
    /// </summary>
    private static SilentMixer Mixer => (SilentMixer)Boot.Current.Host.Audio;

    private static List<string> Listen()
    {
        List<string> played = [];
        Mixer.EffectPlayed += played.Add;
        return played;
    }

    [Fact]
    public void AnEffectIsHeldForRealTimeNotCountingItsFirstFrame()
    {
        using var engine = new BareEngine();
        List<string> played = Listen();
        // With game time stopped, only real time can end the hold.
        Time.Scale = 0;

        SoundManager.Instance.PlaySFX(13, 1);
        // This repeat of 13 is dropped, while 21 plays, because the hold is kept for each id
        // separately.
        SoundManager.Instance.PlaySFX(13, 1);
        SoundManager.Instance.PlaySFX(21, 1);
        engine.Host.Run(seconds: 0.05f);
        SoundManager.Instance.PlaySFX(13, 1);
        Assert.Equal(["Coin", "IronHit"], played);

        engine.Host.Run(seconds: 0.05f);
        SoundManager.Instance.PlaySFX(13, 1);
        Assert.Equal(["Coin", "IronHit", "Coin"], played);
    }

    [Fact]
    public void MutedEffectsAreHeldTooAndStayPausedThroughTheBackground()
    {
        using var engine = new BareEngine();
        List<string> played = Listen();
        SoundManager sound = SoundManager.Instance;

        sound.EnableSFX = false;
        sound.PlaySFX(Sfx.Coin);
        engine.Boot.SetBackground(true);
        // Coming back from the background must not resume effects that the setting has muted.
        engine.Boot.SetBackground(false);
        Assert.True(Mixer.AreEffectsPaused);

        sound.EnableSFX = true;
        // No time has run since the muted call, and that call started the hold, so Coin stays
        // silent even though effects are on again.
        sound.PlaySFX(Sfx.Coin);
        Assert.Empty(played);
        Assert.False(Mixer.AreEffectsPaused);
        engine.Boot.SetBackground(true);
        Assert.True(Mixer.AreEffectsPaused);
    }

    [Fact]
    public void EveryIdPlaysTheSoundOfItsNameAndAnUnknownEffectIsOnlyLogged()
    {
        using var engine = new BareEngine();
        List<string> played = Listen();

        // GetValues and GetNames share one order, so the two lists match item by item.
        foreach (Sfx effect in Enum.GetValues<Sfx>())
            SoundManager.Instance.PlaySFX(effect);
        SoundManager.Instance.PlaySFX(999);
        SoundManager.Instance.PlayBGM(1);

        Assert.Equal(Enum.GetNames<Sfx>(), played);
        Assert.Contains("999", engine.TakeError());
        Assert.Equal("Battle", Mixer.Music);
    }

    [Fact]
    public void VibrationChecksItsAmplitude()
    {
        using var engine = new BareEngine();

        Assert.Throws<ArgumentOutOfRangeException>(() => VibrationHelper.VibrateWithAmplitude(15, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => VibrationHelper.VibrateWithAmplitude(15, 256));
        // 1 and 255 are the ends of the accepted range; the refused 0 and 256 never reach the
        // device, so it counts two.
        VibrationHelper.VibrateWithAmplitude(15, 1);
        VibrationHelper.VibrateWithAmplitude(15, 255);

        Assert.Equal(2, ((HeadlessDevice)engine.Host.Device).Vibrations);
    }
}
