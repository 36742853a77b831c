namespace Net.Tarnel.Runtime;

/// <summary>A popup that is made from a template and destroyed when it closes.</summary>
public class UITemplatePopup : UIPopup
{
    public bool isCloseLock;

    public void Open(Action<UITemplatePopup>? initAction)
    {
        base.Open();
        if (initAction != null)
        {
            initAction(this);
            return;
        }
        Log.Error("if(null == initAction)");
        Close();
    }

    public override bool Close() => !isCloseLock && base.Close();
}
