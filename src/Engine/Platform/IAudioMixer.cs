namespace Engine.Platform;

/// <summary>Plays the built sounds, named without their folder and ending: up to 16 effects and one looping piece.</summary>
public interface IAudioMixer
{
    /// <summary>From 0 to 1.</summary>
    float MusicVolume { get; set; }

    bool IsMusicMuted { get; set; }

    /// <summary>The effects that are playing hold their place while this is set.</summary>
    bool AreEffectsPaused { get; set; }

    /// <summary>Loads an effect ahead of its use and returns its handle.</summary>
    int LoadEffect(string name);

    void PlayEffect(int handle);

    /// <summary>Loops the piece from its start; one that is already playing goes on.</summary>
    void PlayMusic(string name);

    void StopMusic();
}
