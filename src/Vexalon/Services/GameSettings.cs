namespace Vexalon;

/// <summary>
/// The addresses and keys of a build. All are empty by default: a service without an address behaves as offline,
/// and a button without its link is hidden.
/// </summary>
// Not a record: its ToString would put the keys into any log line that mentioned it.
public sealed class GameSettings
{
    public const string BundleID = "net.tarnel.vexalon";

    public static readonly string AppVersion = typeof(GameSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>A host sets its own with <c>Boot.SetSlot</c> before the game starts.</summary>
    public static GameSettings Current => Boot.State<GameSettings>();

    /// <summary>Scheme, host and port of the game server.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>The game server's AES key: 32 bytes as UTF-8.</summary>
    public string ServerKey { get; init; } = "";

    public string ConfigUrl { get; init; } = "";
    public string ConfigID { get; init; } = "";
    public string BannerUrl { get; init; } = "";

    /// <summary>The folder of the cloud saves; when empty, "cloud" in the data folder.</summary>
    public string CloudDir { get; init; } = "";

    public string RatingUrl { get; init; } = "";
    public string ShareUrl { get; init; } = "";
    public string MoreGamesUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string RewardedAdUnit { get; init; } = "";
    public string InterstitialAdUnit { get; init; } = "";
    public string BannerAdUnit { get; init; } = "";
    public string AnalyticsKey { get; init; } = "";

    /// <param name="valueOf">Looks a setting up by the name that it has in the settings file.</param>
    public static GameSettings Read(Func<string, string?> valueOf) =>
        new()
        {
            ServerUrl = valueOf("server_url") ?? "",
            ServerKey = valueOf("server_key") ?? "",
            ConfigUrl = valueOf("config_url") ?? "",
            ConfigID = valueOf("config_id") ?? "",
            BannerUrl = valueOf("banner_url") ?? "",
            CloudDir = valueOf("cloud_dir") ?? "",
            RatingUrl = valueOf("rating_url") ?? "",
            ShareUrl = valueOf("share_url") ?? "",
            MoreGamesUrl = valueOf("more_games_url") ?? "",
            TermsUrl = valueOf("terms_url") ?? "",
            RewardedAdUnit = valueOf("rewarded_ad_unit") ?? "",
            InterstitialAdUnit = valueOf("interstitial_ad_unit") ?? "",
            BannerAdUnit = valueOf("banner_ad_unit") ?? "",
            AnalyticsKey = valueOf("analytics_key") ?? "",
        };
}
