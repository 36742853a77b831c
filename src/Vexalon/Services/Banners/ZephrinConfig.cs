namespace Vexalon;

/// <summary>The remote configuration. The names are the service's JSON fields.</summary>
public sealed class ZephrinConfig
{
    public int goldBonusPercent { get; set; }

    /// <summary>How many stages go without an interstitial after one was shown.</summary>
    public int adshowplaycount { get; set; }

    /// <summary>The banners that this game shows.</summary>
    public ZephrinBannerData?[]? androad { get; set; } = [];

    public ZephrinBannerData?[]? iosad { get; set; } = [];

    public int result { get; set; }

    public int cfgver { get; set; }

    /// <summary>Unix seconds. Another value marks a new configuration.</summary>
    public long time { get; set; }
}
