/*
 * Keeps the music name and the settings it is given, and raises EffectPlayed in place of playing
 * an effect.
 */
namespace Engine.Platform;

/// <summary>Makes no sound, but tells what it was asked to play.</summary>
public sealed class SilentMixer : IAudioMixer
{
    private readonly List<string> _effects = [];

    public event Action<string>? EffectPlayed;

    public string? Music { get; private set; }
    public float MusicVolume { get; set; } = 1;
    public bool IsMusicMuted { get; set; }
    public bool AreEffectsPaused { get; set; }

    public int LoadEffect(string name)
    {
        _effects.Add(name);
        // The handle is the index in the list, so loading a name twice gives two handles.
        return _effects.Count - 1;
    }

    /// <summary>
    /// Without a listener the handle is not even looked up.
    /// </summary>
    public void PlayEffect(int handle) => EffectPlayed?.Invoke(_effects[handle]);

    public void PlayMusic(string name) => Music = name;

    public void StopMusic() => Music = null;
}
