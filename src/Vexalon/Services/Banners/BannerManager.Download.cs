/*
 * Downloads banner images into the cache folder, one at a time. QueueMissingImages filters a
 * banner list into the queue, OnFrame starts the next download once the last routine has ended,
 * and LoadAndSave fetches, measures and stores the image.
 */
using Vexalon;

namespace Tarnel;

public sealed partial class BannerManager : IFrameStep
{
    private const int MaxImageBytes = 4 << 20;

    // A small file can unpack to a huge picture.
    private const int MaxImageSide = 4096;

    private readonly Queue<ZephrinBannerData> _loadBannerQueue = [];
    private Routine? _download;

    public void AddLoadBanner(ZephrinBannerData banner) => _loadBannerQueue.Enqueue(banner);

    /// <summary>
    /// A banner whose image is already cached is dequeued and dropped, and the next one waits for
    /// another frame.
    /// </summary>
    public void OnFrame()
    {
        // Another banner with the same image may have fetched it meanwhile.
        if (
            _download is not { IsRunning: true }
            && _loadBannerQueue.TryDequeue(out var banner)
            && !banner.HasTextureOnDisk
        )
            _download = StartRoutine(LoadAndSave(banner));
    }

    private static IEnumerator<Wait> LoadAndSave(ZephrinBannerData banner)
    {
        Log.Info($"Download {banner.adimgurl}");
        var transfer = new WebTransfer(banner.adimgurl, call => call with { MaxReplyBytes = MaxImageBytes });
        yield return transfer.UntilDone;
        if (!transfer.Reply.IsSuccess)
        {
            Log.Info($"{banner.adimgurl}: {transfer.ErrorText}");
            yield break;
        }

        var host = Boot.Current.Host;
        byte[] image = transfer.Reply.Body;
        var decoding = Task.Run(() => host.Device.MeasureImage(image));
        yield return Wait.Until(() => decoding.IsCompleted);

        // Only a picture with both sides from 1 to 4096 is kept: 4096 x 4096 passes, 4097 x 10
        // does not, and a null size fails the pattern too. A rejected or failed image is not
        // queued again here.
        if (decoding.Result is { X: > 0 and <= MaxImageSide, Y: > 0 and <= MaxImageSide })
            FileAttempt.Try($"keep {banner.adimgurl}", () => host.Cache.Write(banner.ImageFileName, image));
        else
            Log.Warning($"{banner.adimgurl} is not a usable image.");
    }

    private void QueueMissingImages(IEnumerable<ZephrinBannerData?> banners)
    {
        foreach (var banner in banners)
        {
            if (banner is { HasWebAddresses: true, HasTextureOnDisk: false })
                AddLoadBanner(banner);
        }
    }
}
