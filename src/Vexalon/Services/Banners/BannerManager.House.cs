/*
 * Keeps the list of house banners, first from a cached reply and then from the server.
 * RequestBannerInternal starts a routine that publishes the cached record, posts the request and
 * publishes the reply; both go through BannerInternal, which CheckNLoadBannerInternalResponse
 * turns into the list and the image downloads.
 */
using Vexalon;

namespace Tarnel;

public sealed partial class BannerManager
{
    private const string HouseBannerPath = "/api/HouseBannerGet_KD";
    private const int HouseBannerTimeoutSeconds = 30;

    private readonly CacheFile<BannerInternalResponse> _houseFile = new("hbn.bin");

    /// <summary>The house banners, whether their images have arrived or not.</summary>
    public List<ZephrinBannerData>? internalBanner { get; set; }

    public BannerInternalResponse? BannerInternal { get; private set; }

    /// <summary>Any house banner whose image is there; null when there is none.</summary>
    public ZephrinBannerData? PickHouseBanner() =>
        internalBanner?.FindAll(banner => banner.IsShowable) is { Count: > 0 } showable
            ? showable[Selector.RandomRange(0, showable.Count)]
            : null;

    /// <summary>Lists the cached house banners inside this call, and asks the server for newer ones.</summary>
    public void RequestBannerInternal()
    {
        string country = DeviceLocale.Country;
        // For these two country values nothing is requested, and the cached reply is removed so
        // that a later call cannot list it.
        if (country is "KR" or Constant.Service_DefaultCountryCode)
            _houseFile.Delete();
        else
            StartRoutine(etorBannerInternal(country));
    }

    /// <summary>Rebuilds <see cref="internalBanner"/> from <see cref="BannerInternal"/>.</summary>
    public void CheckNLoadBannerInternalResponse(bool needWrite)
    {
        // A missing record, a missing level inside it and an empty array all count as no banners,
        // which clears both the file and the list.
        if (BannerInternal?.RESDATA?.BANNERS is not { Length: > 0 } rows)
        {
            _houseFile.Delete();
            internalBanner = null;
            return;
        }

        // False for a record that was just read from this same file.
        if (needWrite)
            _houseFile.Write(BannerInternal);
        internalBanner =
        [
            .. rows.Select(row => new ZephrinBannerData { adimgurl = row?.banner_url, adlink = row?.target_url })
                .Where(banner => banner.HasWebAddresses),
        ];
        QueueMissingImages(internalBanner);
    }

    private IEnumerator<Wait> etorBannerInternal(string country)
    {
        internalBanner = null;
        // This part runs before the first yield, so cached banners can be picked while the request
        // is still under way.
        BannerInternal = _houseFile.Read();
        if (BannerInternal != null)
            CheckNLoadBannerInternalResponse(needWrite: false);

        string address = GameSettings.Current.BannerUrl.TrimEnd('/') + HouseBannerPath;
        byte[] body = WebJson.Write(new BannerInternalRequest { nation = country });
        var transfer = WebTransfer.Send(address, "POST", "application/json", body, HouseBannerTimeoutSeconds);
        yield return transfer.UntilDone;

        if (transfer.Reply.IsSuccess && WebJson.TryRead(transfer.Text, out BannerInternalResponse? reply))
        {
            // Must be set before the call below, which reads the property and takes no record.
            BannerInternal = reply;
            CheckNLoadBannerInternalResponse(needWrite: true);
        }
        else
        {
            // A failed request also empties the list filled from the cache, but the file stays for
            // the next request.
            internalBanner = null;
            Log.Info($"House banners: Error: {(transfer.Reply.IsSuccess ? "unreadable reply" : transfer.ErrorText)}");
        }
    }
}
