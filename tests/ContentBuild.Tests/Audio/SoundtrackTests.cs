/*
 * Builds the game's real audio into a temporary folder and measures the resulting WAV files. The
 * Built fixture runs the build once for the class, and Read decodes a file into one array of
 * floats per channel. The tests then look at loudness and silence at the ends of effects, at the
 * seam of looping music, and at the peak of a simulated busy battle.
 */
using System.Runtime.InteropServices;
using ContentBuild.Audio;
using Net.Tarnel.Runtime;

namespace ContentBuild.Tests.Audio;

/// <summary>Measures the game's own sounds, as read back from their files.</summary>
public sealed class SoundtrackTests(SoundtrackTests.Built built) : IClassFixture<SoundtrackTests.Built>
{
    [Fact]
    public void EveryEffectIsAudibleAndBeginsAndEndsInSilence() =>
        Assert.All(
            Enum.GetValues<Sfx>(),
            effect =>
            {
                float[] samples = Assert.Single(built.Read(effect));
                Assert.InRange(Pcm.Peak(samples), 0.02f, 0.4f);
                // The first 2 and last 20 samples must be near zero, since a jump from or to
                // silence is heard as a click.
                Assert.InRange(Pcm.Peak([.. samples[..2], .. samples[^20..]]), 0, 0.001f);
                // An average away from zero would be a constant offset, which uses up headroom
                // without being heard.
                Assert.InRange(samples.Average(), -0.0005f, 0.0005f);
            }
        );

    [Theory]
    [InlineData(Bgm.Lobby)]
    [InlineData(Bgm.Battle)]
    public void ALoopIsLongAndJoinsWithoutAClickOrAGap(Bgm music)
    {
        float[][] channels = built.Read(music);

        Assert.Equal(2, channels.Length);
        foreach (float[] samples in channels)
        {
            Assert.True(samples.Length >= 45 * Pcm.Rate);
            float[] end = samples[^Pcm.Samples(0.005f)..];
            float steepest = end.Zip(end[1..], (a, b) => MathF.Abs(b - a)).Max();
            // The step from the last sample back to the first may be no larger than the steepest
            // step within the final 5 ms, so the seam is no rougher than the wave around it.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest);
            Assert.True(Pcm.Peak(end) > 0.01f);
        }
    }

    [Fact]
    public void SixteenVoicesOverTheBattleMusicDoNotClip()
    {
        const int voices = 16;
        const int frame = Pcm.Rate / 60;
        const float musicVolume = 0.8f;
        string[] families =
        [
            "Hit",
            "IronHit",
            "Shot",
            "Laser",
            "Beam",
            "Explosion",
            "Destroy",
            "Enemy",
            "Coin",
            "Item",
        ];
        float[][] effects =
        [
            .. Enum.GetValues<Sfx>()
                .Where(effect => families.Any(effect.ToString().StartsWith) && effect != Sfx.DestroyPlayer)
                .Select(effect => built.Read(effect)[0]),
        ];
        // Read returns fresh arrays, so scaling and mixing in place leaves other tests alone. Only
        // the left channel is mixed.
        float[] mix = built.Read(Bgm.Battle)[0];
        Pcm.Scale(mix, musicVolume);

        // Every voice starts another effect in the first frame in which it is free.
        var random = new Random(1);
        // Both arrays hold sample positions: when a voice has finished its effect, and until when
        // an effect may not be started again by any voice. A free voice that draws a held effect
        // tries again in the next frame. The fixed seed keeps the draws the same between runs.
        var freeAt = new int[voices];
        var heldUntil = new int[effects.Length];
        for (int now = 0; now < mix.Length; now += frame)
        for (int voice = 0; voice < voices; voice++)
        {
            int pick = random.Next(effects.Length);
            if (freeAt[voice] > now || heldUntil[pick] > now)
                continue;
            freeAt[voice] = now + effects[pick].Length;
            heldUntil[pick] = now + Pcm.Samples(SoundManager.kHoldingPeriod);
            // The index wraps, so an effect that outlasts the music sounds over its beginning, as
            // it would when the music loops.
            for (int i = 0; i < effects[pick].Length; i++)
                mix[(now + i) % mix.Length] += effects[pick][i];
        }

        Assert.InRange(Pcm.Peak(mix), 0, 1);
    }

    public sealed class Built : IDisposable
    {
        /// <summary>
        /// Offsets in the plain PCM WAV layout: the channel count is a little-endian number at byte
        /// 22, of which the low byte is enough here, and the samples follow a header of 44 bytes.
        /// </summary>
        private const int ChannelCountAt = 22;
        private const int HeaderBytes = 44;

        private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

        public Built() => AudioBuild.Run(Path.Combine(AppContext.BaseDirectory, "source"), _folder);

        public float[][] Read(Enum sound)
        {
            byte[] file = File.ReadAllBytes(Path.Combine(_folder, "audio", $"{sound}.wav"));
            var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));
            var channels = new float[file[ChannelCountAt]][];
            for (int channel = 0; channel < channels.Length; channel++)
            {
                channels[channel] = new float[samples.Length / channels.Length];
                // Samples are interleaved: in stereo, sample 3 of channel 1 is at 3 * 2 + 1 = 7.
                // Dividing by the largest short brings full scale to 1.
                for (int i = 0; i < channels[channel].Length; i++)
                    channels[channel][i] = samples[i * channels.Length + channel] / (float)short.MaxValue;
            }
            return channels;
        }

        public void Dispose() => Directory.Delete(_folder, recursive: true);
    }
}
