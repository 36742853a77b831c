/*
 * Copies the subject and text as two lines, then confirms it with a toast.
 */
namespace Vexalon;

/// <summary>Shares by way of the clipboard.</summary>
public sealed class ClipboardShare : IShareSheet
{
    public void Share(string subject, string text)
    {
        Boot.Current.Host.Device.CopyToClipboard($"{subject}\n{text}");
        SceneInstanceManager.Instance.Toast("SHARE_COPIED", Sprites.IconCopy);
    }
}
