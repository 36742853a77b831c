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
        int loud = Effect("Loud", 0.3f, frames: 100);
        int soft = Effect("Soft", 0.01f, frames: 1000);

        Assert.Equal(0.3f, Play(loud), Tolerance);
        for (int voices = 2; voices <= 16; voices++)
            Assert.Equal(0.3f + (voices - 1) * 0.01f, Play(soft), Tolerance);
        Assert.Equal(0.16f, Play(soft), Tolerance);
        Assert.Equal(0, Mix(1001)[^1]);
    }

    [Fact]
    public void MusicLoopsWithoutAGapAndFadesWhenStopped()
    {
        float[] loop = [0.1f, 0.2f, 0.3f];
        WriteWave("Loop", loop);
        _mixer.PlayMusic("Loop");
        Mix(Mixer.SampleRate);

        float[] heard = [.. Mix(4), .. Mix(5)];
        Assert.All(heard.Index(), sample => Assert.Equal(loop[sample.Index % 3], sample.Item, Tolerance));

        _mixer.StopMusic();
        float[] fade = Mix(Mixer.SampleRate);
        Assert.Equal(0.1f, fade[0], Tolerance);
        Assert.Equal(0, fade[^1]);
        Mix(1);
    }

    [Fact]
    public void ALoudMixNeverClipsAndTheLevelComesBack()
    {
        for (int i = 0; i < 8; i++)
            _mixer.PlayEffect(Effect($"Blast{i}", 0.9f, frames: 500));
        _mixer.PlayEffect(Effect("Hum", 0.2f, frames: 2 * Mixer.SampleRate));

        float[] heard = Mix(2 * Mixer.SampleRate);
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(0.2f, heard[^1], Tolerance);
    }

    [Fact]
    public void AMissingOrDamagedSoundIsNamedAndSilent()
    {
        File.WriteAllText(Path.Join(_folder, "Damaged.wav"), "RIFF....WAVEfmt ");

        Assert.Equal(0, Play(_mixer.LoadEffect("Absent")));
        Assert.Equal(0, Play(_mixer.LoadEffect("Damaged")));
        Assert.Collection(_log.Errors, e => Assert.Contains("Absent", e), e => Assert.Contains("Damaged", e));
    }

    private float Play(int effect)
    {
        _mixer.PlayEffect(effect);
        return Mix(1)[0];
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
