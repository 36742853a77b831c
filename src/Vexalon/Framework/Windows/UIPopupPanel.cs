namespace Net.Tarnel.Runtime;

/// <summary>A popup that stays in the scene and is inactive while it is closed.</summary>
public class UIPopupPanel : UIPopup
{
    public override bool Close() => Leave();

    public override bool CloseImmediately() => Leave();

    private bool Leave()
    {
        PopupClose();
        Object.SetActive(false);
        return true;
    }
}
