namespace ContentBuild.Audio;

/// <summary>Something that becomes one WAV file, named by its heading.</summary>
public interface ISound
{
    Statement Heading { get; }

    /// <summary>The samples of each channel.</summary>
    float[][] Render();
}
