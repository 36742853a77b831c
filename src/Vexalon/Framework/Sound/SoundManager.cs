namespace Net.Tarnel.Runtime;

/// <summary>Plays the music and the sound effects, and follows the player's two mute settings.</summary>
public sealed class SoundManager : Component, IFrameStep
{
    /// <summary>Real seconds in which an effect does not start again, so that a volley of hits takes one voice.</summary>
    public const float kHoldingPeriod = 0.05f;

    /// <summary>The length of each effect in seconds, by id; may be absent.</summary>
    public float[]? AudioDurations;

    private readonly IAudioMixer _mixer = Boot.Current.Host.Audio;
    private readonly string[] _musicNames = Enum.GetNames<Bgm>();
    private readonly List<Hold> _holds = new(Enum.GetValues<Sfx>().Length);
    private int[] _effectHandles = [];

    public static SoundManager Instance => Boot.Singleton<SoundManager>();
    public static bool isNull => Boot.Slot<SoundManager>() == null;

    public float BGMVolume => _mixer.MusicVolume;

    public bool EnableBGM
    {
        set => _mixer.IsMusicMuted = !value;
    }

    public bool EnableSFX
    {
        get;
        set
        {
            field = value;
            _mixer.AreEffectsPaused = !value;
        }
    } = true;

    public static void Initialize() => _ = Instance;

    /// <summary>Creates the manager in the next frame instead of this one, and gives it a frame to settle.</summary>
    public static IEnumerator<Wait> InitAsync()
    {
        if (!isNull)
            yield break;
        yield return Wait.Frame;
        Initialize();
        yield return Wait.Frame;
    }

    public void Init() => SetBGMVolume(1);

    public void SetBGMVolume(float volume) => _mixer.MusicVolume = volume;

    public void PlayBGM(Bgm music) => PlayBGM((int)music);

    public void PlayBGM(int aID) => _mixer.PlayMusic(_musicNames[aID]);

    public void StopBGM() => _mixer.StopMusic();

    public float GetSFXDuration(int aID) => AudioDurations?[aID] ?? 0;

    public void PlaySFX(Sfx effect) => PlaySFX((int)effect);

    /// <summary>Plays the effect of a table's cell, which is negative when it names none.</summary>
    public void PlayOptionalSFX(int aID)
    {
        if (aID >= 0)
            PlaySFX(aID);
    }

    /// <param name="aID">An <see cref="Sfx"/> as the tables store it.</param>
    /// <param name="volume">Not applied: each effect's level is part of its recipe.</param>
    public void PlaySFX(int aID, float volume = 1)
    {
        foreach (Hold hold in _holds)
        {
            if (hold.Id == aID)
                return;
        }
        _holds.Add(new Hold(aID, Elapsed: null));

        if (!EnableSFX)
            return;
        if (aID >= 0 && aID < _effectHandles.Length)
            Log.Guard(static play => play.mixer.PlayEffect(play.handle), (mixer: _mixer, handle: _effectHandles[aID]));
        else
            Log.Error($"There is no sound effect {aID}");
    }

    public void OnFrame()
    {
        for (int i = _holds.Count - 1; i >= 0; i--)
        {
            // The first frame's time passed partly before the effect began, so it does not count.
            float elapsed = _holds[i].Elapsed + Time.RealDelta ?? 0;
            if (elapsed >= kHoldingPeriod)
                _holds.RemoveAt(i);
            else
                _holds[i] = _holds[i] with { Elapsed = elapsed };
        }
    }

    protected override void OnCreated()
    {
        _effectHandles = Array.ConvertAll(Enum.GetNames<Sfx>(), _mixer.LoadEffect);
        Boot.Current.BackgroundChanged += OnBackgroundChanged;
        Init();
    }

    private void OnBackgroundChanged(bool isInBackground)
    {
        if (EnableSFX)
            _mixer.AreEffectsPaused = isInBackground;
    }

    private readonly record struct Hold(int Id, float? Elapsed);
}
