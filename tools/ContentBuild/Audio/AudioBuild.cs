using Net.Tarnel.Runtime;

namespace ContentBuild.Audio;

/// <summary>Turns the recipes and scores under audio/ into one WAV file a sound.</summary>
public static class AudioBuild
{
    /// <summary>
    /// Sixteen voices and the music share the range, which the mixer raises by 5 dB under a ceiling of -2 dB, so no
    /// one sound may take more of it than this.
    /// </summary>
    private const float PeakLimit = 0.4f;

    public static void Run(string source, string output)
    {
        string folder = Path.GetFullPath(Path.Combine(source, "audio"));
        ISound[] sounds =
        [
            .. Files(folder, "*.score").Select(file => new Song(file)),
            .. Files(folder, "*.sounds").SelectMany(Statement.ReadFile).Select(heading => new Effect(heading)),
        ];
        CheckNames(folder, sounds);

        string target = Path.Combine(output, "audio");
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        Directory.CreateDirectory(target);
        Task.WhenAll(sounds.Select(sound => Task.Run(() => Write(sound, target)))).GetAwaiter().GetResult();
    }

    private static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order();

    private static void CheckNames(string folder, ISound[] sounds)
    {
        HashSet<string> missing = [.. Enum.GetNames<Sfx>(), .. Enum.GetNames<Bgm>()];
        foreach (var sound in sounds)
        {
            string name = sound.Heading.Name;
            var ids = sound is Song ? typeof(Bgm) : typeof(Sfx);
            if (!Enum.IsDefined(ids, name))
                throw sound.Heading.Error($"'{name}' is not a member of {ids.Name}");
            if (!missing.Remove(name))
                throw sound.Heading.Error($"'{name}' is defined twice");
        }
        if (missing.Count > 0)
            throw new ContentException(folder, 1, $"no recipe or score for {string.Join(", ", missing)}");
    }

    private static void Write(ISound sound, string folder)
    {
        float[][] channels = sound.Render();
        float peak = channels.Max(Pcm.Peak);
        if (peak > PeakLimit)
            throw sound.Heading.Error(
                $"too loud: lower 'level' by {20 * MathF.Log10(peak / PeakLimit):0.0} dB or more"
            );
        WavFile.Write(Path.Combine(folder, sound.Heading.Name + ".wav"), channels);
    }
}
