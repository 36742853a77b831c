using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vexalon;

/// <summary>Fetches the remote configuration once a run and paces the interstitial ads by it.</summary>
public sealed class ZephrinManager : Component
{
    private const int DefaultAdShowPlayCount = 3;
    private const int DefaultGoldBonusPercent = 20;

    private readonly CacheFile<ZephrinConfig> _file = new("bn.bin");

    public static ZephrinManager Instance => Boot.Singleton<ZephrinManager>();

    /// <summary>Null only until the first frame.</summary>
    public ZephrinConfig? currentConfig { get; private set; }

    /// <summary>The number of stages started in this run from which the next interstitial may be shown.</summary>
    public int NextAdGamePlayCount { get; private set; } = 1;

    public int AdShowPlayCount => currentConfig?.adshowplaycount + 1 ?? DefaultAdShowPlayCount;

    public int GoldBonusPercent => currentConfig?.goldBonusPercent ?? DefaultGoldBonusPercent;

    /// <summary>Names a cached image after its address.</summary>
    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Makes a texture of an image in the cache folder.</summary>
    public static bool LoadTextureToFile(string filename, [NotNullWhen(true)] out Texture? texture)
    {
        var host = Boot.Current.Host;
        byte[]? bytes = null;
        FileAttempt.Try($"read the image {filename}", () => bytes = host.Cache.Read(filename));
        texture =
            bytes != null && host.Device.MeasureImage(bytes) is { } size
                ? new Texture(filename, size, () => bytes)
                : null;
        return texture != null;
    }

    public static string AES_encrypt(string text, string key) => WebCipher.Encrypt(text, key);

    public static string AES_decrypt(string base64, string key) => WebCipher.Decrypt(base64, key);

    /// <summary>Reaching the instance is what starts the service.</summary>
    public void Init() { }

    public void UpdateNextAdShowCount() => NextAdGamePlayCount = UserData.Instance.GamePlayCount + AdShowPlayCount;

    /// <summary>Shows an interstitial when one is due and loaded. The result screens call it as they close.</summary>
    public bool ShowInterstitialIfDue()
    {
        var ad = ADManager.Instance.Interstitial;
        if (UserData.Instance.GamePlayCount < NextAdGamePlayCount || !ad.IsShowable)
            return false;
        UpdateNextAdShowCount();
        ad.Show();
        return true;
    }

    /// <summary>Adopts the cached configuration, unless it has the time stamp of the one in force.</summary>
    public void LoadConfig()
    {
        var loaded = _file.Read() ?? new ZephrinConfig { time = new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds() };
        if (currentConfig?.time == loaded.time)
            return;
        currentConfig = loaded;
        BannerManager.Instance.SetBannerData(loaded.androad ?? []);
    }

    public void SaveConfig(ZephrinConfig config) => _file.Write(config);

    protected override void OnStart() => StartRoutine(UpdateZephrin());

    private IEnumerator<Wait> UpdateZephrin()
    {
        LoadConfig();

        var settings = GameSettings.Current;
        var transfer = new WebTransfer(
            $"{settings.ConfigUrl.TrimEnd('/')}/zephrin/?cfg={Uri.EscapeDataString(settings.ConfigID)}"
        );
        yield return transfer.UntilDone;

        if (!transfer.Reply.IsSuccess)
            Log.Info($"Remote configuration: Error: {transfer.ErrorText}");
        else if (WebJson.TryRead(transfer.Text, out ZephrinConfig? fetched))
            SaveConfig(fetched);
        else
            Log.Warning("The remote configuration is unreadable.");
        LoadConfig();
    }
}
