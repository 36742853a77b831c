using System.Diagnostics.CodeAnalysis;
using Vexalon;

namespace Tarnel;

/// <summary>Keeps the remote configuration's banners and the house banners, and caches their images.</summary>
public sealed partial class BannerManager : Component
{
    private ZephrinBannerData?[] _currentBanner = [];
    private int _currentIdx = -1;

    public static BannerManager Instance => Boot.Singleton<BannerManager>();

    /// <summary>What <see cref="GetNextBanner"/> chose last.</summary>
    public ZephrinBannerData? lastBanner { get; private set; }

    public static string Md5Sum(string text) => ZephrinManager.Md5Sum(text);

    public static bool LoadTextureToFile(string filename, [NotNullWhen(true)] out Texture? texture) =>
        ZephrinManager.LoadTextureToFile(filename, out texture);

    /// <summary>Takes the banners of a new remote configuration.</summary>
    public void SetBannerData(ZephrinBannerData?[] banners)
    {
        _currentBanner = banners;
        InitBanner();
    }

    public void InitBanner()
    {
        _loadBannerQueue.Clear();
        QueueMissingImages(_currentBanner);
    }

    /// <summary>The next of the configuration's banners, round and round, that can be shown.</summary>
    public ZephrinBannerData? GetNextBanner()
    {
        if (_currentBanner.Length == 0)
            return null;

        for (int tried = 0; tried < _currentBanner.Length; tried++)
        {
            _currentIdx = _currentIdx + 1 < _currentBanner.Length ? _currentIdx + 1 : 0;
            if (_currentBanner[_currentIdx] is { IsShowable: true } banner)
                return lastBanner = banner;
        }

        return lastBanner = null;
    }
}
