namespace Vexalon;

/// <summary>Hands addresses to the device.</summary>
public static class Links
{
    /// <summary>False for an address that is empty or not http or https; its button is not shown.</summary>
    public static bool CanOpen(string? address) => WebAddress.TryParse(address, out _);

    public static void Open(string? address)
    {
        if (!WebAddress.TryParse(address, out Uri? link) || !Boot.Current.Host.Device.OpenLink(link.AbsoluteUri))
            Log.Warning($"The link \"{address}\" could not be opened.");
    }

    public static void Share(string subject, string address) =>
        DeviceServices.Current.ShareSheet.Share(subject, address);
}

public interface IShareSheet
{
    void Share(string subject, string text);
}
