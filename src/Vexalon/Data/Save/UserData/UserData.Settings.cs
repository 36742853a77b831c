using System.Globalization;

namespace Vexalon;

// The device's settings. They live in the engine's settings store, not in the save, and never reach the cloud.
public sealed partial class UserData
{
    private const string LanguageKey = "LASTLANGUAGE";

    public bool IsSFX
    {
        get => GetFlag(nameof(IsSFX));
        set
        {
            SoundManager.Instance.EnableSFX = value;
            SetFlag(nameof(IsSFX), value);
        }
    }

    public bool IsBGM
    {
        get => GetFlag(nameof(IsBGM));
        set
        {
            SoundManager.Instance.EnableBGM = value;
            SetFlag(nameof(IsBGM), value);
        }
    }

    /// <summary>The player wants the daily reminders.</summary>
    public bool IsAlarm
    {
        get => GetFlag(nameof(IsAlarm));
        set => SetFlag(nameof(IsAlarm), value);
    }

    public bool IsVibration
    {
        get => GetFlag(nameof(IsVibration));
        set => SetFlag(nameof(IsVibration), IsVibrationFast = value);
    }

    public bool IsCameraShake
    {
        get => GetFlag(nameof(IsCameraShake));
        set => SetFlag(nameof(IsCameraShake), IsCameraShakeFast = value);
    }

    /// <summary><see cref="IsVibration"/> without the look-up, for the battle. False until that was set once.</summary>
    public bool IsVibrationFast { get; private set; }

    /// <summary><see cref="IsCameraShake"/> without the look-up, for the battle. False until that was set once.</summary>
    public bool IsCameraShakeFast { get; private set; }

    /// <summary>The rating prompt has been shown.</summary>
    public bool IsRating
    {
        get => GetFlag(nameof(IsRating), fallback: false);
        set => SetFlag(nameof(IsRating), value);
    }

    /// <summary>The player's language. The first read adopts the device's, when the game has texts for it.</summary>
    public SystemLanguage LastLanguage
    {
        get => StoredLanguage ?? (LastLanguage = DeviceLocale.Language);
        set
        {
            if (!LocalizationKeywordMapper.KeywordByLanguage.TryGetValue(value, out string? keyword))
                throw new ArgumentException($"The game has no texts in {value}.", nameof(value));
            if (StoredLanguage == value)
                return;
            Settings.SetString(LanguageKey, keyword);
            LocalizeTMText.LocalizeChanged();
        }
    }

    /// <summary>How often the ad that grants every booster can still be watched today.</summary>
    public int BoosterADUsingCount
    {
        get => Settings.GetInt(nameof(BoosterADUsingCount), Constant.BoosterADUsingMax);
        set => Settings.SetInt(nameof(BoosterADUsingCount), value);
    }

    /// <summary>The start of the day on which <see cref="BoosterADUsingCount"/> was last refilled, in ticks.</summary>
    public long BoosterADUsingResetTStamp
    {
        get
        {
            string text = Settings.GetString(nameof(BoosterADUsingResetTStamp));
            if (long.TryParse(text, CultureInfo.InvariantCulture, out long ticks))
                return ticks;
            return BoosterADUsingResetTStamp = text == "" ? 0 : Time.LocalNow.Ticks;
        }
        set => Settings.SetString(nameof(BoosterADUsingResetTStamp), value.ToString(CultureInfo.InvariantCulture));
    }

    private static SettingsStore Settings => Boot.Current.Settings;

    private static SystemLanguage? StoredLanguage =>
        Settings.Has(LanguageKey)
            ? LocalizationKeywordMapper.LanguageByKeyword.GetValueOrDefault(
                Settings.GetString(LanguageKey),
                SystemLanguage.English
            )
            : null;

    private static bool GetFlag(string key, bool fallback = true) => Settings.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);
}
