using Vexalon;

namespace Net.Tarnel.Service;

/// <summary>The banner slot: loaded once, and hidden unless a screen asks for it.</summary>
public sealed class BannerViewStruct(ADManager manager, string unitID)
{
    public string kUnitID => unitID;

    public IBannerAd? TheBannerView { get; private set; }

    public void Show() => TheBannerView?.Show();

    public void Hide() => TheBannerView?.Hide();

    internal void RequestAd()
    {
        var boot = Boot.Current;
        TheBannerView = manager.Network.CreateBanner(unitID);
        manager.SetLoading();
        TheBannerView.Load(manager.CreateAdRequest(), _ => boot.Post(manager.SetUnload));
        Hide();
    }
}
