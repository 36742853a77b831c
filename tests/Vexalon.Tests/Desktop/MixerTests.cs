/*
 * Feeds a Mixer with WAV files written to a temporary folder and checks the samples that come out.
 * Effect writes a sound of constant level, so the value of a mixed sample tells which voices are
 * sounding and how loud they are. Play starts an effect and returns the first frame in which it
 * can be heard, and Mix pulls frames and keeps the left channel. Each call to Mix moves the sounds
 * onwards, so the expected values depend on how many frames earlier calls have pulled.
 */
using System.Runtime.InteropServices;
using Vexalon.Desktop;

namespace Vexalon.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    private const float Tolerance = 0.001f;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly MemoryLog _log = new();
    private readonly Mixer _mixer;

    public MixerTests() => _mixer = new Mixer(_folder, _log);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void SixteenVoicesAddUpAndTheNextReplacesTheOneNearestItsEnd()
    {
        int loud = Effect("Loud", 0.2f, frames: 2000);
        int soft = Effect("Soft", 0.01f, frames: 20_000);

        Assert.Equal(0.2f * Mixer.MasterGain, Play(loud), Tolerance);
        for (int voices = 2; voices <= 16; voices++)
            Assert.Equal((0.2f + (voices - 1) * 0.01f) * Mixer.MasterGain, Play(soft), Tolerance);
        // The loud voice lasts 2000 frames and the soft ones 20,000, so the seventeenth start
        // takes the loud one's place and sixteen soft voices remain: 16 * 0.01 = 0.16.
        Assert.Equal(0.16f * Mixer.MasterGain, Play(soft), Tolerance);
        Assert.Equal(0, Mix(20_001)[^1]);
    }

    [Fact]
    public void MusicLoopsWithoutAGapAndFadesWhenStopped()
    {
        float[] loop = [0.1f, 0.2f, 0.3f];
        // Index 0 is the first frame after the SampleRate frames mixed below, so the phase is
        // right only if SampleRate is a multiple of three. The remainder of a negative number is
        // negative in C#, hence the second step: -1 % 3 = -1, and (-1 + 3) % 3 = 2.
        float Heard(int frame) => loop[((frame - Mixer.LatencyFrames) % 3 + 3) % 3] * Mixer.MasterGain;
        WriteWave("Loop", loop);
        _mixer.PlayMusic("Loop");
        Mix(Mixer.SampleRate);

        // Neither 4 nor 5 is a multiple of three, so the loop wraps inside a buffer as well as
        // running on from one buffer into the next.
        float[] heard = [.. Mix(4), .. Mix(5)];
        Assert.All(heard.Index(), sample => Assert.Equal(Heard(sample.Index), sample.Item, Tolerance));

        _mixer.StopMusic();
        float[] fade = Mix(Mixer.SampleRate);
        Assert.Equal(Heard(heard.Length), fade[0], Tolerance);
        Assert.Equal(0, fade[^1]);
        Mix(1);
    }

    [Fact]
    public void ALoudMixIsTurnedDownSmoothlyBelowTheCeilingAndTheLevelComesBack()
    {
        const float HumLevel = 0.2f;
        _mixer.PlayEffect(Effect("Hum", HumLevel, frames: 3 * Mixer.SampleRate));
        float before = Mix(1000)[^1];
        // With the hum, the eight blasts add up to 7.4 before the master gain.
        for (int i = 0; i < 8; i++)
            _mixer.PlayEffect(Effect($"Blast{i}", 0.9f, frames: 500));

        float[] heard = Mix(2 * Mixer.SampleRate);
        float hum = HumLevel * Mixer.MasterGain;
        Assert.Equal(hum, before, Tolerance);
        Assert.InRange(heard.Max(), 0.99f * Limiter.Ceiling, 1.001f * Limiter.Ceiling);
        // The hum is turned down over the look-ahead, before the blasts arrive, instead of in one step.
        float[] hummed = heard[..Mixer.LatencyFrames];
        float steepest = hummed.Zip(hummed[1..]).Max(pair => Math.Abs(pair.First - pair.Second));
        // An even fall from the hum's level to zero over the look-ahead would lose hum /
        // LatencyFrames a frame; half as much again is allowed.
        Assert.InRange(steepest, 0, 1.5f * hum / Mixer.LatencyFrames);
        Assert.True(hummed[^1] < 0.5f * hum);
        Assert.Equal(hum, heard[^1], Tolerance);
    }

    [Fact]
    public void AMissingOrDamagedSoundIsNamedAndSilent()
    {
        File.WriteAllText(Path.Join(_folder, "Damaged.wav"), "RIFF....WAVEfmt ");

        Assert.Equal(0, Play(_mixer.LoadEffect("Absent")));
        Assert.Equal(0, Play(_mixer.LoadEffect("Damaged")));
        Assert.Collection(_log.Errors, e => Assert.Contains("Absent", e), e => Assert.Contains("Damaged", e));
    }

    /// <summary>The first frame in which the effect is heard.</summary>
    private float Play(int effect)
    {
        _mixer.PlayEffect(effect);
        return Mix(Mixer.LatencyFrames + 1)[^1];
    }

    /// <summary>The left channel.</summary>
    private float[] Mix(int frames)
    {
        float[] stereo = new float[frames * Mixer.Channels];
        _mixer.Mix(stereo);
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }

    private int Effect(string name, float level, int frames)
    {
        WriteWave(name, [.. Enumerable.Repeat(level, frames)]);
        return _mixer.LoadEffect(name);
    }

    private void WriteWave(string name, float[] mono)
    {
        const int PcmAndOneChannel = 0x0001_0001;
        const int TwoBytesOfSixteenBits = 0x0010_0002;
        // Each packed constant holds two 16-bit fields, the lower half first in the file, and
        // SampleRate * 2 is the number of bytes a second. The RIFF size in the header stays zero,
        // so the mixer has to load these files without relying on it.
        int[] format = [16, PcmAndOneChannel, Mixer.SampleRate, Mixer.SampleRate * 2, TwoBytesOfSixteenBits];
        short[] samples = [.. mono.Select(level => (short)(level * short.MaxValue))];
        File.WriteAllBytes(
            Path.Join(_folder, name + ".wav"),
            [
                .. "RIFF\0\0\0\0WAVEfmt "u8,
                .. MemoryMarshal.AsBytes(format.AsSpan()),
                .. "data"u8,
                .. BitConverter.GetBytes(samples.Length * 2),
                .. MemoryMarshal.AsBytes(samples.AsSpan()),
            ]
        );
    }
}
