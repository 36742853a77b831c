/*
 * Defines the request and reply bodies of the house-banner endpoint. The reply type is also the
 * record kept in the cache file, so renaming a property affects both reading the server's answer
 * and reading files already stored.
 */
using Vexalon;

namespace Tarnel;

// The names here are the JSON fields of the house-banner endpoint.
public sealed partial class BannerManager
{
    public sealed class BannerInternalRequest
    {
        /// <summary>
        /// The initializers fill in the request, so the caller sets only the nation.
        /// </summary>
        public string market_div { get; set; } = AccountManager.MarketDiv;
        public string bundle_id { get; set; } = GameSettings.BundleID;
        public string nation { get; set; } = Constant.Service_DefaultCountryCode;
    }

    public sealed class BannerInternalResponse
    {
        public BannerInternalResData? RESDATA { get; set; }
        public string? STATUS { get; set; }
    }

    public sealed class BannerInternalResData
    {
        /// <summary>
        /// Both the array and its elements may be null, so readers must check each row.
        /// </summary>
        public BannerInternalBanner?[]? BANNERS { get; set; }
    }

    public sealed class BannerInternalBanner
    {
        public int banner_seq_app { get; set; }
        public string? market_div { get; set; }
        public string? bundle_id { get; set; }
        public string? use_yn { get; set; }
        public int sort_period { get; set; }
        public string? app_url { get; set; }
        public string? banner_url { get; set; }
        public string? target_url { get; set; }
        public string? start_date { get; set; }
        public string? expire_date { get; set; }
    }
}
