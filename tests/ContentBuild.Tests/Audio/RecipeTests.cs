/*
 * Feeds small sound recipes and scores to the audio build and checks what it refuses and what it
 * renders. Write stores the text in the audio subfolder of a temporary directory. AssertRefused
 * then runs the whole build and looks for file name, line and reason in the message, while the
 * pitch test renders one song directly and measures its samples.
 */
using ContentBuild.Audio;

namespace ContentBuild.Tests.Audio;

public sealed class RecipeTests : IDisposable
{
    private const string Score = """
        song Lobby tempo=120 level=-20 hall=1
        instrument Lead level=-20
          sine decay=0.1
        chord Am A3 C4 E4

        """;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("sound Hit level=-30\n  sine decya=1", 2, "unknown option 'decya'")]
    [InlineData("sound Hit level=-30\n\n  # a comment\n  organ", 4, "unknown waveform 'organ'")]
    [InlineData("sound Hit level=-30\n  sine pitch=H4", 2, "'pitch' must be a number")]
    [InlineData("sound Hit level=-30\n  sine attack=0", 2, "'attack' must be a number")]
    [InlineData("sound Hit level=-30\n  sine gain=NaN", 2, "'gain' must be a number")]
    [InlineData("sound Hit\n  sine", 1, "'level' is missing")]
    [InlineData("sound Hit level=-30", 1, "no layers")]
    [InlineData("sound Hti level=-30\n  sine", 1, "not a member of Sfx")]
    [InlineData("sound Hit level=-30\n  sine\nsound Hit level=-30\n  sine", 3, "defined twice")]
    public void ABadRecipeIsRefusedWithItsPlaceAndReason(string text, int line, string reason) =>
        AssertRefused("bad.sounds", text, line, reason);

    [Theory]
    [InlineData("section A Am\n  Lead A4:8 C5:4\nform A", 6, "has 12 sixteenths")]
    [InlineData("section A Am\n  Lead 4:16\nform A", 6, "'4' is neither a note")]
    [InlineData("section A Am\n  Tuba 1:16\nform A", 6, "no instrument 'Tuba'")]
    [InlineData("section A Am Am Am\n  Lead 1:16 | .\nform A", 5, "does not fit")]
    [InlineData("section A Am\n  Lead 1:16", 1, "needs a 'form'")]
    public void ABadScoreIsRefusedWithItsPlaceAndReason(string text, int line, string reason) =>
        AssertRefused("bad.score", Score + text, line, reason);

    [Fact]
    public void ASoundThatTheGameNamesMustExist()
    {
        Write("few.sounds", "sound Hit level=-30\n  sine");

        Assert.Contains("HitPower", Assert.Throws<ContentException>(() => AudioBuild.Run(_folder, _folder)).Message);
    }

    [Fact]
    public void NotesSoundAtTheirTimeAndPitch()
    {
        // At tempo 120 a bar of 16 sixteenths lasts 2 s. The rest of 4 sixteenths puts the next
        // note at 0.5 s, and the length carries over, so F#5 starts at 1 s. The mark 1' is the
        // chord's first note, A3, an octave up: 440 Hz.
        string file = Write("tune.score", Score + "section A Am\n  Lead .:4 1' F#5 .\nform A");

        float[] left = new Song(file).Render()[0];

        Assert.Equal(2, (double)left.Length / Pcm.Rate, tolerance: 0.001);
        Assert.True(Pcm.Peak(left[..Pcm.Samples(0.49f)]) < 0.001f);
        Assert.Equal(440, Frequency(left, at: 0.51f), tolerance: 15);
        Assert.Equal(740, Frequency(left, at: 1.01f), tolerance: 15);
    }

    private static double Frequency(float[] samples, float at)
    {
        const float seconds = 0.05f;
        int crossings = Enumerable
            .Range(Pcm.Samples(at), Pcm.Samples(seconds))
            .Count(i => samples[i] < 0 != samples[i + 1] < 0);
        // A wave crosses zero twice per period: 44 crossings in 0.05 s make 440 Hz. One crossing
        // more or less shifts the result by 10 Hz, which the tolerance of 15 allows for.
        return crossings / 2.0 / seconds;
    }

    private void AssertRefused(string name, string text, int line, string reason)
    {
        Write(name, text);

        string message = Assert.Throws<ContentException>(() => AudioBuild.Run(_folder, _folder)).Message;

        Assert.Contains($"{name}({line})", message);
        Assert.Contains(reason, message);
    }

    private string Write(string name, string text)
    {
        string file = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "audio")).FullName, name);
        File.WriteAllText(file, text);
        return file;
    }
}
